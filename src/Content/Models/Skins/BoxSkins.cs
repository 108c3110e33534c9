/*
 * Makes one box per colour, with a tray common to all and a coloured cover on a hinge node.
 */
namespace Pizza.Content;

/// <summary>The pizza boxes, by skin id.</summary>
public static class BoxSkins
{
    public static IReadOnlyList<Template> All => [Plain(Palette.Cream), Plain(Palette.Tomato), Plain(Palette.Teal)];

    static Template Plain(Color color) => new($"Box {color}", root =>
    {
        root.AddModel("Box/Tray", () => Solids.Box(8.8f, 0.1f, 8.8f).At(0, -0.58f, 0).Painted(Palette.Honey));
        var cover = root.AddChild("Cover", new Vector3(4.4f, 0.6f, 0));
        // The half turn flips the cover's offset of 4.4 back from the hinge at x 4.4, which
        // centres it over the tray.
        cover.LocalEuler = new Vector3(0, 0, 180);
        cover.AddModel($"Box/Cover {color}", () => Solids.Box(8.8f, 0.1f, 8.8f).At(4.4f, 0, 0).Painted(color));
        root.Add(new ReplicaPizzaBox { Cover = cover.Add(new MapObject()), OpenAngle = 60 });
    });
}
