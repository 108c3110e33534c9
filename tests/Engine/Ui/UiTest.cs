namespace Pizza.Tests;

/// <summary>A run with one canvas, and a finger to touch it with.</summary>
public abstract class UiTest : AppTest
{
    protected UiTest() => Root = ScreenKit.Canvas("Canvas");

    protected Node Root { get; }

    protected static Vector2 MiddleOf(Node node) => node.Rect().ScreenRect.Center;

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");

    /// <summary>Goes down at the first point, passes the others and lifts at the last.</summary>
    protected void Touch(params Vector2[] path)
    {
        App.Pointer.MoveTo(path[0]);
        App.Pointer.Press();
        foreach (var point in path)
        {
            App.Pointer.MoveTo(point);
            Step();
        }

        App.Pointer.Release();
        Step();
    }
}
