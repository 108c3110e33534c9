/*
 * Builds its tools, pools and pieces from small templates and tries them on the real dough. Piece
 * makes a template for a topping, a spawner takes it as MyTemplate, and Select hangs that spawner
 * under a new tool, prepares the tool and selects it. The test then touches the dough and, where
 * baking matters, calls BakeHalfway before looking at the result. Tests of sheets, ribbons and
 * hints skip that chain and call their objects directly.
 */
namespace Pizza.Tests;

/// <summary>The tools, pools, sauce operations and hints that the shipped kitchen does not use.</summary>
public sealed class SpareToolTests : ToppingTest
{
    /// <summary>
    /// Both are handed to pools as shared materials, and tests recognise them by reference on the
    /// pieces.
    /// </summary>
    readonly Material skin = new();
    readonly Material flesh = new();

    [Fact]
    public void TheRubbingGraterWearsItsBlockAwayAndItsShredsMakePuddles()
    {
        OpenToppings();
        var pool = new CheeseSpanwer { MyTemplate = Piece(() => new CheddarCheese()), MeltedMat = skin };
        var grater = Select(pool, root => new CheddarCheeseToppinger
        {
            UseHand = false,
            SpreadHalfRadius = 1f,
            Grater = root.AddChild("Grater").Add(new MapObject()),
            CheeseObj = root.AddChild("Block").Add(new MapObject()),
        });
        grater.MaxPuttingAmount = 12;

        Stroke(Middle, Over(1, 0), seconds: 1f);

        // The count runs a little past the maximum of 12, and by then the block has shrunk to
        // nothing.
        Assert.InRange(grater.Count, 13, 16);
        Assert.Equal(Vector3.Zero, grater.CheeseObj.MyScale);
        Assert.Equal(4.5f, grater.Grater.MyWorldPos.Y, tolerance: 1.5f);
        BakeHalfway();
        Assert.NotEmpty(Dough.Node.GetAllInChildren<NeoMeltedCheese>());
        // The shreds are gone from the dough once their puddles have taken their place.
        Assert.Empty(PiecesOnDough());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PiecesBakeByMaterialAndBurnOnlyTheirOwnCopies(bool isPepper)
    {
        OpenToppings();
        var piece = Piece(() => isPepper ? new GreenPepper() : new BaseTopping { MyBakedType = BakedType.Material });
        var pool = isPepper
            ? new GreenPepperSpawner { MyTemplate = piece, MeltedMat = skin, MeltedMat2 = flesh }
            : new FoodSpawner { MyTemplate = piece, MeltedMat = skin, BakedType = BakedType.Material };
        Select(pool, _ => new BaseToppinger());
        Finger.Tap(Middle);

        BakeHalfway();
        var renderer = Assert.Single(PiecesOnDough()).Require<MeshRenderer>();
        // A piece is built with two materials. A pepper has both replaced, skin first, while a
        // plain topping is only checked on its first.
        Assert.Equal(isPepper ? [skin, flesh] : [skin], renderer.Materials.Take(isPepper ? 2 : 1));

        pool.Burn();
        Assert.All(renderer.Materials, material => Assert.Equal(Color.Black, material.Color));
        // Burning blackens the materials on the renderer; the shared one must stay white, or later
        // pieces would come out burnt.
        Assert.Equal(Color.White, skin.Color);
    }

    [Fact]
    public void ADropOfOilLogsWhatItLandsOn()
    {
        OpenToppings();
        var drop = Piece(() => new Oliveoil()).Instantiate();
        drop.Position = Vector3.UnitY * 2f;
        // The listener has to be on the drop before it lands, as the wait below covers the whole
        // fall.
        drop.Add(new OilCollision());

        Finger.Wait(1f);

        Assert.Contains(Logged, entry => entry.Message == $"collison:{Dough.Node.Name}");
    }

    [Fact]
    public void ADrapedSheetFollowsTheDoughAndTakesAHolidayBlot()
    {
        OpenToppings();
        var sheet = Dough.SurfaceManager.SurfaceSpawner.Spawn().Require<SauceSurface>();

        sheet.MakeSurface((NeoDough)Dough, isRemake: false);

        var mesh = sheet.Require<MeshRenderer>().Mesh!;
        // The sheet is a grid of 100 by 100 points, lying 0.04 above what is under it: its lowest
        // point is near 0.04 and its highest near the dough's top plus 0.04.
        Assert.Equal(100 * 100, mesh.Vertices.Length);
        Assert.Equal(0.04f, mesh.Bounds.Min.Y, tolerance: 0.01f);
        Assert.Equal(Dough.MyMesh.Bounds.Max.Y + 0.04f, mesh.Bounds.Max.Y, tolerance: 0.05f);
        var ladle = (BaseSauceSpreader)Tools.Init(ToppingType.TomatoSauce);
        Finger.Press(Middle);
        Assert.True(ladle.PaintAll());
        Assert.True(ladle.PaintHoliday());
    }

    [Theory]
    [InlineData(BaseTubeSauce.GlueType.Plane, 2)]
    [InlineData(BaseTubeSauce.GlueType.Semicircle, 10)]
    [InlineData(BaseTubeSauce.GlueType.Box, 0)]
    public void ARibbonJoinsSectionsOfItsShape(BaseTubeSauce.GlueType type, int sectionVertices)
    {
        var node = Piece(() => new BaseTubeSauce { Type = type }).Instantiate();
        var ribbon = node.Require<BaseTubeSauce>();
        ribbon.Init(0.3f);

        ribbon.AddFirstPoint(Vector3.Zero, Vector3.UnitZ);
        ribbon.AddPoint(Vector3.UnitZ, Vector3.UnitZ);
        ribbon.AddPoint(Vector3.UnitZ * 2f, Vector3.UnitZ);

        var mesh = node.Require<MeshRenderer>().Mesh!;
        Assert.Equal(3 * sectionVertices, mesh.Vertices.Length);
        // Two gaps between three sections, each of n - 1 quads with 6 indices, give 12(n - 1): 12
        // for the plane, 108 for the semicircle. The box yields no vertices, and Math.Max keeps
        // its expected count at 0 instead of -12.
        Assert.Equal(12 * Math.Max(0, sectionVertices - 1), mesh.Triangles.Length);
        // The ribbon is set up 0.3 wide and may rise to half of that, 0.15, plus a small
        // tolerance.
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.InRange(vertex.Y, -0.001f, 0.151f));
    }

