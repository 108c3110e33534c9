/*
 * Builds a cream canvas over everything with a pizza and the product's name, and returns its node,
 * since nothing here takes it down again.
 */
namespace Pizza.Content;

/// <summary>Covers the shop while the remote configuration is awaited.</summary>
public static class LoadingScreen
{
    const int SortOrder = 90;

    public static Node Build(Node layout)
    {
        var screen = ScreenKit.Canvas("Loading", SortOrder, layout, coversAll: true);
        screen.Add(new Image { Color = Palette.Cream });
        screen.Picture("Pizza", Icons.Pizza, At.Center(0, 90, 260));
        // App.Current must be set before this runs.
        screen.Headline("Name", App.Current.Options.ProductName, At.Center(0, -130, 600, 150), 120, Palette.Tomato);
        return screen;
    }
}
