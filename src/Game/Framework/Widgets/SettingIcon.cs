namespace Pizza.Framework;

/// <summary>A gear that opens the settings window or, having none, unfolds a column of buttons.</summary>
public class SettingIcon : ImageParts, ITapHandler
{
    const float TurnSeconds = 0.25f;
    const float OpenAngle = 90f;
    const float IconSpacing = 100f;
    const float LanguageSpacing = 130f;
    const float SettleSeconds = 0.1f;
    const float ShrinkSeconds = 0.2f;
    static readonly Vector3 Overshoot = new(1.1f);

    List<ButtonParts> iconList = [];
    List<ButtonParts> iconList2 = [];
    bool isShown;

    public Node? IconListParent { get; set; }

    public Node? LanguageParent { get; set; }

    public ImageParts? Window { get; set; }

    public void OnTap() => OnClick();

    public void OnClick() => ChangeMode();

    public void ChangeMode()
    {
        isShown = !isShown;
        if (isShown)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    public override void Show()
    {
        Rotate(OpenAngle, TurnSeconds);
        if (Window is not { } window)
        {
            Unfold(iconList, IconSpacing, IconSpacing);
            Unfold(iconList2, 0, LanguageSpacing);
            return;
        }

        window.Show();
        window.Activate();
        window.ChangeScale(Vector3.Zero, Overshoot, TurnSeconds, () => window.ChangeScale(Overshoot, Vector3.One, SettleSeconds));
        window.UpdateRaycastTarget(true);
    }

    public override void Hide()
    {
        Rotate(0, TurnSeconds);
        if (Window is { } window)
        {
            window.ChangeScale(Vector3.One, Overshoot, SettleSeconds, () => window.ChangeScale(Vector3.Zero, ShrinkSeconds, window.Hide));
            return;
        }

        foreach (var button in iconList.Concat(iconList2))
        {
            button.MovePosition(MovementCurve, Vector2.Zero, TurnSeconds);
            button.Hide();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        iconList = IconListParent?.GetAllInChildren<ButtonParts>() ?? [];
        iconList2 = LanguageParent?.GetAllInChildren<ButtonParts>() ?? [];
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (Window is null)
        {
            iconList.ForEach(button => button.Hide());
        }
    }

    void Unfold(List<ButtonParts> buttons, float firstDrop, float spacing)
    {
        foreach (var (i, button) in buttons.Index())
        {
            button.MovePosition(MovementCurve, new Vector2(0, -firstDrop - spacing * i), TurnSeconds);
            button.Show();
        }
    }
}