    [Fact]
    public void ThePuttingHintSweepsOverTheDoughAndFadesOnItsWay()
    {
        OpenToppings();
        var tutorial = Find<FreePlacePhase>().ToppingTutorial;
        tutorial.Node.Active = true;
        Finger.Step();
        // The resting place is read after one step with the tutorial active and before the sweep
        // starts, since the checks measure from it.
        var home = tutorial.PrevImage.MyAnchoredPos;

        tutorial.Run(tutorial.ShowPutting());

        // The first wait catches the image close to 150 above home while it still shows, the
        // second its vanishing; only then are the sideways shift and the faded alpha read.
        Finger.WaitUntil(() => tutorial.AfterImage.IsActive && tutorial.AfterImage.MyAnchoredPos.Y > home.Y + 149f);
        Finger.WaitUntil(() => !tutorial.AfterImage.IsActive);
        Assert.Equal(home.X + 150f, tutorial.AfterImage.MyAnchoredPos.X, tolerance: 1f);
        Assert.Equal(0f, tutorial.AfterImage.MyImage.Color.A, tolerance: 0.001f);
    }

    /// <summary>
    /// The topping comes from a function so that it is created inside the build, after the
    /// renderer, collider and body are on the node.
    /// </summary>
    static Template Piece(Func<BaseTopping> kind) => new("Piece", root =>
    {
        root.Add(new MeshRenderer { Mesh = new Mesh(), Materials = [new Material(), new Material()] });
        root.Add(new BoxCollider { Size = new Vector3(0.1f) });
        root.Add(new Body());
        root.Add(kind());
    });

    /// <summary>
    /// The pool joins the node before the tool is made. This tool does not pass through the
    /// ToppingerManager, so the inherited Tool does not refer to it, and tests must use the
    /// returned one.
    /// </summary>
    static T Select<T>(BaseToppingSpawner pool, Func<Node, T> make) where T : BaseToppinger
    {
        var tool = new Template<T>("Tool", root =>
        {
            root.AddChild("Pool").Add(pool);
            return root.Add(make(root));
        }).Instantiate();
        tool.Prepare(ToppingGroup.Vegetable, ToppingType.GreenPepper, 1f);
        tool.OnSelect();
        return tool;
    }

    void BakeHalfway()
    {
        // Gives pieces that were just put time to come down before the dough goes to the oven.
        Finger.Wait(2f);
        Moves.GoToOven();
        Finger.WaitUntil(() => Dough.Require<DoughBaker>().Progress > 0.5f);
    }
}
