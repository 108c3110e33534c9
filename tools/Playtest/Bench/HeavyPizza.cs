namespace Pizza.Playtest;

/// <summary>The benchmark's course: a wait at the counter, then one pizza with all that the rules let a player heap on it.</summary>
public sealed class HeavyPizza(Player player, Meter meter)
{
    const int Day = 3;
    const int Level = 5;
    const float SettleSeconds = 2;
    const float ShopSeconds = 5;
    const int KernelPours = 26;
    const int PiecesOfEach = 40;

    static readonly ToppingType[] Pieces =
        [ToppingType.Pepperoni, ToppingType.Olive, ToppingType.Basil, ToppingType.Mushroom, ToppingType.Becon];

    readonly Finger finger = player.Finger;
    readonly ToppingMoves moves = new(player.Finger);

    /// <summary>How many pieces had been put when the grating ended; those that slid off the heap are among them.</summary>
    public int PieceCount { get; private set; }

    /// <summary>Stores the game that the course starts from.</summary>
    public static void Prepare(App app) => Progress.Write(Day, Level, Enum.GetValues<ToppingType>());

    public void Play()
    {
        Wait();
        Stretch();
        Top();
        Bake();
    }

    void Wait()
    {
        player.PlayUntil(() => Finger.CanTap(Scene.Find<OrderCanvas>()?.StartButton?.Node));
        finger.Wait(ShopSeconds);
        meter.Measure("shop", () => finger.Wait(ShopSeconds));
    }

    void Stretch()
    {
        var skill = new StretchSkill(player);
        player.PlayUntil(() => skill.Applies);
        finger.Wait(SettleSeconds);

        var phase = Scene.Find<StretchPhase>()!;
        meter.Measure("stretching", () => skill.Circle(phase, () => Finger.CanTap(phase.NextButton.Node) && StretchSkill.IsFull()));
    }

    void Top()
    {
        player.PlayUntil(() => Finger.CanTap(Scene.Find<PlaceCanvas>()?.CheeseButton.Node));
        finger.Wait(SettleSeconds);
        moves.Add(ToppingType.TomatoSauce, 1);
        moves.Add(ToppingType.Corn, KernelPours);
        Array.ForEach(Pieces, type => moves.Add(type, PiecesOfEach));
        moves.Choose(ToppingType.Cheese);
        meter.Measure("grating", () => moves.Grate(1));
        PieceCount = Scene.FindAll<BaseTopping>().Count();
    }

    // The way there counts too: the camera flies, and loose pieces tumble off the moving pizza.
    void Bake()
    {
        var skill = new BakeSkill(player);
        meter.Measure("carrying", () =>
        {
            moves.GoToOven();
            player.PlayUntil(() => skill.Applies);
        });

        var screen = Scene.Find<BakePhase>()!.MyBakeCanvas;
        meter.Measure("baking", () => finger.WaitUntil(() => screen.CurrentRate >= player.Plan.BakeRate));
        player.PlayUntil(() => player.Stars.Count > 0);
    }
}
