namespace Pizza.Engine.Input;

/// <summary>
/// The one finger. A host or a bot feeds it events in virtual screen pixels at any rate, and each step takes at most one
/// press or release from them, so that the shortest click is still seen as both.
/// </summary>
public sealed class PointerDevice
{
    readonly Queue<(Change Change, Vector2 Value)> events = new();
    bool gameIsTouched;
    int stepsLeft = 1;

    enum Change
    {
        Move,
        Press,
        Release,
        Cancel,
        Scroll,
    }

    /// <summary>What the finger did in this step, also while the game is held.</summary>
    public PointerPhase Phase { get; private set; }

    /// <summary>What the game sees of <see cref="Phase"/>: a hold cancels its touch and hides those begun meanwhile.</summary>
    public PointerPhase PolledPhase { get; private set; }

    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    /// <summary>Notches turned in this step; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public bool IsDown => IsTouching(Phase);

    public void MoveTo(Vector2 position) => events.Enqueue((Change.Move, position));

    public void Press() => events.Enqueue((Change.Press, default));

    public void Release() => events.Enqueue((Change.Release, default));

    /// <summary>Ends the touch without a tap, as when the window loses focus.</summary>
    public void Cancel() => events.Enqueue((Change.Cancel, default));

    public void Scroll(float notches) => events.Enqueue((Change.Scroll, new Vector2(0, notches)));

    /// <summary>
    /// Shares the waiting moves of a drag between steps that are about to run back to back. Otherwise the first would take
    /// them all, and on a slow display a moving finger would seem to rest in most steps.
    /// </summary>
    public void SpreadOver(int steps) => stepsLeft = Math.Max(steps, 1);

    internal static bool IsTouching(PointerPhase phase) =>
        phase is PointerPhase.Began or PointerPhase.Moved or PointerPhase.Stationary;

    internal void Advance(bool isHeld)
    {
        var before = Position;
        Wheel = 0;
        Phase = TakeEvents(IsDown, before);
        Delta = Phase is PointerPhase.Began or PointerPhase.None ? Vector2.Zero : Position - before;

        if (isHeld)
        {
            PolledPhase = PointerPhase.None;
            return;
        }

        var wasInterrupted = gameIsTouched && !IsTouching(PolledPhase);
        PolledPhase = wasInterrupted ? PointerPhase.Canceled
            : gameIsTouched || Phase == PointerPhase.Began ? Phase
            : PointerPhase.None;
        gameIsTouched = IsTouching(PolledPhase);
    }

    PointerPhase TakeEvents(bool isDown, Vector2 before)
    {
        var share = (events.Count + stepsLeft - 1) / stepsLeft;
        stepsLeft = Math.Max(stepsLeft - 1, 1);
        while (events.TryPeek(out var next))
        {
            if (isDown && next.Change == Change.Move && share-- == 0)
            {
                break;
            }

            // The last stretch of a quick drag gets a step of its own before the finger lifts.
            if (isDown && next.Change == Change.Release && Position != before)
            {
                break;
            }

            events.Dequeue();
            switch (next.Change)
            {
                case Change.Move:
                    Position = next.Value;
                    break;
                case Change.Scroll:
                    Wheel += next.Value.Y;
                    break;
                case Change.Press when !isDown:
                    return PointerPhase.Began;
                case Change.Release when isDown:
                    return PointerPhase.Ended;
                case Change.Cancel when isDown:
                    return PointerPhase.Canceled;
            }
        }

        return !isDown ? PointerPhase.None : Position == before ? PointerPhase.Stationary : PointerPhase.Moved;
    }
}
