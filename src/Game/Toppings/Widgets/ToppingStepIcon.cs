/*
 * Shows one topping's icon in a step bar, enlarged while its step is selected and ticked at normal
 * size once cleared. The bar sets the icon and calls Init before any OnSelect or OnClear.
 */
namespace Pizza.Toppings;

/// <summary>One dot of a <see cref="ToppingStepBar"/>.</summary>
public sealed class ToppingStepIcon : ImageParts
{
    const float SelectedScale = 1.4f;
    const float ScaleSeconds = 0.3f;

    public required ImageParts InnerIcon { get; init; }
    public required ImageParts CheckMark { get; init; }

    public void Init()
    {
        if (!Node.Active)
        {
            Activate();
        }

        // Init undoes both marks of progress, the tick and the enlarged scale.
        CheckMark.Hide();
        ChangeScale(Vector3.One);
    }

    public void ChangeInnerIcon(Sprite? icon) => InnerIcon.ChangeImage(icon);

    public void OnSelect() => ChangeScale(new Vector3(SelectedScale), ScaleSeconds);

    /// <summary>Ticks the dot off. <paramref name="onFinish"/> is never called.</summary>
    public void OnClear(Action? onFinish = null)
    {
        CheckMark.Show();
        ChangeScale(Vector3.One, ScaleSeconds);
    }
}
