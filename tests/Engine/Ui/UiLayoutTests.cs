/*
 * Checks that boxes, rows, grids and image fills are laid out as their anchors and sizes say.
 * Anchored positions are in canvas units and world positions in screen pixels, with 1.44 pixels to
 * a unit here, and several expected numbers rest on that factor. Anchors take effect as soon as
 * they are read, whereas RowLayout and the grid do their work in a step, so those tests call Step
 * first.
 */
namespace Pizza.Tests;

public sealed class UiLayoutTests : UiTest
{
    [Fact]
    public void AnchoredAndWorldPositionsFollowEachOtherAtOnce()
    {
        var card = Root.Box("Card", At.TopLeft(100, -50, 200, 100));
        // 100 units from the left are 144 pixels, and 50 units below the top are 72 pixels off the
        // height of 1920.
        AssertNear(new Vector2(144, 1920 - 72), card.Position.XY());

        card.Position = new Vector3(288, 1920 - 144, 0);
        AssertNear(new Vector2(200, -100), card.Rect().AnchoredPosition);

        var inner = card.Box("Inner", At.Fill(10));
        var corner = inner.Box("Corner", At.TopRight(0, 0, 10));
        card.Rect().Size = new Vector2(400, 100);
        // The margin of 10 on each side leaves 380 by 80 of the 400 by 100 card, and the corner
        // lies half of that from the middle.
        AssertNear(new Vector2(380, 80), inner.Rect().DrawnSize);
        AssertNear(new Vector2(190, 40), corner.LocalPosition.XY());
    }

    [Fact]
    public void ANewParentKeepsEitherTheWorldPoseOrTheAnchoring()
    {
        var card = Root.Box("Card", At.Center(50, 50, 200));
        var (kept, hung) = (Root.Box("Kept", At.Top(5, -5, 10)), Root.Box("Hung", At.Top(5, -5, 10)));
        var before = MiddleOf(kept);

        kept.SetParent(card);
        hung.SetParent(card, keepWorldPose: false);

        AssertNear(before, MiddleOf(kept));
        // Kept anchors now refer to the new parent: its top edge is 100 above its middle, less 5
        // gives 95.
        AssertNear(new Vector2(5, 95), hung.LocalPosition.XY());
    }

    [Fact]
    public void ACopyIsLaidOutApartFromItsOriginal()
    {
        var label = Root.Label("Label", "one", At.Center(0, 0, 300, 60), 40);
        var copy = label.Node.Copy().Require<Text>();
        (copy.FitsWidth, copy.Value) = (true, "a much longer text");

        Assert.Equal(300, label.Area.Width);
        // The copy takes the width of its new text while the original keeps 300, so the two share
        // no layout.
        Assert.Equal(copy.PreferredWidth, copy.Node.Rect().Width, 0.01f);
    }

    [Fact]
    public void ARowClosesUpAndGrowsWithItsChildren()
    {
        var row = Root.Box("Row", At.Center(0, 0, 0, 100));
        row.Add(new RowLayout { Spacing = 10, FitsContent = true });
        var items = Enumerable.Range(0, 3).Select(_ => row.Box("Item", At.Center(0, 0, 50))).ToList();
        Step();
        // Three items of 50 and two gaps of 10 make 170, so the first middle is at -85 + 25 = -60.
        Assert.Equal([-60, 0, 60], items.Select(item => item.LocalPosition.X));

        items[1].Active = false;
        items[2].Rect().Size = new Vector2(100, 50);
        Step();
        // The inactive item loses its gap too: 50 + 10 + 100 = 160. The middles are then -80 + 25
        // = -55 and -80 + 60 + 50 = 30.
        Assert.Equal((160, -55, 30), (row.Rect().Width, items[0].LocalPosition.X, items[2].LocalPosition.X));
    }

    [Fact]
    public void AGridWrapsAndAnIdleScreenAllocatesNothing()
    {
        var view = Root.ScrollGrid("Grid", At.Center(0, 0, 320, 150), new Vector2(100), 10);
        var items = Enumerable.Range(0, 7).Select(_ => view.Content.Node.Tile("Item", At.Center(0, 0, 1)).Node).ToList();
        Root.Headline("Title", "Forno", At.Top(0, -100, 300, 80), 60);
        var list = new UiDrawList();
        // These steps and the first build fill whatever is made only once, so the count further
        // down sees an idle screen.
        Step(3);
        list.Build();
        // Three cells of 100 with two gaps of 10 fill the width of 320, so seven items take three
        // rows, which are 320 high as well. Item 4 is the second in the second row, one cell and
        // gap right and down.
        Assert.Equal(320, view.Content.Height);
        AssertNear(items[0].LocalPosition.XY() + new Vector2(110, -110), items[4].LocalPosition.XY());

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(10);
        list.Build();
        // Equal counts mean that ten steps and a build allocated not a single byte on this thread.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0.3f, 0.3f)]
    [InlineData(FillMode.Vertical, 0.5f, 0.5f)]
    [InlineData(FillMode.Radial, 0.375f, 0.375f)]
    [InlineData(FillMode.Radial, 0, 0)]
    [InlineData(FillMode.None, 0.2f, 1)]
    public void AFillCoversItsShareOfTheImage(FillMode mode, float amount, float share)
    {
        var image = Root.Well("Bar", At.Center(0, 0, 200, 100));
        (image.Fill, image.FillAmount) = (mode, amount);
        var list = new UiDrawList();
        list.Build();

        // Every three vertices are a triangle, and half the length of the cross product of two
        // sides is its area. The sum is compared with the full image of 200 by 100 units, which is
        // 288 by 144 pixels.
        var covered = list.Vertices.Select(vertex => vertex.Position).Chunk(3)
            .Sum(corners => Vector3.Cross(new(corners[1] - corners[0], 0), new(corners[2] - corners[0], 0)).Length() / 2);
        Assert.Equal(share, covered / (288 * 144), 0.001f);
    }
}
