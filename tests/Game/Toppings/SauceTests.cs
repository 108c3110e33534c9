/*
 * Checks how sauces reach the dough: ladles paint masks on stacked layers, while tubes lay ribbon
 * meshes. Most tests choose a sauce through Moves, stroke the dough with the finger and then read
 * the layers, masks or meshes found under it. The last builds a strip by hand, row by row, and
 * needs no kitchen.
 */
namespace Pizza.Tests;

public sealed class SauceTests : ToppingTest
{
    /// <summary>
    /// A ladle paints above the touch by AimAboveTouch; adding this offset to a touch makes the
    /// paint land on the point that was named.
    /// </summary>
    static readonly Vector2 Grip = new(0, -BaseSauceSpreader.AimAboveTouch);

    [Fact]
    public void EachChangeOfSauceStacksALayerAndOnlyTheFrontOneTakesPaint()
    {
        OpenToppings();
        // Four choices make three layers, because the second tomato in a row goes on the layer
        // already in front. Tomato after pumpkin gets a new one.
        foreach (var sauce in new[] { ToppingType.TomatoSauce, ToppingType.TomatoSauce, ToppingType.PumpkinSauce, ToppingType.TomatoSauce })
        {
            Moves.Choose(sauce);
            Stroke(Middle + Grip, Middle + Grip, 0.1f);
        }

        var layers = Dough.Node.GetAllInChildren<SauceSurface>();
        Assert.Equal([0.01f, 0.011f, 0.012f], layers.Select(layer => MathF.Round(layer.Node.Position.Y, 4)));
        // The render queue climbs with the height, one step for each 0.001, so a later layer is
        // drawn over the earlier ones.
        Assert.Equal([2001, 2002, 2003], layers.Select(layer => layer.Require<Renderer>().Material.Queue));
        Assert.Equal([false, false, true], layers.Select(layer => layer.Require<Collider>().Enabled));
    }

    [Fact]
    public void EachSauceIsNamedAheadAsShownSoonWithTheLookOfTheLayerThatItsFirstDabMakes()
    {
        OpenToppings();
        // The list is read before any sauce is chosen, so it cannot have been filled from the
        // layers made below.
        var ahead = Assert.Single(Dough.Node.GetAllInChildren<ShownSoon>(includeInactive: true)).Materials;
        foreach (var sauce in new[] { ToppingType.TomatoSauce, ToppingType.PestoGenoveseSauce, ToppingType.PumpkinSauce })
        {
            Moves.Choose(sauce);
            Stroke(Middle + Grip, Middle + Grip, 0.1f);
            var layer = Dough.SurfaceManager.CurrentFrontSurface!.Require<Renderer>().Material;
            Assert.Contains(ahead, named => named.Texture == layer.Texture && named.Bump == layer.Bump && named.Blend == layer.Blend
                && named.Mask is PaintMask && layer.Mask is PaintMask && named.IsUnlit == layer.IsUnlit);
        }
    }

    [Fact]
    public void AFlickAcrossTheDoughLeavesAnUnbrokenStrokeAndNothingBesideIt()
    {
        OpenToppings();
        Moves.Choose(ToppingType.TomatoSauce);
        Finger.Press(Over(-2.8f, 0) + Grip);
        Finger.Step();
        // The finger jumps across in one move, so the paint between the two points has to be
        // filled in.
        Finger.MoveTo(Over(2.8f, 0) + Grip);

        var mask = Dough.SurfaceManager.CurrentFrontSurface!.PaintMainTexture!;
        // Samples run from 4/20 = 0.2 to 16/20 = 0.8 along the middle line; the next check looks
        // 0.35 beside it.
        Assert.All(Enumerable.Range(4, 13), i => Assert.Equal(1f, mask[new Vector2(i / 20f, 0.5f)]));
        Assert.Equal(0f, mask[new Vector2(0.5f, 0.85f)]);
    }

    [Fact]
    public void ALadleSelectedWhileItSlidesOutComesBack()
    {
        OpenToppings();
        Moves.Choose(ToppingType.TomatoSauce);
        var ladle = (BaseSauceSpreader)Tools.CurrentToppinger!;

        Tools.OnSelect(ToppingType.Basil);
        // The wait is short so that the ladle is chosen again while still on its way out.
        Finger.Wait(0.2f);
        Tools.OnSelect(ToppingType.TomatoSauce);
        Finger.Wait(1);
        Stroke(Middle + Grip, Middle + Grip, 0.1f);

        Assert.True(ladle.Node.Active);
        Assert.True(Dough.HasTopping(ToppingType.TomatoSauce));
    }

    [Fact]
    public void ATubeStrokeThatStartsOffTheDoughGetsARibbonOfItsOwn()
    {
        OpenToppings();
        Moves.Choose(ToppingType.ChocolateTubeSauce);
        Stroke(Over(-2, 2), Over(2, 2), 0.3f);
        Stroke(Over(-5.8f, -1), Over(0, -1), 0.3f);

        var ribbons = PiecesOnDough().Select(piece => piece.Require<MeshRenderer>().Mesh).OfType<Mesh>().ToList();
        Assert.Equal(2, ribbons.Count);
        // The strokes run at z 2 and z -1, so a ribbon joining both would be about 3 deep and fail
        // the limit of 1.
        Assert.All(ribbons, ribbon => Assert.InRange(ribbon.Bounds.Size.Z, 0.1f, 1f));
        // A section has 10 vertices, and two neighbours are joined by 9 quads, or 18 triangles. A
        // ribbon of 30 vertices has 3 sections and 36 triangles.
        Assert.All(ribbons, ribbon => Assert.Equal(18 * (ribbon.VertexCount / 10 - 1), ribbon.Triangles.Length / 3));
    }

    [Fact]
    public void AStripJoinsItsRowsAndCountsThemInTheTextureCoordinate()
    {
        var node = new Node("Strip");
        var renderer = node.Add(new MeshRenderer());
        var strip = node.Add(new SauceSurface());
        strip.Init(Vector3.Zero, 100);
        strip.AddFirstPoint(Row(0));
        strip.AddPoint(Row(1), isUpdate: false);
        strip.AddPoint(Row(2), isUpdate: true);

        // Row n owns vertices 2n and 2n + 1, and two triangles join it to the next row: 0 to 3
        // make the first quad, 2 to 5 the second.
        Assert.Equal([0, 2, 1, 2, 3, 1, 2, 4, 3, 4, 5, 3], renderer.Mesh!.Triangles.ToArray());
        Assert.Equal([0, 0, 0, 0, 0.02f, 0.02f], renderer.Mesh.Uvs.ToArray().Select(uv => uv.Y));

        static SauceSurface.VertInfo Row(float z) => new() { VerticesList = { new(0, 0, z), new(1, 0, z) } };
    }
}
