/*
 * Runs the new player's hints in order from one routine, CheckPhase. Each step starts a looping
 * hint, waits until the player has done what it shows, then stops the loop and hides its images
 * before the next begins. Progress is polled from ToppingerManager, while stopTopping, set from
 * outside through OnStopTopping, ends the waits that come before the cheese. Show starts the
 * sequence afresh and Hide stops it.
 */
namespace Pizza.Toppings;

/// <summary>Leads a new player through the toppings: pick the sauce, spread it, go on to the cheese, grate it.</summary>
public sealed class Tutorial_Topping : Component
{
    const float DimSeconds = 0.35f;
    const float SpreadingSeconds = 8f;
    const float EnoughGrated = 0.5f;
    const float TapBeatSeconds = 1.2f;
    const float BlinkSeconds = 1.5f;
    const float SecondRowDrop = 155f;
    const float ScratchReach = 140f;
    const float ScratchSpeed = 4f;
    const float PuttingRadius = 150f;
    const int PuttingSteps = 90;
    const float PuttingSeconds = 2f;

    static readonly Color Dimmed = new(0f, 0f, 0f, 0.5f);

    /// <summary>
    /// Once true, the waits before the cheese fall through one after another, so a player who skips
    /// ahead gets straight to the grating hint.
    /// </summary>
    bool stopTopping;

    public required ImageParts PrevTapImage { get; init; }
    public required ImageParts AfterTapImage { get; init; }
    public required TextParts TapText { get; init; }
    public required ImageParts PrevImage { get; init; }
    public required ImageParts AfterImage { get; init; }
    public required TextParts PlaceText { get; init; }
    public required ToppingerManager ToppingerManager { get; init; }
    public required ImageParts BackWindow { get; init; }
    public required ImageParts BakeHandOff { get; init; }
    public required ImageParts BakeHandOn { get; init; }
    public required ImageParts ScratchHand { get; init; }

    bool HasChosenSauce => ToppingerManager is { SelectingToppinger: true, CurrentType: ToppingType.TomatoSauce };

    public void Show()
    {
        Node.Active = true;
        // Keeps a repeated Show from running two sequences over the same images.
        StopRoutines();
        Run(CheckPhase());
    }

    public void Hide()
    {
        StopRoutines();
        Node.Active = false;
    }

    /// <summary>The player has gone on to the cheese, so the hints before that are over.</summary>
    public void OnStopTopping() => stopTopping = true;

    /// <summary>A hand taps the first icon of row <paramref name="n"/> of the list, which is 0 or 1.</summary>
    public IEnumerable<Wait> ShowTapping(int n)
    {
        // The shift is relative to where the parts stand, so each call with 1 lowers them by
        // another 155.
        if (n == 1)
        {
            foreach (var part in new UIParts[] { PrevTapImage, AfterTapImage, TapText })
            {
                part.MovePositionOnAnchor(part.MyAnchoredPos - new Vector2(0f, SecondRowDrop));
            }
        }

        PrevTapImage.Activate();
        AfterTapImage.Deactivate();
        TapText.ChangeColor(CirclingHint.IdleText);
        TapText.Activate();
        yield return Wait.Seconds(0.5f);
        // Never ends by itself; the caller has to stop the routine. One tap cycle lasts two beats,
        // 2.4 seconds.
        while (true)
        {
            yield return Wait.Seconds(TapBeatSeconds);
            AfterTapImage.Activate();
            TapText.ChangeColor(Color.White);
            yield return Wait.Seconds(TapBeatSeconds);
            AfterTapImage.Deactivate();
            TapText.ChangeColor(CirclingHint.IdleText);
        }
    }

    /// <summary>A hand presses at the left of the dough and sweeps over it in an arch.</summary>
    public IEnumerable<Wait> ShowPutting()
    {
        // The centre of the arch, read before the loop moves the image, so every round uses the
        // same path.
        var orgPos = PrevImage.MyAnchoredPos;
        var start = orgPos - new Vector2(PuttingRadius, 0f);
        PlaceText.Activate();
        while (true)
        {
            PlaceText.ChangeColor(CirclingHint.IdleText);
            yield return Wait.Seconds(0.2f);

            PrevImage.MovePositionOnAnchor(start);
            PrevImage.Activate();
            yield return Wait.Seconds(0.5f);

            PrevImage.Deactivate();
            AfterImage.MovePositionOnAnchor(start);
            AfterImage.Activate();
            AfterImage.ChangeColor(Color.White);
            yield return Wait.Seconds(0.2f);

            PlaceText.ChangeColor(Color.White);
            // The image is white already, so the first change only holds it for 1.4 seconds. The
            // fade then takes 0.5, ending at 1.9, just before the two-second sweep is over.
            AfterImage.ChangeColor(Color.White, 1.4f, () => AfterImage.ChangeColor(CirclingHint.Faded, 0.5f));
            for (var step = 0; step < PuttingSteps; step++)
            {
                // The angle falls from 180 towards 0 in steps of 2 degrees: step 0 is the start at
                // the left, step 45 is straight above the centre, and step 89 is 2 degrees short
                // of the right end.
                AfterImage.MovePositionOnAnchor(orgPos + QuenmarMath.DegToVec(180f - 180f * step / PuttingSteps) * PuttingRadius);
                yield return Wait.Seconds(PuttingSeconds / PuttingSteps);
            }

            AfterImage.Deactivate();
        }
    }

