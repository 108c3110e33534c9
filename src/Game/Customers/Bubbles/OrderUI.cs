namespace Pizza.Customers;

/// <summary>The customer's voice while the pizza is being made.</summary>
public sealed class OrderUI : UIParts
{
    AlphaGroup canvas = null!;

    public required SpeakBubble SpeakBubble { get; init; }

    public bool CanShow { get; init; } = true;

    bool CanSpeak => SpeakBubble.IsActive && SpeakBubble.Node.IsActiveInScene;

    public override void Show()
    {
        base.Show();
        canvas.Alpha = 1f;
    }

    public override void Hide()
    {
        base.Hide();
        canvas.Alpha = 0f;
    }

    public override bool CanActivate() => CanShow;

    /// <summary>Says a word and falls silent again.</summary>
    public void Speak(string text)
    {
        if (CanSpeak)
        {
            SpeakBubble.ChangeContent(text);
            SpeakBubble.Speak(hasStop: true);
        }
    }

    /// <summary>Says the verdict on the pizza, which stays up.</summary>
    public void ShowJudge()
    {
        if (!CanSpeak)
        {
            return;
        }

        if (Verdict(OrderManager.Instance.StarJudgement.CurrentStar) is { } verdict)
        {
            SpeakBubble.ChangeContent(verdict);
        }

        Show();
        SpeakBubble.Speak(hasStop: false);
    }

    /// <summary>Order mode's cue to show the order; the placement screen shows it itself, so nothing changes here.</summary>
    public void ShowOrder()
    {
    }

    protected override void OnCreate()
    {
        canvas = Require<AlphaGroup>();
        base.OnCreate();
    }

    static string? Verdict(int stars) => stars switch
    {
        0 => "Oh...",
        1 => "NICE!",
        2 => "GOOD!",
        3 => "THANK YOU!",
        _ => null,
    };
}
