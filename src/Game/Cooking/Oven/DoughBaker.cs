/*
 * Runs a pizza's time in the oven. PrepareBake must come first: it builds the browning and
 * swelling helpers from the dough as it then is, and collects the topping spawners that the later
 * calls loop over. Bake then takes the elapsed time on each frame and moves a one-way step from
 * Raw through Baked to Full, switching the look at the first threshold and burning at the full
 * gauge if CanBurn allows it. The puffs at both points go through ChangeScale, which keeps a
 * single scale routine.
 */
namespace Pizza.Cooking;

/// <summary>Bakes a dough: raises and browns its rim, bakes its toppings, and burns them all when the gauge runs out.</summary>
public class DoughBaker : Component
{
    const float BakedLookShare = 0.23f;
    const float FullGauge = 0.999f;
    const float RimRingShare = 0.85f;
    /// <summary>
    /// Compared with squared lengths, so a vertex rises from about 0.87 of its spoke's outer
    /// length, the root of 0.75.
    /// </summary>
    const float RisingSquaredShare = 0.75f;
    const float RimCoreHeightShare = 0.3f;
    const float FirstSpotSeconds = 1f;
    const float SpotlessEndSeconds = 0.2f;
    const float ShortestSpotGap = 0.3f;
    const float LongestSpotGap = 0.85f;
    const float SpottedShare = 0.75f;
    const float SpotBleed = 0.65f;

    static readonly Color BurntProjection = new(0.2f, 0.2f, 0.2f, 1f);

    BakePhase bakePhase = null!;
    Browning browning = null!;
    Swelling rise = null!;
    float bakeDuration;
    float firstThreshold;
    float burstTimer;
    Step currentStep;
    Routine? scaleCor;

    enum Step
    {
        Raw,
        Baked,
        Full,
    }

    [Wired]
    public Material BakedMat { get; set; } = null!;

    public BakeColors Colors { get; set; }

    /// <summary>How much a vertex roasts, by its share of the dough's height.</summary>
    public Curve BakeColorCurve { get; set; } = Curve.Linear;

    /// <summary>The shape of the puffs; it returns to 0.</summary>
    public Curve ScaleCurve { get; set; } = Curve.Pulse;

    /// <summary>Shown on a pizza with cheese from the start of the bake.</summary>
    [Wired]
    public Renderer Projector { get; set; } = null!;

    /// <summary>Shown on a pizza with cheese once it looks baked.</summary>
    [Wired]
    public Component DecalProjector { get; set; } = null!;

    [Wired]
    public BaseEffect FirstBakeSmokeEffect { get; set; } = null!;

    [Wired]
    public BaseEffect LastBakeSmokeEffect { get; set; } = null!;

    public bool CanBurn { get; set; }

    /// <summary>How long the pizza has baked, as a share of a full gauge.</summary>
    public float Progress { get; private set; }

    protected float SwellPower { get; set; } = 0.15f;

    protected BaseToppingSpawner[] ToppingSpanwers { get; private set; } = [];

    public virtual void PrepareBake(NeoDough myDough, float bakeDuration)
    {
        this.bakeDuration = bakeDuration;
        // With a bakeDuration of 10 seconds this is 2.3 seconds, after which the dough looks baked
        // and the toppings begin to bake.
        firstThreshold = BakedLookShare * bakeDuration;
        bakePhase = (BakePhase)PhaseManager.Instance.GetPhase(PhaseType.Bake);
        Projector.Enabled |= myDough.HasTopping(ToppingType.Cheese);
        Node.GetInChildren<CheeseMolder>()!.PrepareBake();
        Require<MeshRenderer>().Material = BakedMat;
        browning = new Browning(myDough.MyMesh, Colors, BakeColorCurve, myDough.DisplacedVerts.Max(vertex => vertex.CurrentHeight));
        // The directions are planned once, from the vertices before they rise, and are matched to
        // them by index, so the dough's vertex array must keep its length and order while it
        // bakes.
        rise = new Swelling(PlanRise(myDough), SwellPower);

        ToppingSpanwers = [.. Node.GetAllInChildren<BaseToppingSpawner>()];
        var weight = 0;
        foreach (var pool in ToppingSpanwers)
        {
            pool.PrepareBake();
            weight += pool.GetTotalPuttedWeight();
        }

        myDough.TotalToppingWeight = weight;
    }