    protected override void OnBegin() => Deactivate(
        PrevImage, AfterImage, PlaceText, TapText, PrevTapImage, AfterTapImage, BackWindow, BakeHandOff, BakeHandOn, ScratchHand);

    static void Deactivate(params ReadOnlySpan<UIParts> parts)
    {
        foreach (var part in parts)
        {
            part.Deactivate();
        }
    }

    IEnumerable<Wait> CheckPhase()
    {
        yield return Wait.Seconds(0.5f);
        BackWindow.Activate();
        BackWindow.ChangeColor(Dimmed.WithAlpha(0f), Dimmed, DimSeconds);
        var hint = Run(ShowTapping(0));
        yield return Wait.Until(() => stopTopping || HasChosenSauce);
        EndHint(hint, TapText, PrevTapImage, AfterTapImage);
        // The window is switched off only when the fade has finished, while the next hint already
        // plays.
        BackWindow.ChangeColor(Dimmed.WithAlpha(0f), DimSeconds, BackWindow.Deactivate);

        hint = Run(CirclingHint.Play(PrevImage, AfterImage, PlaceText));
        // Lasts at least 8 seconds, and longer while the ladle is unused: a first use at 3 seconds
        // still leaves the hint until 8, one at 12 ends it at 12. Going on to the cheese ends it
        // at once.
        for (var timer = 0f; !stopTopping && (timer < SpreadingSeconds || IsLadleUnused()); timer += Clock.Delta)
        {
            yield return Wait.NextFrame;
        }

        EndHint(hint, PrevImage, AfterImage, PlaceText);

        hint = Run(BakeHand());
        while (!stopTopping)
        {
            yield return Wait.NextFrame;
        }

        EndHint(hint, BakeHandOff, BakeHandOn);
        // Outlasts the half-second camera move that PlaceCanvas makes when there is no choice of
        // cheese.
        yield return Wait.Seconds(1f);

        hint = Run(Scratch());
        // Ends at half the cheese, well before the 0.99 at which PlaceCanvas can finish the phase.
        // It also ends when the current tool is not a BaseToppinger.
        while (ToppingerManager.CurrentToppinger is BaseToppinger { PuttedAmountRate: < EnoughGrated })
        {
            yield return Wait.NextFrame;
        }

        EndHint(hint, ScratchHand);
    }

    /// <summary>
    /// Any tool other than a sauce spreader gives false, so the spreading hint then depends on its
    /// time alone.
    /// </summary>
    bool IsLadleUnused() => ToppingerManager.CurrentToppinger is BaseSauceSpreader { IsPutFirst: false };

    /// <summary>
    /// The routine is stopped before its parts are hidden, or its loop could switch them on again.
    /// </summary>
    void EndHint(Routine hint, params ReadOnlySpan<UIParts> parts)
    {
        Stop(hint);
        Deactivate(parts);
    }

    /// <summary>
    /// The off image stays on throughout, and the on image blinks, 1.5 seconds each way.
    /// </summary>
    IEnumerable<Wait> BakeHand()
    {
        BakeHandOff.Activate();
        while (true)
        {
            BakeHandOn.Activate();
            yield return Wait.Seconds(BlinkSeconds);
            BakeHandOn.Deactivate();
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    IEnumerable<Wait> Scratch()
    {
        var orgPos = ScratchHand.MyAnchoredPos;
        ScratchHand.Activate();
        while (true)
        {
            // Measured from the fixed origin, so the hand does not drift. It swings 140 to either
            // side, and a full cycle takes 2π / 4, about 1.57 seconds.
            ScratchHand.MovePositionOnAnchor(orgPos + new Vector2(ScratchReach * MathF.Sin(ScratchSpeed * Clock.Time), 0f));
            yield return Wait.NextFrame;
        }
    }
}
