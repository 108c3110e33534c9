namespace Pizza.Playtest;

/// <summary>
/// Lets the bot play and keeps snatching the pointer from it, most often just after a tap or as the screen changes, which is
/// when two actions can collide. If that holds the game up for long it lets go, and the bot alone must get on.
/// </summary>
public sealed class Monkey
{
    const float ChancePerStep = 0.0015f;
    const float ChanceAfterTap = 0.15f;
    const float ChanceAtNewScreen = 0.1f;
    const float Curiosity = 5;
    const float RestartChance = 0.02f;
    const float TownChance = 0.5f;
    const int MostAntics = 6;
    const int LookSteps = 5;
    const int SettleSteps = 30;
    const int MischiefSteps = 90 * Clock.StepsPerSecond;
    const int PatienceSteps = MischiefSteps + 300 * Clock.StepsPerSecond;

    readonly Playthrough run;
    readonly Referee referee;
    readonly RandomSource random;
    readonly Dictionary<string, int> timesTempted = [];
    Player player = null!;
    Antics antics = null!;
    (int Day, int Pizzas) progress;
    int progressedAt;
    string screen = "";
    bool mayInterrupt;
    bool mayRestart;

    public Monkey(Playthrough run, Referee referee, int seed)
    {
        (this.run, this.referee, random) = (run, referee, new RandomSource(seed));
        Attach();
    }

    public event Action<string>? StageReached;

    int StepsWithoutProgress => referee.Steps - progressedAt;

    /// <summary>Plays until the next day has begun.</summary>
    /// <exception cref="StuckException">The bot could not get on, even when left alone.</exception>
    public void PlayDay()
    {
        var today = referee.Day;
        mayRestart = true;
        antics.MayGoToTown = random.Value < TownChance;
        ChangePlayer();
        while (!TryFinish(today))
        {
            MakeMischief();
        }
    }

    void Attach()
    {
        antics = new Antics(run.App, run.Finger, random);
        run.Finger.Stepped += Watch;
    }

    bool TryFinish(int today)
    {
        mayInterrupt = true;
        try
        {
            if (antics.MayGoToTown && referee.Day == today)
            {
                player.VisitTown();
            }

            player.PlayUntil(() => referee.Day != today && Progress.IsShopOpen);
            return true;
        }
        catch (Interruption)
        {
            return false;
        }
        catch (StuckException) when (StepsWithoutProgress < PatienceSteps)
        {
            // The mischief may have taken away what a skill was waiting for.
            return false;
        }
        finally
        {
            mayInterrupt = false;
        }
    }

    void MakeMischief()
    {
        run.App.Pointer.Release();
        for (var left = StepsWithoutProgress < MischiefSteps ? random.Range(1, MostAntics + 1) : 0; left > 0; left--)
        {
            antics.DoOne();
        }

        if (mayRestart && StepsWithoutProgress < MischiefSteps && random.Value < RestartChance)
        {
            Restart();
        }

        run.Finger.Step(SettleSteps);
    }

    // Once a day at most, since the day then starts over.
    void Restart()
    {
        mayRestart = false;
        run.Restart(quitsFirst: random.Value < 0.5f);
        Attach();
        ChangePlayer();
    }

    void ChangePlayer()
    {
        player = new Player(run.Finger, random.Value < 0.5f ? PlayStyle.Careful : PlayStyle.Sloppy, random.Range(0, int.MaxValue));
        player.StageReached += stage => StageReached?.Invoke(stage);
    }

    void Watch()
    {
        if (progress != (referee.Day, referee.Stars.Count))
        {
            (progress, progressedAt) = ((referee.Day, referee.Stars.Count), referee.Steps);
            player.Plan = PizzaPlan.For(player.Style, random.Range(0, int.MaxValue));
        }

        if (StepsWithoutProgress > PatienceSteps)
        {
            throw new StuckException($"Nothing served for {PatienceSteps / Clock.StepsPerSecond} s.");
        }

        if (mayInterrupt && StepsWithoutProgress < MischiefSteps && random.Value < Temptation())
        {
            throw new Interruption();
        }
    }

    float Temptation()
    {
        var pointer = run.App.Pointer;
        if (pointer.Phase == PointerPhase.Ended && UiInput.TapTargetAt(pointer.Position) is { } tapped)
        {
            return ChanceAfterTap + Novelty(tapped.Name);
        }

        if (referee.Steps % LookSteps != 0)
        {
            return ChancePerStep;
        }

        antics.MayGoToTown &= !Progress.IsInTown;
        var before = screen;
        screen = string.Join(',', Antics.Buttons().Select(kind => kind.Key));
        return screen == before ? ChancePerStep : ChanceAtNewScreen + Novelty(screen);
    }

    // A room that opens once in five days must get its share of the mischief.
    float Novelty(string sight)
    {
        var times = timesTempted[sight] = timesTempted.GetValueOrDefault(sight) + 1;
        return Curiosity / (Curiosity + times * times);
    }

    /// <summary>Unwinds whatever skill the bot is in the middle of.</summary>
    sealed class Interruption : Exception;
}
