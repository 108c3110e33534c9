namespace Pizza.Content;

/// <summary>Shows the world behind a dimmer blurred and darkened, taken afresh each time the dimmer shows, and fading with it.</summary>
public sealed class BlurredWorld : Component
{
    static readonly Color Tint = new(0.7f, 0.62f, 0.56f);

    public required Image Dimmer { get; init; }

    public required Image Picture { get; init; }

    /// <summary>The dimmer's alpha when it is fully shown.</summary>
    public required float FullAlpha { get; init; }

    protected override void OnEnabled()
    {
        Backdrop.Shared.Renew();
        Follow();
    }

    protected override void OnLateUpdate() => Follow();

    void Follow() => Picture.Color = Tint.WithAlpha(Math.Clamp(Dimmer.Color.A / FullAlpha, 0f, 1f));
}
