/*
 * Stages one order per dough shape, measures the dough's mesh against the screen and the camera,
 * then makes a cheese-only pizza and checks its weight. The geometry is checked before a tool
 * moves, and the view again once the cheese is chosen.
 */
namespace Pizza.Tests;

/// <summary>What the tools take for granted about the kitchen's layout and the catalogue's weights.</summary>
public sealed class WorkPlaceTests : ToppingTest
{
    const float ToolReach = 30f;

    [Theory]
    [InlineData(DoughShape.Circle)]
    [InlineData(DoughShape.Square)]
    [InlineData(DoughShape.Rectangle)]
    [InlineData(DoughShape.Heart)]
    [InlineData(null)]
    public void EveryShapeIsWithinReachAndWeighsEnoughWithCheeseAlone(DoughShape? shape)
    {
        StartDay(1, Enum.GetValues<ToppingType>());
        if (shape is { } wanted)
        {
            StagedOrder.Start(wanted);
        }
        else
        {
            // The null case stands for an order started by type, without a wished shape.
            StagedOrder.Start(OrderType.Size);
        }

        Player.PlayUntil(() => Place.Node.IsActiveInScene);
        Finger.Wait(1);
        var lowestPainted = (BaseSauceSpreader.ListZone * Screen.Height) + BaseSauceSpreader.AimAboveTouch;
        Assert.All(((NeoDough)Dough).GetMiniMesh(0.9f, true, 0f).Vertices.ToArray(), at => Assert.True(Finger.Over(at).Y > lowestPainted));
        Assert.All(Dough.MyMesh.Vertices.ToArray(), at => Assert.True(Vector3.Distance(at, Camera.Main.Node.Position) < ToolReach));
        AssertSolidUnderTheView();

        var moves = new ToppingMoves(Finger);
        moves.Choose(ToppingType.Cheese);
        AssertSolidUnderTheView();
        moves.Grate(1f);
        moves.GoToOven();
        // The weight is null until the pizza has gone on to the oven, so reading its value earlier
        // would throw.
        Finger.WaitUntil(() => Dough.TotalToppingWeight is not null);

        Assert.InRange(Dough.TotalToppingWeight!.Value, 8, 40);
    }

    /// <summary>
    /// Multiplying 0 or 1 by the screen size gives the four corners; a ray that hits no collider at
    /// one of them fails the test.
    /// </summary>
    static void AssertSolidUnderTheView() => Assert.All([Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One], corner =>
        Assert.True(Query.Ray(Camera.Main.ScreenToRay(corner * Screen.Size), float.PositiveInfinity, LayerMask.All, out _)));
}
