/*
 * Draws one tab and reports taps on it. TabButtonList prepares it with an id and a callback; the
 * tap goes to ItemGroupController, which decides whether the group changes and calls On and Off.
 * The tab never changes its own image on a tap.
 */
namespace Pizza.Progression;

/// <summary>The tab of one item group.</summary>
public sealed class ItemTabButton : ButtonParts
{
    const float TappedScale = 1.2f;
    const float TappedSeconds = 0.2f;

    Action<ItemTabButton>? onTapAction;

    public required Sprite OnImage { get; init; }

    public required Sprite OffImage { get; init; }

    public required Text NameText { get; init; }

    /// <summary>The tab's position, which is also its group's.</summary>
    public int Id { get; private set; }

    public void Prepare(int id, string tabName, Action<ItemTabButton> onTapCallback, int width)
    {
        (Id, onTapAction) = (id, onTapCallback);
        // Each tab starts in the off look; the controller switches the first one on afterwards.
        Off();
        (Node.LocalPosition, Node.LocalScale) = (Vector3.Zero, Vector3.One);
        NameText.Value = tabName;
        ChangeWidth(width);
        ButtonImage.ChangeWidth(width);
    }

    public override void OnClick()
    {
        // Tapping the open tab is ignored by the controller, but the scaling and vibration below
        // still follow.
        onTapAction?.Invoke(this);
        ChangeScale(Vector3.One, new Vector3(TappedScale), TappedSeconds);
        QuenmarVibration.Instance.LightVibrate();
    }

    public void On() => ButtonImage.ChangeImage(OnImage);

    public void Off() => ButtonImage.ChangeImage(OffImage);
}
