/*
 * Turns a tap into a click, either at once or after the face has finished its dip. The button's
 * own image catches the touches, while a separate face image moves and takes the colour and label.
 * Handlers registered on the button run when the click is reported, not when the finger taps.
 */
namespace Pizza.Framework;

/// <summary>An image that takes taps, with a face that dips before the click is reported.</summary>
public class ButtonParts : ImageParts, ITapHandler
{
    const float PressDepth = 10f;
    const float PressSeconds = 0.125f;

    Action? onClick;

    /// <summary>The face. Its movement curve must return to 0, or the button stays pressed.</summary>
    [Wired] public ImageParts ButtonImage { get; set; } = null!;

    public ImageParts? ShadowImage { get; set; }

    public bool IsOnlyOnce { get; set; }

    public bool UseAniamtion { get; set; } = true;

    protected AlphaGroup? Canvas => field ??= Node.GetInChildren<AlphaGroup>();

    public virtual void OnTap()
    {
        if (UseAniamtion)
        {
            PlayAnimation();
        }
        else
        {
            OnClick();
        }

        // With the animation on, this blocks further taps while the face is still moving, before
        // the click has been reported.
        if (IsOnlyOnce)
        {
            UpdateRaycastTarget(false);
        }
    }

    /// <summary>
    /// The face moves from 0 to 10 units down along its own curve, and the click follows as the
    /// movement's callback. A second tap during the dip replaces the movement, so the two taps
    /// report one click. A button with no canvas above it still clicks; only a disabled canvas
    /// holds the click back.
    /// </summary>
    public virtual void PlayAnimation() => ButtonImage.MovePosition(Vector2.Zero, new Vector2(0, -PressDepth), PressSeconds, () =>
    {
        // Another button may have left this screen while the face was down.
        if (Node.GetInParent<Canvas>() is not { Enabled: false })
        {
            OnClick();
        }
    });

    public virtual void OnClick() => onClick?.Invoke();

    /// <summary>
    /// Handlers add up: registering the same one twice runs it twice per click.
    /// </summary>
    public void ResistEvent(Action onClickAction) => onClick += onClickAction;

    public virtual void Ignore() => UpdateRaycastTarget(false);

    public virtual void Enable() => UpdateRaycastTarget(true);

    public void EnableOnlyOnce()
    {
        IsOnlyOnce = true;
        UpdateRaycastTarget(true);
    }

    public override void Show()
    {
        base.Show();
        ButtonImage.Show();
        Canvas?.Alpha = 1;
    }

    public override void Hide()
    {
        base.Hide();
        ButtonImage.Hide();
        Canvas?.Alpha = 0;
    }

    public override void ChangeColor(Color color) => ButtonImage.ChangeColor(color);

    public void ChangeColor(Color mainColor, Color shadowColor)
    {
        ButtonImage.ChangeColor(mainColor);
        ShadowImage?.ChangeColor(shadowColor);
    }

    public void ChangeSentence(string str) => ButtonImage.Node.GetInChildren<Text>()?.Value = str;

    public void ChangeSentenceWithLocalizer(string id) => ChangeSentence(LangLocalizer.Loc(id));
}
