/*
 * Photographs the shop through one playthrough that all the steps share, so their order matters.
 * Open starts a game from a written save and plays until the shop is open; the sentence sheets are
 * then laid over that shop and removed again. After that the customer at the counter is replaced
 * by one of each special kind, the rest of the queue is called up, and the day is closed with
 * fixed figures. Each step takes over the customer that the one before left at the counter.
 */
namespace Pizza.Playtest;

/// <summary>The orders, the special customers and the screens that end a day.</summary>
sealed class ShopFrontSection : IGallerySection
{
    const int BusyDay = 11;

    /// <summary>
    /// Three entries, because LongestOrder goes up to 3 and Sentences slices that many off the
    /// front; a longer order would run out of range. Open writes the same three into the save.
    /// </summary>
    static readonly ToppingType[] Sample = [ToppingType.Pepperoni, ToppingType.Mushroom, ToppingType.Shrimp];

    static VisitorQueue Queue => ThisStageManager.Instance.VisitorQueue;

    public void Shoot(Studio studio)
    {
        var run = Open(studio);
        run.Shot("shop-order");
        Sentences(run, "shop-sentences", isSimple: false);
        Sentences(run, "shop-reminders", isSimple: true);

        foreach (var kind in new[] { HappeningEvent.Skin, HappeningEvent.Chest, HappeningEvent.Vip })
        {
            // PrepareHappening brings in the next customer, so the order on show and the customer
            // it belongs to are cleared away first.
            Queue.HideOrder();
            Queue.CurrentVisitor.Node.Destroy();
            Queue.PrepareHappening(kind);
            Queue.ShowHappening();
            run.Finger.Wait(1.5f);
            run.Shot($"shop-{kind}".ToLowerInvariant());
        }

        Line(run);
        EndOfDay(run);
    }

    /// <summary>The line moving up as each customer is called, down to the last one waiting alone.</summary>
    static void Line(Playthrough run)
    {
        // The queue decides when the loop ends; the counter only numbers the pictures, from
        // shop-line-1.
        for (var called = 1; Queue.HasNextOrder; called++)
        {
            Queue.HideOrder();
            Queue.CurrentVisitor.FadeOutInTheMoment();
            Queue.NextOrder();
            run.Finger.Wait(2);
            run.Shot($"shop-line-{called}");
        }
    }

    static Playthrough Open(Studio studio)
    {
        // The save is written in the prepare step, which runs before the game starts, so the game
        // opens on it.
        var run = studio.Game(_ => Progress.Write(BusyDay, level: 40, Sample));
        new Player(run.App).PlayUntil(() => Progress.IsShopOpen);
        run.Finger.WaitUntil(() => AdManager.Instance.IsRewardBasedVideoLoaded());
        run.Finger.Wait(1);
        return run;
    }

    static void Sentences(Playthrough run, string name, bool isSimple)
    {
        // The high sort order and the paper that fills the sheet hide the shop behind the bubbles.
        var sheet = ScreenKit.Canvas("Sentences", sortOrder: 1000);
        sheet.Picture("Paper", null, At.Fill(), Palette.Honey);
        foreach (var (i, kind) in Enum.GetValues<OrderType>().Index())
        {
            // The long form of each order on the left, the short one on the right.
            for (var column = 0; column < 2; column++)
            {
                // Columns lie at -185 and 185 across, and each order type starts 110 below the one
                // before.
                var at = At.Top((column - 0.5f) * 370, -60 - (i * 110), isSimple ? 400 : 660, isSimple ? 130 : 160);
                var bubble = sheet.Card("Bubble", at, Color.White).Node;
                var sentence = isSimple ? OrderSentences.Reminder(bubble) : OrderSentences.Spoken(bubble);
                // A Triple shows three toppings on the left and two on the right; a Single would
                // drop to none, so Max holds it at one and both its bubbles match.
                sentence.ShowSentence(kind, Sample[..Math.Max(1, LongestOrder(kind) - column)], isSimple);
                bubble.LocalScale = new Vector3(isSimple ? 0.8f : 0.54f);
            }
        }

        run.Finger.Step();
        run.Shot(name);
        // Left standing, the sheet would cover the pictures that follow.
        sheet.Destroy();
    }

    static int LongestOrder(OrderType kind) => kind switch
    {
        OrderType.Single => 1,
        OrderType.Triple or OrderType.SauceAndTopping or OrderType.HalfAndHalf => 3,
        _ => 2,
    };

    static void EndOfDay(Playthrough run)
    {
        Queue.HideOrder();
        Queue.CurrentVisitor.Node.Destroy();
        Queue.RemoveAll();
        // The figures go in before DateClear, so that they already stand when the day closes.
        ThisStageManager.Instance.TotalSaleAmount = 864;
        OrderManager.Instance.TotalGladCount = 14;
        MoneyManager.Instance.Earn(1074);
        CookingManager.Instance.DateClear();
        run.Finger.Wait(2.6f);
        run.Shot("shop-day-result");

        var panel = Scene.Find<DateClearPanel>()!;
        run.Finger.WaitUntil(() => Finger.CanTap(panel.NextButton.Node));
        run.Finger.Tap(panel.NextButton.Node);
        run.Finger.Wait(2.5f);
        run.Finger.Tap(panel.Shop.ShopItemList.ItemList[0].PayButton.Node);
        run.Finger.Wait(1);
        run.Shot("shop-toppings");
    }
}
