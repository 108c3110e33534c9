namespace Pizza.Framework;

/// <summary>Covers the screen with a colour, and uncovers it.</summary>
public sealed class FadeManager : SingletonBehaviour<FadeManager>
{
    /// <summary>The full-screen image; made from the framework's template when the scene brings none.</summary>
    public ImageParts Background { get; set; } = null!;

    public void FadeIn(Color color, float duration, Action? action = null)
    {
        Background.Show();
        Background.ChangeColor(color, color.WithAlpha(0), duration, () =>
        {
            Background.Hide();
            action?.Invoke();
        });
    }

    /// <summary>Covers the screen and keeps it covered, taking all taps.</summary>
    public void FadeOut(Color color, float duration, Action? action = null)
    {
        Background.Show();
        Background.UpdateRaycastTarget(true);
        FadeOut(color.WithAlpha(0), color, duration, action);
    }

    public void FadeOut(Color sColor, Color eColor, float duration, Action? action = null) =>
        Background.ChangeColor(sColor, eColor, duration, action);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Background is not null)
        {
            Background.Initialize();
            Background.ChangeColor(Color.White);
            return;
        }

        var canvas = Scene.Find<QuenmarCanvas>() ?? throw new InvalidOperationException("The scene has no QuenmarCanvas.");
        Background = UiTemplates.Load(UiTemplates.FadeBackground).Instantiate(canvas.Node).Require<ImageParts>();
        Background.RectTrans.OffsetMin = Background.RectTrans.OffsetMax = Vector2.Zero;
    }
}