    /// <summary>
    /// The step changes at most once per call, since the two cases exclude each other. The caller's
    /// timer decides the thresholds, while timeScale only stretches the frame time that feeds
    /// rising, browning, spots and toppings.
    /// </summary>
    public void Bake(NeoDough myDough, float timer, float timeScale)
    {
        var dt = Clock.Delta * timeScale;
        Progress = timer / bakeDuration;
        // Step returns false once the rising has died out, which spares the mesh update and the
        // new normals from then on.
        if (rise.Step(myDough.Verts, dt))
        {
            myDough.MyMesh.SetVertices(myDough.Verts);
            myDough.MyMesh.RecalculateNormals();
        }

        if (currentStep != Step.Full)
        {
            browning.Step(dt);
        }

        if (currentStep == Step.Raw && timer > firstThreshold)
        {
            currentStep = Step.Baked;
            SwitchBakedModel(myDough);
        }
        else if (currentStep == Step.Baked && bakePhase.MyBakeCanvas.CurrentRate >= FullGauge)
        {
            currentStep = Step.Full;
            if (!CanBurn)
            {
                // Leaves out spots and toppings for this one call only. With the step now Full,
                // later calls match neither case and go on with both, though without browning.
                return;
            }

            ShowBurn(myDough);
            bakePhase.OnBurn();
        }

        // In a 10 second bake, spots can appear between 1 and 9.8 seconds, both ends excluded.
        if (timer > FirstSpotSeconds && timer < bakeDuration - SpotlessEndSeconds)
        {
            ScatterSpots(myDough, dt);
        }

        if (timer > firstThreshold)
        {
            foreach (var pool in ToppingSpanwers)
            {
                pool.Bake(timer, dt);
            }
        }
    }

    public void StopBaking()
    {
        foreach (var pool in ToppingSpanwers)
        {
            pool.StopBaking();
        }
    }

    /// <summary>Burns the dough and all that is on it, in a puff of smoke.</summary>
    public void ShowBurn(NeoDough myDough)
    {
        FirstBakeSmokeEffect.Stop();
        LastBakeSmokeEffect.Play();
        ChangeScale(ScaleCurve, Vector3.One, new Vector3(1.4f), 0.15f);
        foreach (var pool in ToppingSpanwers)
        {
            pool.Burn();
        }

        BurnDough(myDough);
    }

    /// <summary>
    /// Each call takes another 1 off PizzaQuality. Bake reaches it only on the change to Full, so
    /// it charges the pizza once.
    /// </summary>
    public virtual void BurnDough(NeoDough myDough)
    {
        browning.Char();
        DecalProjector.Enabled = false;
        Projector.OwnMaterial.Color = BurntProjection;
        myDough.SurfaceManager.Burn();
        myDough.PizzaQuality -= 1f;
    }

    public virtual void SwitchBakedModel(BaseDough myDough)
    {
        foreach (var pool in ToppingSpanwers)
        {
            pool.Bake();
        }

        FirstBakeSmokeEffect.Play();
        ChangeScale(ScaleCurve, Vector3.One, new Vector3(1.3f), 0.25f);
        DecalProjector.Enabled |= myDough.HasTopping(ToppingType.Cheese);
    }

    /// <summary>
    /// Stops the running change first, so that two routines don't write LocalScale against each
    /// other. An eased rate of 0 gives startScale and 1 gives endScale, so a curve that returns to
    /// 0 brings the node back to startScale.
    /// </summary>
    public void ChangeScale(Curve curve, Vector3 startScale, Vector3 endScale, float duration, Action? onFinish = null)
    {
        Stop(scaleCor);
        scaleCor = Run(TimedChange.OnGameTime(
            duration, rate => Node.LocalScale = Vector3.Lerp(startScale, endScale, TimedChange.Ease(curve, rate)), onFinish));
    }

    // The outer rings swell away from a line low inside the rim; the rest stay as they are.
    static Vector3[] PlanRise(NeoDough dough)
    {
        var (verts, disc) = (dough.Verts, dough.Disc);
        // Entries that the loop leaves alone stay zero, and Swelling then adds nothing to those
        // vertices.
        var directions = new Vector3[verts.Length];
        for (var spoke = 0; spoke < disc.Spokes; spoke++)
        {
            var outer = verts[disc.IndexOf(disc.Rings, spoke)];
            var mid = verts[disc.IndexOf(dough.GetDistanceDivisionIndex(RimRingShare) + 1, spoke)];
            var core = mid.WithY(mid.Y * RimCoreHeightShare);
            for (var ring = 1; ring <= disc.Rings; ring++)
            {
                var i = disc.IndexOf(ring, spoke);
                if (verts[i].LengthSquared() >= RisingSquaredShare * outer.LengthSquared())
                {
                    directions[i] = (verts[i] - core).Normalized();
                }
            }
        }

        return directions;
    }

    void ScatterSpots(NeoDough dough, float dt)
    {
        // The timer has to fall below 0 before a spot appears, so the drawn gap of 0.3 to 0.85
        // scaled seconds is rounded up to whole frames.
        if (burstTimer >= 0f)
        {
            burstTimer -= dt;
            return;
        }

        var spokes = dough.MyAngleNum;
        var spoke = Rng.Range(0, spokes);
        var vertex = dough.Disc.IndexOf(dough.GetDistanceDivisionIndex(Rng.Range(SpottedShare, 1f)) + 1, spoke);
        var color = Colors.PickSpot();
        browning.Spot(vertex, color);
        foreach (var offset in (ReadOnlySpan<int>)[1, -1, spokes, -spokes])
        {
            browning.Spot(vertex + offset, color, SpotBleed);
        }

        burstTimer = Rng.Range(ShortestSpotGap, LongestSpotGap);
    }
}
