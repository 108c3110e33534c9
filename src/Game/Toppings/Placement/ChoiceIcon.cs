/*
 * Gives the icons of a choice their shared look and tap handling. Init stores the id, frame colour
 * and callback and leaves the icon at scale zero, so Show must follow before it can be seen.
 * OnSelect colours and enlarges the icon, and OnRelease undoes both.
 */
namespace Pizza.Toppings;

/// <summary>A framed picture in a list of which one is chosen at a time.</summary>
public abstract class ChoiceIcon : ButtonParts
{
    const float ReleaseSeconds = 0.125f;

    static readonly Pop Appearing = new(From: 0f, Peak: 1.2f, Rest: 1f, GrowSeconds: 0.4f, SettleSeconds: 0.15f);
    /// <summary>
    /// Rests at 1.1, so a chosen icon stays a tenth larger until OnRelease.
    /// </summary>
    static readonly Pop Selecting = new(From: 1f, Peak: 1.3f, Rest: 1.1f, GrowSeconds: 0.12f, SettleSeconds: 0.1f);

    Action<int>? onTapAction;
    int id;
    Color frameColor;

    /// <summary>The curve for growing, then the curve for settling.</summary>
    public required IReadOnlyList<Curve> CurveList { get; init; }

    public required ImageParts Frame { get; init; }
    public required ImageParts InnerImage { get; init; }

    public void Show(bool hasAnimation)
    {
        if (hasAnimation)
        {
            Play(Appearing);
        }
        else
        {
            ChangeScale(Vector3.One);
        }
    }

    /// <summary>An icon pops when it is selected, in place of a button's press.</summary>
    public override void PlayAnimation()
    {
    }

    public override void OnClick()
    {
        // The owner hears of the tap first and can release the previous icon. OnSelect follows
        // whatever the owner decides, so tapping the chosen icon pops it again.
        onTapAction?.Invoke(id);
        OnSelect();
    }

    public void OnSelect()
    {
        Frame.ChangeColor(frameColor);
        QuenmarVibration.Instance.MediumVibrate();
        Play(Selecting);
    }

    public void OnRelease()
    {
        Frame.ChangeColor(Color.White);
        ChangeScale(Vector3.One, ReleaseSeconds);
    }

    protected void Init(int id, Sprite icon, Color frameColor, Action<int> onTapAction)
    {
        this.id = id;
        this.frameColor = frameColor;
        this.onTapAction = onTapAction;
        ChangeScale(Vector3.Zero);
        Frame.ChangeColor(Color.White);
        InnerImage.ChangeImage(icon);
    }

    /// <summary>
    /// Settling starts from the completion of growing, so CurveList needs two curves. Appearing
    /// takes 0.4 + 0.15 = 0.55 seconds.
    /// </summary>
    void Play(Pop pop) =>
        ChangeScale(new Vector3(pop.From), new Vector3(pop.Peak), CurveList[0], pop.GrowSeconds, () =>
            ChangeScale(new Vector3(pop.Peak), new Vector3(pop.Rest), CurveList[1], pop.SettleSeconds));

    readonly record struct Pop(float From, float Peak, float Rest, float GrowSeconds, float SettleSeconds);
}
