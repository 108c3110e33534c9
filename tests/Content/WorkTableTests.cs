/*
 * Plays through the second day to check the props around the work table. The first test follows
 * when the between-pizza props are shown; the second checks what the camera sees at the oven's
 * ledge and that the moving paddle clears the tins. Both use PlayUntil's condition to sample the
 * scene as play goes on, so a brief fault is noticed as well as a lasting one.
 */
namespace Pizza.Tests;

public sealed class WorkTableTests : GameTest
{
    [Fact]
    public void WhatWaitsBetweenPizzasLiesOutOnlyThen()
    {
        StartDay(2);
        // The props are collected once and kept, so the same objects can be followed while they
        // are hidden.
        var props = Scene.FindAll<BetweenPizzas>().Select(waiting => waiting.Props).ToList();
        var stretch = Find<StretchPhase>();
        var verdict = Find<LevelClearPanel>();
        Finger.Step();
        Assert.Equal(["Waiting dough", "Ledge set"], props.Select(prop => prop.Name));
        Assert.All(props, prop => Assert.True(prop.Active));

        Player.PlayUntil(() => stretch.IsMyPhase);
        // One more step after the phase begins, so the props can react before sampling starts.
        Finger.Step();
        var shownWhileMaking = false;
        Player.PlayUntil(() =>
        {
            // Gathers over the whole making of the pizza, up to the verdict: one prop seen once is
            // enough to fail.
            shownWhileMaking |= props.Any(prop => prop.Active);
            return verdict.IsActive;
        });
        // Tracked by prop, since a single flag would pass if only one of the two came back.
        var shownBetween = props.ToDictionary(prop => prop, _ => false);
        Player.PlayUntil(() =>
        {
            props.ForEach(prop => shownBetween[prop] |= prop.Active);
            // The stretch phase alone is not enough to stop at: the verdict must also have closed,
            // which marks the next pizza's start.
            return !verdict.IsActive && stretch.IsMyPhase;
        });
        Finger.Step();

        Assert.False(shownWhileMaking);
        Assert.All(shownBetween.Values, Assert.True);
        Assert.All(props, prop => Assert.False(prop.Active));
    }

    [Fact]
    public void TheLedgeFillsTheGoalViewBetweenOrdersAndTheTablesTinsStayOutOfThePaddlesWay()
    {
        StartDay(2);
        var camera = Camera.Main!;
        var mover = CameraProvider.Instance.MyMover;
        Player.PlayUntil(() => Progress.IsShopOpen);
        var arrived = false;
        mover.MoveToGoal(0.5f, () => arrived = true);
        // The camera's position is only worth checking once the move has called back.
        Finger.WaitUntil(() => arrived);
        Finger.Step();
        Assert.True(Vector3.Distance(mover.GoalPoint.Position, camera.Node.Position) < 0.01f, $"{camera.Node.Position}");

        // The board lies where the pizza will, whole in the view, and the oil and shakers stand in it by the mouth.
        // The board's handle runs towards the camera, so its round is as wide as the board across the view.
        var (board, middle) = (Renderer("Ledge board").Bounds, Renderer("Ledge board").Node.Position.WithY(Renderer("Ledge board").Bounds.Max.Y));
        // Takes the depth, not the width, because the handle would lengthen the X side.
        var radius = board.Size.Z / 2f;
        foreach (var edge in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var point = middle + (edge * radius);
            // Viewport coordinates run from 0 to 1 across the picture, and a positive Z means in
            // front of the camera.
            Assert.True(camera.WorldToViewport(point) is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f }, $"{point} is out of view, at {camera.WorldToViewport(point)} from {camera.Node.Position}.");
        }

        var things = Renderer("Ledge things").Bounds;
        Assert.True(camera.WorldToViewport(things.Center) is { X: > 0.3f and < 0.7f, Y: > 0.3f and < 1f }, $"{things.Center}");
        Assert.True(Vector3.Distance(middle.WithY(0f), FloorPlan.BakedPizza) < 1f);

        var tins = Renderer("Tins").Bounds;
        var paddle = Find<BakePhase>().PizzaMover.Node.GetAllInChildren<MeshRenderer>();
        var verdict = Find<LevelClearPanel>();
        Player.PlayUntil(() =>
        {
            foreach (var part in paddle.Where(part => part.Enabled && part.Node.IsActiveInScene))
            {
                // Tests the mesh's real vertices in world space, since a bounding box around a
                // tilted paddle would also take in empty space and could report a false hit.
                foreach (var vertex in part.Mesh!.Vertices)
                {
                    var point = Vector3.Transform(vertex, part.Node.WorldMatrix);
                    // Only points below a height of 6 count, so the paddle may pass above the
                    // tins.
                    Assert.False(point is { Y: < 6f } && point.X > tins.Min.X && point.X < tins.Max.X && point.Z > tins.Min.Z && point.Z < tins.Max.Z,
                        $"The paddle's {part.Node.Name} meets the tins at {point}.");
                }
            }

            return verdict.IsActive;
        });
    }

    /// <summary>
    /// Single throws when no renderer or more than one has the name, so a renamed or doubled prop
    /// fails here.
    /// </summary>
    static MeshRenderer Renderer(string name) => Scene.FindAll<MeshRenderer>().Single(renderer => renderer.Node.Name == name);
}
