namespace Pizza.Content;

/// <summary>What the customer at the counter says, over their head, and the buttons that answer.</summary>
static class OrderScreen
{
    // Low enough to clear the menu board on the wall behind, high enough to clear the tallest hair.
    const float BubbleY = 260;
    const float ButtonY = 104;

    public static OrderCanvas Build(Node layout, VisitorQueue queue)
    {
        var screen = ScreenKit.Canvas("Order screen", ScreenOrder.Order, layout);
        var bubble = screen.Bubble("Order", At.Center(0, BubbleY, 660, 160), 0).Node;
        var canvas = screen.Add(new OrderCanvas
        {
            NormalOrderBubble = bubble,
            Sentence = OrderSentences.Spoken(bubble),
            StartButton = StartButton(screen, () =>
            {
                queue.HideOrder();
                GameManager.Instance.StartGame();
            }),
            DeliveryButton = TownScreen.Entrance(screen, At.BottomRight(-84, ButtonY, 104)),
            HappeningBubble = SpecialOrder(screen, queue),
            CrossPlayer = CrossPromotionCard.Build(screen, At.BottomLeft(110, 426, 190, 240)),
        });
        bubble.Active = canvas.StartButton!.Node.Active = canvas.HappeningBubble.Node.Active = false;
        return canvas;
    }

    static ButtonParts StartButton(Node parent, Action onClick) =>
        parent.LipButton("Start", At.Bottom(0, ButtonY, 380, 124), Palette.Basil).CaptionKey("button.start").AsParts(onClick);

    static HappeningBubble SpecialOrder(Node screen, VisitorQueue queue)
    {
        var node = screen.Box("Special order", At.Fill(0));
        var (chest, chestPizza) = RecipeRequest(node, "Chest", "chest.sentence", Icons.Chest);
        var (vip, vipPizza) = RecipeRequest(node, "VIP", "vip.sentence", Icons.Star);
        var skin = node.Bubble("Skin", At.Center(0, BubbleY + 30, 480, 140), 0).Part();
        skin.Node.Label("Words", "", At.Fill(24), 52).Part("skin.sentence");

        return node.Part(new HappeningBubble
        {
            ChestContent = chest,
            PizzaIcon2 = chestPizza,
            VipContent = vip,
            PizzaIcon = vipPizza,
            SkinContent = skin,
            StartButton = StartButton(node, queue.OnAcceptOrderButtonCallback),
            RewardButton = node.LipButton("Watch", At.Bottom(0, ButtonY + 100, 500, 124), Palette.Teal)
                .CaptionKey("skin.claim").AsVideoOffer(queue.OnRewardButtonCallback),
            RefuseButton = node.LipButton("Refuse", At.Bottom(0, ButtonY - 30, 360, 88), Palette.Walnut)
                .CaptionKey("skin.noThanks").AsParts(queue.OnRefuseCallback),
        });
    }

    static (UIParts Content, ImageParts Pizza) RecipeRequest(Node parent, string name, string wordsKey, Sprite badge)
    {
        // As low and as short as the plain order's bubble, so that it too stays clear of the menu board; the badge sits on
        // the pizza's shoulder rather than above the words.
        var bubble = parent.Bubble(name, At.Center(0, BubbleY, 660, 160), 0).Part();
        bubble.Node.Picture("Rays", Icons.Sunburst, At.Left(112, 0, 172), Palette.Gold);
        var pizza = bubble.Node.Picture("Pizza", Icons.Pizza, At.Left(112, 0, 156)).Part();
        bubble.Node.Picture("Badge", badge, At.Left(176, 40, 74));
        bubble.Node.Label("Words", "", At.Right(-236, 0, 400, 70), 46).Part(wordsKey).Text.Wraps = false;
        return (bubble, pizza);
    }
}
