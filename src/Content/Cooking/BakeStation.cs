/*
 * Assembles the bake phase. The oven, the paddle and the pull hint go under the layout, while the
 * gauge's screen goes under the phase's own node. BakePhase receives all of them, and pressing the
 * take-out button leads back to its OnBaked.
 */
namespace Pizza.Content;

/// <summary>The bake phase with its oven and paddle.</summary>
public static class BakeStation
{
    public static BakePhase Build(Node layout, Node phases)
    {
        var phase = phases.AddChild("Bake");
        var bake = phase.Add(new BakePhase
        {
            KamadoFutaRenderer = Oven.Build(layout),
            PizzaMover = BuildPaddle(layout),
            MyBakeCanvas = BakeScreen.Build(phase),
        });
        // Needs both the finished phase and its canvas, so it can only follow the initializer.
        bake.MyBakeCanvas.TakeoutButton.ResistEvent(bake.OnBaked);
        return bake;
    }

    static PizzaMover BuildPaddle(Node layout)
    {
        // The stops hang on the layout, not on the paddle, so they stay put while the paddle
        // travels between them.
        var points = layout.AddChild("PaddlePoints");
        var paddle = layout.AddSpot("Paddle", FloorPlan.Paddle.Home);
        // The grip has a node of its own, so its layer and collider sit apart from the paddle's.
        // The box is 20 long and centred at -16, so it spans -26 to -6 behind the paddle's origin.
        var grip = paddle.AddChild("Grip", new Vector3(0f, 0f, -16f));
        grip.Layer = Layers.PizzaMover;
        grip.Add(new BoxCollider { Size = new Vector3(4f, 1f, 20f) });
        paddle.Add(new MoverHandle { SmokeEffect = Vapours.Puff(paddle), Tutorial = BuildPullHint(layout) });
        return paddle.Add(new PizzaMover
        {
            DiningPoint = points.AddSpot("Dining", FloorPlan.Paddle.Dining),
            KamadoMiddlePoint = points.AddSpot("OvenWay", FloorPlan.Paddle.OvenWay),
            KamadoPoint = points.AddSpot("InOven", FloorPlan.Paddle.InOven),
            ToKamdaCurve = Curve.EaseIn,
            MovementCurve = Curve.EaseInOut,
        });
    }

    /// <summary>
    /// Both hands have their fingertip at the same point, 60 above the middle. The pressing one is
    /// drawn at 86 percent, so swapping them looks like a press on one spot.
    /// </summary>
    static Tutorial_Bake BuildPullHint(Node layout)
    {
        var hint = ScreenKit.Canvas("PullHint", CookingWidgets.SortOrder, layout);
        var (lifted, pressing) = CookingWidgets.HintHands(hint, new Vector2(0, 60));
        return hint.Add(new Tutorial_Bake { PrevImage = lifted, AfterImage = pressing });
    }
}
