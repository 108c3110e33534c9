namespace Pizza.Playtest;

/// <summary>What a player does who pays no attention to the game.</summary>
sealed class Antics(App app, Finger finger, RandomSource random)
{
    const int MostRepeats = 4;
    const int LongestGapSteps = 12;
    const int LongestAbsenceSeconds = 7200;

    /// <summary>Whether the way to the town may be tapped; going there starts the day over.</summary>
    public bool MayGoToTown { get; set; }

    Vector2 Anywhere => new(random.Range(0f, Screen.Width), random.Range(0f, Screen.Height));

    /// <summary>What takes taps just now, by name, visible or not: a button that works while it fades is worth finding.</summary>
    public static List<IGrouping<string, Node>> Buttons() =>
        [.. Scene.FindAll<ITapHandler>().OfType<Component>().Select(button => button.Node).Where(UiInput.CanTap).GroupBy(node => node.Name)];

    public void DoOne()
    {
        switch (random.Value)
        {
            case < 0.2f:
                Tap(app.Pointer.Position);
                break;
            case < 0.35f:
                Tap(OnAnyButton());
                break;
            case < 0.55f:
                TapTwo(OnAnyButton(), OnAnyButton());
                break;
            case < 0.65f:
                Hammer(OnAnyButton());
                break;
            case < 0.75f:
                Tap(Anywhere);
                break;
            case < 0.9f:
                Drag();
                break;
            case < 0.94f:
                app.Pointer.Scroll(random.Range(-5f, 5f));
                break;
            default:
                Minimise();
                break;
        }

        Hesitate();
    }

    Vector2 OnAnyButton() => Buttons() is { Count: > 0 } kinds ? random.Pick([.. random.Pick(kinds)]).Rect().ScreenRect.Center : Anywhere;

    void Tap(Vector2 position)
    {
        if (MayGoToTown || UiInput.TapTargetAt(position)?.Get<DeliveryControl>() is null)
        {
            finger.Tap(position);
        }
    }

    void TapTwo(Vector2 first, Vector2 second)
    {
        Tap(first);
        Hesitate();
        Tap(second);
    }

    void Hammer(Vector2 position)
    {
        for (var left = random.Range(2, MostRepeats + 1); left > 0; left--)
        {
            Tap(position);
            Hesitate();
        }
    }

    void Drag()
    {
        finger.Press(random.Value < 0.5f ? OnAnyButton() : Anywhere);
        for (var left = random.Range(1, MostRepeats); left > 0; left--)
        {
            // A held mouse button keeps reporting from beyond the window's edge.
            finger.SlideTo(Anywhere * 1.4f - Screen.Size * 0.2f, random.Range(0f, 0.4f));
        }

        if (random.Value < 0.1f)
        {
            Minimise();
        }

        finger.Release();
    }

    void Minimise()
    {
        app.Pause();
        app.Clock.Skip(TimeSpan.FromSeconds(random.Value < 0.5f ? 1 : random.Range(0, LongestAbsenceSeconds)));
        app.Resume();
    }

    void Hesitate() => finger.Step(random.Range(0, LongestGapSteps + 1));
}
