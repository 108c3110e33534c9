/*
 * Pairs the resource paths of the shared UI templates with a loader that throws when a path yields
 * nothing, so that callers can go straight on to Instantiate without a null check.
 */
namespace Pizza.Framework;

/// <summary>The framework's own screen templates in the resources.</summary>
public static class UiTemplates
{
    public const string FadeBackground = "Quenmar/UI/FadeBackground";
    public const string CurrentScoreText = "Quenmar/UI/CurrentScoreText";
    public const string AddScoreText = "Quenmar/UI/AddScoreText";
    public const string BestScore = "Quenmar/UI/BestScore";
    public const string Spawner = "Quenmar/UI/Spawner";

    public static Template Load(string path) =>
        Resources.Load<Template>(path) ?? throw new InvalidOperationException($"The resources hold no template at {path}.");
}
