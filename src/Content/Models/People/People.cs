/*
 * Fills the visitor table with plain pawns, a capsule and a ball each, which differ only in
 * colour.
 */
namespace Pizza.Content;

/// <summary>The customers' characters.</summary>
public static class People
{
    static readonly string[] States =
        ["Idle", "Idle_Waving", "Walk_Male", "happy_001", "happy_003", "1star", "2star", "sadness_001", "Delight"];

    /// <summary>
    /// Dividing by 11 makes the first of the twelve pure Teal and the last pure Tomato.
    /// </summary>
    public static VisitorTable Table() => new()
    {
        VisitorList = [.. Enumerable.Range(0, 12).Select(i => Pawn(Color.Lerp(Palette.Teal, Palette.Tomato, i / 11f)))],
        Skinner = Pawn(Palette.Basil),
        Vipper = Pawn(Palette.Gold),
    };

    static Template Pawn(Color color) => new("Pawn", root =>
    {
        root.AddModel($"Pawn/{color}", () => Solids.Capsule(4.5f, 30).At(0, 15, 0).Painted(color) + Solids.Sphere(5.5f).At(0, 33, 0).Painted(Palette.Honey));
        // Each state gets a clip that does nothing, so that it can be looked up by name without
        // moving the pawn.
        var animator = root.Add(new StatePlayer { States = States.ToDictionary(state => state, _ => new PoseClip(1, (_, _) => { })) });
        root.Add(new CharaModel { ThemaColor = color, HeadPoint = root.AddChild("Head", new Vector3(0, 33, 0)), Animator = animator });
    });
}
