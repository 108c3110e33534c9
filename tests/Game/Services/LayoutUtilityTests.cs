/*
 * Checks the small layout components on a shared area of 400 by 200 units, built anew for each
 * test. Most tests add one component to that area, let time or a finger act on it, and compare the
 * resulting size, position or rotation with figures that follow from those 400 by 200 units.
 */
using static Pizza.Services.AutoExpandGridLayoutGroup;

namespace Pizza.Tests;

public sealed class LayoutUtilityTests : InstalledTest
{
    readonly Node area;

    public LayoutUtilityTests() => area = ScreenKit.Canvas("Screen").Box("Area", At.Center(0, 0, 400, 200));

    /// <summary>
    /// A pivot at an edge picks the axis: x at 0 or 1 sets the width, y at 0 the height, and a
    /// centred pivot leaves the bar at 10 by 10. Ratio 0.25 gives 0.25 * 400 = 100, and 1.5 is held
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 0.25f, 100f, 10f)]
    [InlineData(1f, 0.5f, 1.5f, 400f, 10f)]
    [InlineData(0.5f, 0f, 0.5f, 10f, 100f)]
    [InlineData(0.5f, 0.5f, 0.5f, 10f, 10f)]
    public void AGaugeGrowsFromItsPivotsEdge(float pivotX, float pivotY, float ratio, float width, float height)
    {
        var bar = area.Box("Bar", At.Center(0, 0, 10).WithPivot(pivotX, pivotY)).Rect();
        area.Add(new Gauge { Bar = bar }).SetRatio(ratio);

        Assert.Equal(new Vector2(width, height), bar.DrawnSize);
    }

    [Fact]
    public void ASavedLayoutComesBackWhole()
    {
        var layouts = area.Add(new RectLayoutValuesContainer { Rects = [area.Rect()] });
        var saved = area.Rect().ScreenRect;
        layouts.AddCurrentRectLayoutValues();
        // Changes anchors, size and pivot together, so restoring only some of them would not bring
        // the rectangle back.
        At.Fill(30).WithPivot(0, 1).ApplyTo(area.Rect());

        // Saved layouts are named by their index. The unknown name is tried first and must answer
        // false.
        Assert.Equal((false, true), (layouts.ApplyRectLayout("Element 1"), layouts.ApplyRectLayout("Element 0")));
        Assert.Equal(saved, area.Rect().ScreenRect);
    }

    /// <summary>
    /// The smaller ratio of the two axes counts: for 800 by 100 that is min(400 / 800, 200 / 100) =
    /// 0.5. The mode may then forbid the change, and a preferred size of zero leaves the scale at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, RectLayoutScaler.ScaleMode.ExpandAndShrink, 1f)]
    [InlineData(800, 400, RectLayoutScaler.ScaleMode.ExpandAndShrink, 0.5f)]
    [InlineData(800, 400, RectLayoutScaler.ScaleMode.ExpandOnly, 1f)]
    [InlineData(800, 100, RectLayoutScaler.ScaleMode.ShrinkOnly, 0.5f)]
    [InlineData(200, 100, RectLayoutScaler.ScaleMode.ExpandAndShrink, 2f)]
    [InlineData(200, 100, RectLayoutScaler.ScaleMode.ShrinkOnly, 1f)]
    public void AScalerFitsItsRectangleToThePreferredSize(int width, int height, RectLayoutScaler.ScaleMode mode, float scale)
    {
        area.Add(new RectLayoutScaler { PrefferedSize = (width, height), Mode = mode });
        Step();

        Assert.Equal(new Vector3(scale, scale, 1f), area.LocalScale);
    }

    /// <summary>
    /// One turn takes a second, and the angle is rounded down to a multiple of the step: 0.99 s is
    /// 356.4 degrees, shown as 330. A step of 0 turns smoothly.
    /// </summary>
    [Theory]
    [InlineData(30f, 1.05f, 360f)]
    [InlineData(30f, 0.51f, 180f)]
    [InlineData(30f, 0.99f, 330f)]
    [InlineData(0f, 0.25f, 90f)]
    public void ASpinnerTurnsInSteps(float separated, float seconds, float degrees)
    {
        area.Add(new RotationPanel { Separated = separated });
        StepSeconds(seconds);

        Assert.Equal(degrees % 360f, area.LocalEuler.Z, 0.5f);
    }

    [Fact]
    public void AnExpandingGridFillsItsAreaFromItsCorner()
    {
        area.Add(new AutoExpandGridLayoutGroup
        {
            GridConstraint = Constraint.FixedColumnCount,
            Expansion = Expand.Both,
            StartCorner = Corner.LowerRight,
        });
        var cells = Enumerable.Range(0, 3).Select(_ => area.Box("Cell", At.Center(0, 0, 10))).ToList();
        Step();

        // Three cells in two columns need two rows, so each is 200 by 100. Filling starts at the
        // lower right, goes left, then up.
        Assert.Equal([new(100, -50), new(-100, -50), new Vector2(100, 50)], cells.Select(cell => cell.LocalPosition.XY()));
        Assert.Equal(new Vector2(200, 100), cells[0].Rect().DrawnSize);
    }

    [Fact]
    public void APagedViewComesToRestOnTheNearestPage()
    {
        var view = area.ScrollRow("Pages", At.Fill(), spacing: 0);
        view.Content.Node.Box("Three pages", At.Center(0, 0, 1200, 200));
        var snapped = false;
        view.Node.Add(new ScrollInertiaSnap { HorizontalPages = 3 }).OnFinishSnap += () => snapped = true;
        var finger = new Finger(App);
        finger.Step();
        finger.Press(Screen.Center + new Vector2(200, 0));
        // The content is 800 units wider than the view, so a drag of 400 ends near 0.5, the middle
        // of the three pages at 0, 0.5 and 1.
        finger.SlideTo(Screen.Center - new Vector2(200, 0), 2f);
        finger.Release();
        StepUntil(() => snapped);

        Assert.Equal(0.5f, view.NormalizedPosition.X, 0.001f);
    }
}
