namespace Pizza.Playtest;

/// <summary>A bot that plays the game: whenever one of its skills applies it uses that, and otherwise it waits.</summary>
public sealed class Player
{
    const int GlanceSteps = 6;
    const float LongestPizzaSeconds = 300;

    readonly List<Skill> skills;

    public Player(App app, PlayStyle style = PlayStyle.Careful, int seed = 1) : this(new Finger(app), style, seed) { }

    public Player(Finger finger, PlayStyle style, int seed)
    {
        Finger = finger;
        Style = style;
        Random = new RandomSource(seed);
        skills = [.. Repertoire.For(this)];
    }

    /// <summary>Raised with a short name whenever the screen shows a stage worth a picture.</summary>
    public event Action<string>? StageReached;

    public Finger Finger { get; }

    public PlayStyle Style { get; }

    /// <summary>The bot's own dice, which leave the game's alone.</summary>
    public RandomSource Random { get; }

    /// <summary>The stars of each pizza served so far.</summary>
    public List<int> Stars { get; } = [];

    /// <summary>How the current pizza is to be made. Once set, it holds for every pizza.</summary>
    public PizzaPlan Plan
    {
        get => field ?? PizzaPlan.For(Style, Stars.Count);
        set;
    }

    public void Reach(string stage) => StageReached?.Invoke(stage);

    /// <summary>Plays the rest of the day, its result and its shop, until the next day's first customer is called.</summary>
    public void PlayDay()
    {
        PlayUntil(() => Progress.IsShopOpen);
        var today = Scene.Find<VisitorQueue>();
        PlayUntil(() => !today.IsAlive() && Progress.IsShopOpen);
    }

    /// <summary>Goes to the town at the next order, and comes back with an order from there. The day then starts over.</summary>
    public void VisitTown()
    {
        PlayUntil(() => Finger.CanTap(Scene.Find<DeliveryControl>()?.Node));
        Finger.Tap(Scene.Find<DeliveryControl>()!.Node);
        Finger.WaitUntil(() => Progress.IsInTown);
        PlayUntil(() => Progress.IsShopOpen);
    }

    /// <summary>Plays until the goal holds, which is looked at between two actions.</summary>
    /// <exception cref="StuckException">No pizza has been served for minutes.</exception>
    public void PlayUntil(Func<bool> goal)
    {
        var (served, servedAt) = (Stars.Count, Finger.Steps);
        while (!goal())
        {
            var skill = skills.Find(skill => skill.Applies);
            skill?.Act();
            Finger.Step(skill is null ? GlanceSteps : 1);

            if (Stars.Count != served)
            {
                (served, servedAt) = (Stars.Count, Finger.Steps);
            }
            else if (Finger.Steps - servedAt > LongestPizzaSeconds * Clock.StepsPerSecond)
            {
                throw new StuckException($"Nothing served for {LongestPizzaSeconds} s; {skill?.GetType().Name ?? "no skill"} applies.");
            }
        }
    }
}
