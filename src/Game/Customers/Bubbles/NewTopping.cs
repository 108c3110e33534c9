/*
 * Shows a topping's icon and name, popping the background first and the icon 0.3 seconds later.
 * The end of the icon's bounce starts a pulse that runs until the next Show.
 */
namespace Pizza.Customers;

/// <summary>A notice that presents a new topping and keeps it pulsing.</summary>
public sealed class NewTopping : ImageParts
{
    const float Pulse = 0.2f;

    Tween? pulse;

    public ToppingType MyType { get; set; }

    public required ImageParts Background { get; init; }

    public required ImageParts Icon { get; init; }

    public required TextParts Label { get; init; }

    public void Show(ToppingType type, Sprite? icon)
    {
        // The pulse loops forever; left running, it would fight the new icon's bounce over the
        // same scale.
        pulse?.Stop();
        MyType = type;
        Icon.ChangeImage(icon);
        Background.Bounce([new(0.5f, 1f, 0.4f)]);
        Icon.ChangeScale(Vector3.Zero);
        Label.UpdateText(type.ToString());
        Run(ShowIcon());
    }

    IEnumerable<Wait> ShowIcon()
    {
        yield return Wait.Seconds(0.3f);
        Icon.Bounce([new(0f, 1f, 0.6f)], () =>
            pulse = Icon.Node.TweenScaleBy(Pulse, 1f).SetEase(Ease.OutSine).SetLoops(Tween.Forever, yoyo: true));
    }
}
