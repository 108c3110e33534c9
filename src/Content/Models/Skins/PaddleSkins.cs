/*
 * Builds one-colour paddles whose upper face is at height 0.
 */
namespace Pizza.Content;

/// <summary>The paddles, by skin id.</summary>
public static class PaddleSkins
{
    public static IReadOnlyList<Template> All => [Plain(Palette.Honey), Plain(Palette.Teal)];

    /// <summary>
    /// The handle runs from z -26 to -6, where the blade begins.
    /// </summary>
    static Template Plain(Color color) => new($"Paddle {color}", root => root.AddModel($"Paddle/{color}", () =>
        (Solids.Box(11.5f, 0.25f, 12).At(0, -0.125f, 0) + Solids.Box(1.2f, 0.25f, 20).At(0, -0.125f, -16)).Painted(color)));
}
