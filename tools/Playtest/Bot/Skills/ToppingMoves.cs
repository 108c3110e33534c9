namespace Pizza.Playtest;

/// <summary>The gestures that work each kind of topping tool.</summary>
public sealed class ToppingMoves(Finger finger)
{
    const float GoldenAngle = 137.5f;
    const int Places = 120;
    const float ToppedShare = 0.62f;
    const float RubPixels = 170f;
    const float RubDegreesPerStep = 14f;

    BaseDough? dough;
    List<Vector2> taken = [];

    static IToppinger? Tool => PhaseManager.Instance.CurrentPhase is AutoPlacePhase steps
        ? steps.MyToppingStep.CurrentToppinger
        : Scene.Find<ToppingerManager>()?.CurrentToppinger;

    static PlaceCanvas Screen => Scene.Find<PlaceCanvas>() ?? throw new StuckException("The toppings are not on screen.");

    static ToppingIconList List => Screen.CurrentStep == PlaceCanvas.StepType.Cheese ? Screen.CheeseIconList : Screen.ToppingIconList;

    /// <summary>Picks a topping and puts about <paramref name="pieces"/> pieces' worth on the pizza.</summary>
    public void Add(ToppingType type, int pieces)
    {
        Choose(type);
        Use(pieces);
    }

    /// <summary>Puts about <paramref name="pieces"/> pieces' worth with the tool in hand.</summary>
    public void Use(int pieces)
    {
        switch (Tool)
        {
            case BaseSauceSpreader:
                Spiral(turns: 3.5f, seconds: 2.2f, share: 0.74f, BaseSauceSpreader.AimAboveTouch);
                break;
            case BaseGraterToppinger:
                Grate(1f);
                break;
            case BaseTubeSauceToppinger:
                Spiral(turns: 3f, seconds: 2.5f, ToppedShare);
                break;
            case FluidToppinger or CornToppinger or PopcornToppinger:
                Spiral(turns: 2f, seconds: 0.18f * pieces, ToppedShare);
                break;
            default:
                Dot(pieces);
                break;
        }
    }

    /// <summary>Scrolls a topping's icon into view, taps it and waits for its tool.</summary>
    public void Choose(ToppingType type)
    {
        if (!List.IconList.Any(icon => icon.MyToppingType == type))
        {
            GoToCheese();
        }

        var list = List;
        var icon = list.IconList.First(icon => icon.MyToppingType == type).Node;
        var middle = list.Node.Rect().ScreenRect.Center;
        for (var drags = 0; !Finger.CanTap(icon) && drags < list.IconCount; drags++)
        {
            var way = new Vector2(MathF.Sign(icon.Rect().ScreenRect.Center.X - middle.X) * 200f, 0f);
            finger.Press(middle + way);
            finger.SlideTo(middle - way, 0.25f);
            finger.Wait(0.2f);
            finger.Release();
            finger.Wait(0.4f);
        }

        finger.Tap(icon);
        finger.WaitUntil(() => Tool is TouchTool { CanOperate: true } tool && tool.MyType == type);
    }

    /// <summary>Presses on through the cheese step, whatever is on the pizza.</summary>
    public void GoToOven()
    {
        GoToCheese();
        finger.Tap(Screen.BakeButton.Node);
    }

    /// <summary>Rubs until a share of the cheese is grated, or the phase ends.</summary>
    public void Grate(float share)
    {
        if (Tool is not BaseGraterToppinger grater)
        {
            return;
        }

        finger.WaitUntil(() => grater.CanOperate);
        var middle = Finger.Over(Vector3.Zero);
        var step = 0;
        finger.Press(middle);
        finger.WaitUntil(() =>
        {
            finger.MoveTo(middle + new Vector2(RubPixels * QuenmarMath.DegToVec(RubDegreesPerStep * ++step).Y, 0f));

            // The end of the phase may bring an ad, behind which the grater stands as it was.
            return grater.PuttedAmountRate >= share || !grater.CanOperate || App.Current.IsHeld;
        });
        finger.Release();
    }

    /// <summary>The point of the dough at a bearing and at a share of the way to its edge, whatever its shape.</summary>
    static Vector2 OnDough(float degrees, float share)
    {
        var dough = (NeoDough)CookingManager.Instance.MyDough;
        var edge = dough.MyMesh.Vertices[^dough.MyAngleNum..];
        var place = Scalar.Repeat(degrees, 360f) / 360f * edge.Length;
        return Finger.Over(Vector3.Lerp(edge[(int)place % edge.Length], edge[((int)place + 1) % edge.Length], place % 1f) * share);
    }

    void GoToCheese()
    {
        if (Screen.CurrentStep == PlaceCanvas.StepType.Topping)
        {
            finger.Tap(Screen.CheeseButton.Node);
        }
    }

    // Outwards from the middle, with the last turn all along the outside.
    void Spiral(float turns, float seconds, float share, float below = 0f)
    {
        var offset = new Vector2(0f, below);
        var steps = Scalar.RoundToInt(seconds * Clock.StepsPerSecond);
        finger.Press(OnDough(0f, 0f) - offset);
        for (var step = 1; step <= steps; step++)
        {
            var turned = turns * MathF.Sqrt((float)step / steps);
            finger.MoveTo(OnDough(360f * turned, share * Scalar.Clamp01(turned / (turns - 0.8f))) - offset);
        }

        finger.Release();
    }

    // Each piece goes to the place that is farthest from those already taken.
    void Dot(int pieces)
    {
        if (dough != CookingManager.Instance.MyDough)
        {
            (dough, taken) = (CookingManager.Instance.MyDough, []);
        }

        var places = Enumerable.Range(0, Places)
            .Select(i => OnDough(GoldenAngle * i, ToppedShare * MathF.Sqrt((float)i / Places))).ToList();
        for (var i = 0; i < pieces; i++)
        {
            if (taken.Count == Places)
            {
                taken.Clear();
            }

            taken.Add(FarthestFromTaken(places));
            finger.Tap(taken[^1]);
            finger.Wait(0.15f);
        }
    }

    // Loops rather than queries: asked for each of hundreds of pieces, the queries' garbage set off collections that stopped
    // the game in the middle of the steps being measured.
    Vector2 FarthestFromTaken(List<Vector2> places)
    {
        var (farthest, farthestGap) = (places[0], float.NegativeInfinity);
        foreach (var place in places)
        {
            var gap = taken.Count == 0 ? 0 : float.PositiveInfinity;
            foreach (var other in taken)
            {
                gap = MathF.Min(gap, Vector2.Distance(place, other));
            }

            if (gap > farthestGap)
            {
                (farthest, farthestGap) = (place, gap);
            }
        }

        return farthest;
    }
}
