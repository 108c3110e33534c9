namespace Pizza.Content;

/// <summary>The customers' side of the counter, and every screen from the order to the end of the day.</summary>
public sealed record ShopFront(OrderManager Orders, VisitorQueue Queue, PizzaBoxShelf Shelf, SkinDataManager Skins, Roadmap Roadmap)
{
    public OrderUI OrderUI => Orders.OrderUI;

    /// <param name="layout">The root of the kitchen layout.</param>
    /// <param name="phases">The phase manager's node, which gets the hand-over.</param>
    /// <param name="panels">The panel switcher's node.</param>
    public static ShopFront Build(Node layout, Node phases, Node panels)
    {
        var orders = layout.AddChild("Orders").Add(new OrderManager());
        orders.Node.Add(new StarJudgement());
        orders.OrderUI = SpeakScreen.Build(panels);

        var queue = VisitorTemplates.AddQueue(layout);
        queue.OrderCanvas = OrderScreen.Build(layout, queue);

        var shelf = BoxCounter.AddShelf(layout);
        var roadmap = layout.AddChild("Roadmap").Add(new Roadmap());
        BoxCounter.AddHandOver(phases).CoinEffect = TitleScreen.Build(panels, roadmap);
        LevelClearScreen.Build(panels, orders.OrderUI);
        DayClearScreen.Build(panels);
        ChestRoomScreen.Build(panels);

        var skins = layout.AddChild("Skins").Add(new SkinDataManager { MySkinTableList = SkinTables.All(), MyPizzaBoxShelf = shelf });
        return new ShopFront(orders, queue, shelf, skins, roadmap);
    }
}
