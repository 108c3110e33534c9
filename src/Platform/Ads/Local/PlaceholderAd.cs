namespace Pizza.Platform;

/// <summary>The card that stands in for a full-screen ad. It takes all input, and the game stands still behind it.</summary>
public sealed class PlaceholderAd : Component
{
    public const string AdTemplatePath = "Platform/PlaceholderAd";
    public const string VideoTemplatePath = "Platform/PlaceholderVideo";
    public const float VideoSeconds = 3f;

    Action<bool>? onClosed;
    IDisposable? hold;

    /// <summary>The card on screen, if there is one.</summary>
    public static PlaceholderAd? Current => App.Current.State<Slot>().Card;

    /// <summary>Closes a finished ad. It is inactive until then.</summary>
    public required Button ContinueButton { get; init; }

    /// <summary>Closes a video early, which forfeits its reward. It is active only during the countdown.</summary>
    public required Button SkipButton { get; init; }

    public required Node Countdown { get; init; }
    public required Text CountdownNumber { get; init; }
    public required Image CountdownRing { get; init; }

    public bool IsFinished { get; private set; }

    /// <summary>Puts a card up unless there is one already. The callback learns whether it was watched to its end.</summary>
    public static bool TryShow(bool isVideo, Action<bool> onClosed)
    {
        var template = Resources.Load<Template<PlaceholderAd>>(isVideo ? VideoTemplatePath : AdTemplatePath);
        if (template is null || Current is not null)
        {
            return false;
        }

        template.Instantiate().Open(isVideo ? VideoSeconds : 0, onClosed);
        return true;
    }

    public void Close()
    {
        if (onClosed is not { } report)
        {
            return;
        }

        onClosed = null;
        App.State<Slot>().Card = null;
        hold?.Dispose();
        Node.Active = false;
        Node.Destroy();
        report(IsFinished);
    }

    void Open(float seconds, Action<bool> closed)
    {
        onClosed = closed;
        App.State<Slot>().Card = this;
        hold = App.Hold();
        Node.RunsWhileHeld = true;
        Node.KeepAcrossScenes();
        ContinueButton.Clicked += Close;
        SkipButton.Clicked += Close;
        Run(CountDown(Scalar.RoundToInt(seconds * Clock.StepsPerSecond)));
    }

    // Counted in steps, so that time spent minimised is not time watched.
    IEnumerable<Wait> CountDown(int steps)
    {
        SetFinished(false);
        for (var left = steps; left > 0; left--)
        {
            if (left % Clock.StepsPerSecond == 0)
            {
                CountdownNumber.Value = $"{left / Clock.StepsPerSecond}";
            }

            CountdownRing.FillAmount = (float)left / steps;
            yield return Wait.NextFrame;
        }

        SetFinished(true);
    }

    void SetFinished(bool isFinished)
    {
        IsFinished = isFinished;
        Countdown.Active = SkipButton.Node.Active = !isFinished;
        ContinueButton.Node.Active = isFinished;
    }

    sealed class Slot
    {
        public PlaceholderAd? Card { get; set; }
    }
}
