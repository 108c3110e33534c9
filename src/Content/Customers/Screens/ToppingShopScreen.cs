/*
 * Builds the stall and gathers its parts in a ToppingShop on the given node. The offers are not
 * made here: ShopItemList gets a Spawner whose template, Offer, wires each item's pay and free
 * buttons to that item's own callbacks. The exit button gets no handler here, so the caller must
 * attach one, as the day clear screen does.
 */
namespace Pizza.Content;

/// <summary>A market stall with the day's three offers.</summary>
static class ToppingShopScreen
{
    const float StallWidth = 700;
    const float OfferWidth = 204;
    const float OfferHeight = 340;

    static Template Offer => new("Offer", root =>
    {
        root.Rect().Size = new Vector2(OfferWidth, OfferHeight);
        root.Add(new Image { Sprite = Surfaces.Well });

        var iconPlace = At.Top(0, -116, 164);
        var glow = root.Picture("Glow", Icons.Sunburst, At.Top(0, -116, 230), Palette.Gold).Node;
        var icon = root.Picture("Topping", Icons.Pizza, iconPlace).Part();
        var buttonPlace = At.Bottom(0, 62, OfferWidth - 24, 92);
        // Captioned even though the words are empty, because the item below takes hold of this
        // button's Text.
        var pay = root.LipButton("Pay", buttonPlace, Palette.Gold).Caption("");
        // The pay and free buttons share one place, so only one of them should be active at a
        // time. The burst has no counter, so its coins are not gathered anywhere.
        var item = root.Add(new ToppingShopItem
        {
            Glow = glow,
            Icon = icon,
            Text = pay.Text!.Part(),
            PayButton = pay.AsParts(),
            FreeButton = root.LipButton("Free", buttonPlace, Palette.Teal).CaptionKey("toppingShop.free").VideoBadge().AsParts(),
            Checkmark = root.Picture("Taken", Icons.Tick, At.Bottom(0, 66, 110), Palette.Basil.Lighter(0.15f)),
            CoinEffect = root.CoinBurst(At.Bottom(0, 62, 0), counter: null, radius: 150),
        });
        item.PayButton.ResistEvent(item.TapPayButtonCallback);
        item.FreeButton.ResistEvent(item.TapFreeButtonCallback);
        // An offer thus starts with the pay button showing and no glow.
        glow.Active = item.FreeButton.Node.Active = false;
    });

    /// <param name="node">Covers the whole screen, so that nothing behind the stall can be tapped.</param>
    /// <param name="burst">The coins that the video pays.</param>
    public static ToppingShop Build(Node node, GetCoinEffect burst)
    {
        node.Add(new Image { Color = Color.Clear });
        var stall = node.Card("Stall", At.Center(0, 80, StallWidth, 760)).Node;
        // The awning is 40 wider than the stall, overhanging by 20 on each side, and is drawn at
        // the width it is shown at, so its stripes are not stretched.
        stall.Picture("Awning", ResultPictures.Awning(StallWidth + 40), At.Top(0, -20, StallWidth + 40, ResultPictures.AwningHeight));
        stall.Label("Title", "", At.Top(0, -135, 600, 80), 56).Part("toppingShop.title");

        // Three offers of 204 with two gaps of 14 take 640 of the 660 available. The row is made
        // before the buttons, so it has to be moved to the front at the end.
        var offers = stall.Box("Offers", At.Top(0, -370, StallWidth - 40, OfferHeight));
        offers.Add(new RowLayout { Alignment = Alignment.Center, Spacing = 14 });

        // Declared first so that the coin button's lambda can capture it; it is read only on a
        // tap, once the shop is assigned.
        ToppingShop? shop = null;
        shop = node.Add(new ToppingShop
        {
            ShopItemList = offers.Part(new ShopItemList { ItemSpawner = offers.Add(new Spawner { MyTemplate = Offer }) }),
            AddCoinButton = stall.LipButton("Add coins", At.Bottom(0, 116, 400, 108), Palette.Teal)
                .Caption($"+${ToppingShop.VideoCoins}").AsVideoOffer(() => shop!.OnTapAddCoinButton()),
            ExitButton = stall.LipButton("Exit", At.Bottom(0, -100, 420, 124), Palette.Basil).CaptionKey("toppingShop.exit").AsParts(),
            CoinEffect = burst,
        });
        shop.AddCoinButton.Node.Active = false;

        // The coins of a purchase burst over the buttons.
        offers.SiblingIndex = int.MaxValue;
        return shop;
    }
}
