/*
 * Draws small scenes offscreen and judges them by pixels, by comparing whole pictures, and by the
 * cost report, whose text names the work done in the last frame. The constructor sets a camera
 * straight above and a slanted light, and the tests add tiles, canvases and model pictures.
 * Capture, which ColorAt and ColorsAt use, takes a still that shows everything at once, while Draw
 * makes a frame in a flow, where work may be spread out or the frame held. Costs must therefore be
 * read before the next frame is drawn.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pizza.Tests;

/// <summary>Draws small scenes from straight above and reads single pixels.</summary>
[Trait("Needs", "Linux")]
public sealed class RenderingTests : AppTest
{
    const int Width = 135;
    const int Height = 240;

    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);

    readonly OffscreenRenderer renderer = new();
    readonly Camera camera;

    public RenderingTests()
    {
        // Pitched by 90 degrees, the camera looks straight down: X runs across the picture, Z up
        // it, and Y is nearness to the eye. Where nothing is drawn, a pixel is black.
        camera = new Node("Camera") { Position = new Vector3(0, 25, 0), Euler = new Vector3(90, 0, 0) }
            .Add(new Camera { Background = Color.Black });
        // The light comes down at 45 degrees towards positive X, so something 3 units up throws
        // its shadow 3 units along X.
        new Node("Sun") { Euler = new Vector3(45, 90, 0) }.Add(new Light());
    }

    public override void Dispose()
    {
        renderer.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ASoftwareDriverDrawsWithACoreLessThanTheMachineHas()
    {
        // The runtime's copy of the environment is the one the process started with: a number set from outside is kept.
        if (System.Environment.GetEnvironmentVariable("LP_NUM_THREADS") is not null || System.Environment.ProcessorCount < 8)
        {
            // With the number set from outside or fewer than 8 processors, the test passes without
            // checking anything.
            return;
        }

        renderer.Draw(App, Width, Height);
        // Linux lists each thread of the process as a folder here, with the thread's name in comm.
        // With 8 processors the highest name must be llvmpipe-6, which makes 7 threads. The
        // highest number is used and not the count, as several contexts would repeat the names.
        var drawing = Directory.GetDirectories("/proc/self/task")
            .Select(task => File.ReadAllText(Path.Combine(task, "comm")).Trim())
            .Where(name => name.StartsWith("llvmpipe-", StringComparison.Ordinal))
            .Select(name => int.Parse(name["llvmpipe-".Length..], System.Globalization.CultureInfo.InvariantCulture))
            .ToList();

        // Each context has threads of its own, numbered from 0; a driver with a GPU has none.
        Assert.True(drawing.Count == 0 || drawing.Max() + 1 == System.Environment.ProcessorCount - 1, $"{drawing.Count} threads");
    }

    [Fact]
    public void AShadowFollowsItsCasterAlsoOnceItHasBeenKept()
    {
        Tile(Vector3.Zero, 30, new Material());
        // From x = -3 and 3 units up, the shadow falls on x = 0, the first of the two points.
        var caster = Tile(new Vector3(-3, 3, 0), 2, new Material()).Node;
        var (first, second) = (Vector3.Zero, new Vector3(0, 0, 5));
        AssertShadowAt(first, second);
        // Frames in which nothing moves let the shadow be kept, so the next check reads the kept
        // one. The moves after it then have to take the shadow out of what was kept and put it
        // back.
        for (var frame = 0; frame < 50; frame++)
        {
            renderer.Draw(App, Width, Height);
        }

        AssertShadowAt(first, second);
        caster.Position += second;
        AssertShadowAt(second, first);
        caster.Position -= second;
        AssertShadowAt(first, second);

        // Darker by a tenth of the full range, so that rounding or slight shading cannot pass for
        // a shadow.
        void AssertShadowAt(Vector3 dark, Vector3 lit) => Assert.True(ColorAt(dark).G < ColorAt(lit).G - 0.1f);
    }

    [Fact]
    public void AKeptShadowMapMendedWhereACasterLeftOrJoinedItIsAsOneDrawnWhole()
    {
        // A row of casters whose shadows overlap, so that taking one out must leave its neighbours' shadows whole.
        Tile(Vector3.Zero, 30, new Material { Color = Green });
        // Tiles 2 wide stand 1.5 apart, so neighbours overlap by 0.5, and each is 0.05 higher than
        // the last.
        var row = Enumerable.Range(0, 5).Select(i => Tile(new Vector3(0, 3 + (0.05f * i), -3 + (1.5f * i)), 2, new Material()).Node).ToList();
        Tile(new Vector3(-4, 2, -6), 2, new Material());
        for (var frame = 0; frame < 50; frame++)
        {
            renderer.Draw(App, Width, Height);
        }

        // The middle one of the row leaves, so there is a neighbour on either side whose shadow
        // reaches into the part to be mended.
        row[2].Position += new Vector3(-5, 0, 0.5f);
        AssertAsDrawnWhole();
        for (var frame = 0; frame < 50; frame++)
        {
            renderer.Draw(App, Width, Height);
        }

        // It has joined the kept map again where it now stands.
        AssertAsDrawnWhole();

        void AssertAsDrawnWhole()
        {
            using var mended = renderer.Capture(App, Width, Height);
            // A new renderer has nothing kept, so its picture is the one drawn whole.
            using var fresh = new OffscreenRenderer();
            using var whole = fresh.Capture(App, Width, Height);
            // Pixels greener than red are the floor's. The darkest must be under 0.8 of the
            // brightest, for without shadows in view the two pictures would be equal and prove
            // nothing.
            var greens = whole.Pixels.Where(pixel => pixel.Green > pixel.Red).Select(pixel => (int)pixel.Green).ToList();
            Assert.True(greens.Min() < greens.Max() * 0.8, "the floor shows shadows");
            Assert.Equal(whole.Bytes, mended.Bytes);
        }
    }

    [Theory]
    [InlineData(90, 25)]
    [InlineData(40, 6)]
    public void WhatShowsThroughANarrowGapIsNotTakenForHidden(float pitch, float height)
    {
        (camera.Node.Position, camera.Node.Euler) = (new Vector3(0, height, -5), new Vector3(pitch, 0, 0));
        // The blue tile ends at z = -49.9 + 50 = 0.1 and the green one begins at 50.25 - 50 =
        // 0.25, which leaves a gap of 0.15 through which this red floor shows.
        Tile(new Vector3(0, -1, 0), 200, new Material { Color = Red });
        Tile(new Vector3(0, 0, -49.9f), 100, new Material { Color = Blue });
        Tile(new Vector3(0, 0, 50.25f), 100, new Material { Color = Green });

        AssertCullingLeavesThePictureAsItWas(pixel => pixel.Red > pixel.Green + pixel.Blue);
    }

    [Fact]
    public void ALargeSolidNearestTheEyeIsLaidIntoDepthFirstAndLeavesThePictureAsItWas()
    {
        // A table top over a cupboard that shows only round its edge, and something small lying on the top.
        var top = Tile(new Vector3(0, 2, 0), 12, new Material { Color = Green });
        // The cupboard is 14 wide under a top of 12, so it reaches 1 unit past it on each side and
        // must not be dropped as hidden.
        Tile(Vector3.Zero, 14, new Material { Color = Red });
        Tile(new Vector3(0, 2.5f, 0), 1, new Material { Color = Blue });
        var (list, culler) = CullTheView();

        // Fronts holds indices into the list's items, so each is led back to the renderer it came
        // from. Only the top may be among them: the cupboard is large but lies behind, and the
        // thing on the top is small.
        var fronts = culler.Fronts.ToArray().Select(item => list.Items[item].Source);
        Assert.Equal([top], fronts);

        AssertCullingLeavesThePictureAsItWas(pixel => pixel.Red > pixel.Green + pixel.Blue);
    }

    [Fact]
    public void WhatLiesUnderATableTopIsHiddenAlsoWhereAClothOnTheTopEnds()
    {
        var floor = Tile(new Vector3(0, -3, 0), 300, new Material { Color = Red });
        Tile(Vector3.Zero, 200, new Material { Color = Green });
        // The cloth lies just above the top and covers x from -1.5 to 3.5 and z from -0.5 to 4.5,
        // so its edges cross the view. Behind those edges the floor is still covered, by the top
        // alone.
        Tile(new Vector3(1, 0.05f, 2), 5, new Material { Color = Blue });
        var (list, culler) = CullTheView();

        // The culler is asked by an item's place in the list, which is looked up here by its
        // renderer.
        Assert.True(culler.Hides(Array.FindIndex(list.Items.ToArray(), item => item.Source == floor)));
        AssertCullingLeavesThePictureAsItWas(pixel => pixel.Blue > pixel.Red + pixel.Green);
    }

    [Fact]
    public void EachGlowInViewWarmsWhatItReachesBeItTheOnlyOneOrNot()
    {
        // A grey floor reflects red and green alike, so any difference between the two comes from
        // the red glows.
        Tile(Vector3.Zero, 30, new Material { Color = new Color(0.3f, 0.3f, 0.3f) });
        var (left, right) = (new Vector3(-6, 0, 0), new Vector3(6, 0, 0));
        Assert.Equal(Warmth(left), Warmth(right), 0.02f);

        Glow(left);
        Assert.True(Warmth(left) > Warmth(right) + 0.1f);

        Glow(right);
        Assert.Equal(Warmth(left), Warmth(right), 0.02f);
        // Each glow reaches 4 units and hangs 6 to the side and 1 up, about 6.1 from the middle,
        // so the middle must stay cool even with both lit.
        Assert.True(Warmth(right) > Warmth(Vector3.Zero) + 0.1f);

        static void Glow(Vector3 place) =>
            new Node("Glow") { Position = place + Vector3.UnitY }.Add(new Light { Kind = LightKind.Point, Color = Red, Intensity = 2, Range = 4 });

        // Red less green cancels the sun's light, which brightens both channels equally.
        float Warmth(Vector3 point) => ColorAt(point) is var color ? color.R - color.G : 0;
    }

    [Fact]
    public void CoatsStackByQueueAndShowOnlyWherePainted()
    {
        var (lower, upper) = (new PaintMask(), new PaintMask());
        // All three coats lie at the same height and the upper is added first, so neither depth
        // nor the order of adding can give the expected stack, only Queue.
        Tile(Vector3.Zero, 10, new Material { Color = Green, IsUnlit = true, Mask = upper, Queue = 2002 });
        Tile(Vector3.Zero, 10, new Material { Color = Red, IsUnlit = true, Mask = lower, Queue = 2001 });
        Tile(Vector3.Zero, 10, new Material { Color = Blue, IsUnlit = true });
        // A mask that has not been painted hides its coat altogether, so the blue ground shows.
        Assert.Equal(Blue, ColorAt(new Vector3(0, 0, 3)));

        // On a tile 10 wide, 0.8 across the mask is 0.8 * 10 - 5 = 3 in the world. The stroke thus
        // runs along z = 3, and the stamp sits on it at x = 3.
        lower.Stroke(new Brush(), new Vector2(0.1f, 0.8f), new Vector2(0.9f, 0.8f));
        upper.Stamp(new Brush(), new Vector2(0.8f, 0.8f));

        // The three points are under the stroke alone, under both the stroke and the stamp, and
        // under neither.
        Assert.Equal([Red, Green, Blue], [ColorAt(new(0, 0, 3)), ColorAt(new(3, 0, 3)), ColorAt(new(0, 0, -3))]);
    }

    [Fact]
    public void ADepthMaskHidesOnlyLaterQueues()
    {
        Tile(Vector3.Zero, 10, new Material { Color = Blue, IsUnlit = true });
        // Nearest the eye, the mask writes depth but no colour. Blue, in an earlier queue, is
        // already drawn and stays; red comes later, lies below the mask and is kept out where the
        // mask stands, that is up to 1.5 from the middle.
        Tile(new Vector3(0, 2, 0), 3, new Material { Blend = Blend.DepthOnly, Queue = 2100 });
        Tile(new Vector3(0, 1, 0), 10, new Material { Color = Red, IsUnlit = true, Queue = 2200 });

        Assert.Equal([Blue, Red], [ColorAt(Vector3.Zero), ColorAt(new(0, 0, 4))]);
    }

    [Fact]
    public void InstancesKeepTheirOwnColoursAndMirroredOnesTheirFaces()
    {
        var shared = new Material { Color = Red, IsUnlit = true };
        Tile(new Vector3(-3, 0, 0), 2, shared);
        // OwnMaterial gives this tile a material of its own. Changing the colour through it must
        // leave the two others, which share one, red.
        Tile(Vector3.Zero, 2, shared).OwnMaterial.Color = Green;
        // A negative scale on one axis turns the winding of the face over, and the tile must still
        // be drawn as seen from its front.
        Tile(new Vector3(3, 0, 0), 2, shared).Node.LocalScale = new Vector3(-2, 2, 2);

        Assert.Equal([Red, Green, Red], [ColorAt(new(-3, 0, 0)), ColorAt(Vector3.Zero), ColorAt(new(3, 0, 0))]);
    }

    [Fact]
    public void ASecondCameraShowsItsOwnLayerUprightInAnImageInTheFrameThatDrawsIt()
    {
        var (layer, target, other) = (Layers.Dough, new RenderTarget(64, 64), new RenderTarget(32, 32));
        // The main camera sees everything but this layer, so the red tile can reach the screen
        // only by way of the other cameras' images.
        camera.Layers = ~(LayerMask)layer;
        var second = camera.Node.AddChild("Second").Add(new Camera { Layers = layer, Target = target, Background = Blue });
        var third = camera.Node.AddChild("Third").Add(new Camera { Layers = layer, Target = other, Background = Green });
        // The tile covers z from 3 to 15, only the upper part of the view, so an image shown
        // upside down would swap red and the background.
        Tile(new Vector3(0, 0, 9), 12, new Material { Color = Red, IsUnlit = true }).Node.Layer = layer;
        Assert.Equal(Color.Black, ColorAt(new Vector3(0, 0, 9)));

        // The image fills the screen, so each point is read from the second camera's picture at
        // the same place.
        var image = ScreenKit.Canvas("Canvas").Box("Image", At.Fill()).Add(new TextureImage { Texture = target });
        Step();
        Assert.Equal([Red, Blue], ColorsAt(new(0, 0, 9), new(0, 0, -9)));

        // Another camera's picture, and one drawn alone with no camera on the screen, are as up to date.
        image.Texture = other;
        Assert.Equal([Red, Green], ColorsAt(new(0, 0, 9), new(0, 0, -9)));
        (camera.Enabled, second.Enabled, third.Background) = (false, false, Color.White);
        // Only the third camera is left on, and it draws into an image. Its new white background
        // must still show in the frame that follows.
        Step();
        Assert.Equal([Red, Color.White], ColorsAt(new(0, 0, 9), new(0, 0, -9)));
    }

    [Fact]
    public void AThingInTheWorldShowingACamerasPictureShowsTheOneDrawnInTheSameFrame()
    {
        var (layer, target) = (Layers.Dough, new RenderTarget(64, 64));
        camera.Layers = ~(LayerMask)layer;
        var second = camera.Node.AddChild("Second").Add(new Camera { Layers = layer, Target = target, Background = Blue });
        // At 100 wide, the tile fills all that the second camera sees, so its picture is red
        // throughout.
        Tile(new Vector3(0, 0, 9), 100, new Material { Color = Red, IsUnlit = true }).Node.Layer = layer;
        Tile(new Vector3(0, 0, -9), 6, new Material { Texture = target, IsUnlit = true });
        Assert.Equal(Red, ColorAt(new(0, 0, -9)));

        second.Background = Green;
        // Moved 200 units on, the second camera looks past the red tile at its green background. A
        // picture left from the frame before would still be red.
        second.Node.Position += new Vector3(0, 0, 200);
        Assert.Equal(Green, ColorAt(new(0, 0, -9)));
    }

    [Fact]
    public void AFrameWhoseViewWasGatheredAheadIsAsOneThatGathersItsOwnButNotAtAnotherSize()
    {
        Tile(Vector3.Zero, 30, new Material { Color = Green });
        Tile(new Vector3(0, 3, -3), 2, new Material());
        Tile(new Vector3(4, 1, 4), 1, new Material { Color = Red });
        // These two, whose views were not gathered ahead, are what the frames below must equal
        // byte for byte.
        using var alone = renderer.Capture(App, Width, Height);
        using var larger = renderer.Capture(App, 2 * Width, 2 * Height);

        var (ahead, elsewhere) = renderer.Use(gpu =>
        {
            var frames = new FrameRenderer(gpu);
            frames.Prepare(App, Width, Height);
            frames.Draw(App, Width, Height, isWhole: true);
            var ahead = frames.ReadPixels();
            // Prepared for one size and drawn at another: the view gathered ahead does not fit and
            // must not be used, or the picture would differ from the larger one above.
            frames.Prepare(App, Width, Height);
            frames.Draw(App, 2 * Width, 2 * Height, isWhole: true);
            return (ahead, frames.ReadPixels());
        });

        Assert.Equal(alone.Bytes, ahead);
        Assert.Equal(larger.Bytes, elsewhere);
    }

    [Fact]
    public void AFrameEndedAfterTheGameHasSteppedOnShowsTheRunAsItStoodWhenTheFrameWasBegun()
    {
        var (layer, target) = (Layers.Dough, new RenderTarget(64, 64));
        camera.Layers = ~(LayerMask)layer;
        var second = camera.Node.AddChild("Second").Add(new Camera { Layers = layer, Target = target, Background = Blue });
        Tile(new Vector3(0, 0, 9), 12, new Material { Color = Red, IsUnlit = true }).Node.Layer = layer;
        var tile = Tile(new Vector3(6, 0, -6), 4, new Material { Color = Green, IsUnlit = true }).Node;
        var canvas = ScreenKit.Canvas("Canvas");
        canvas.Box("Image", At.Center(-150, 300, 200)).Add(new TextureImage { Texture = target });
        var model = canvas.Box("Model", At.Center(100, -200, 1));
        model.Show("Ball", () => Solids.Sphere(150), new Material { Color = Red, IsUnlit = true });
        Step();
        // The scene as it stands before anything moves, which is what the frame begun below must
        // show.
        using var asBegun = renderer.Capture(App, Width, Height);

        // Each thing moved after the frame was begun, and the model on the screen gone, would show otherwise.
        var ended = renderer.Use(gpu =>
        {
            var frames = new FrameRenderer(gpu);
            // Begin must take in all that the frame needs, for everything up to End changes the
            // scene: a camera's background, a tile's place, and a model that is moved and then
            // destroyed.
            frames.Begin(App, Width, Height, isWhole: true);
            (second.Background, tile.Position) = (Green, tile.Position + new Vector3(0, 0, 8));
            model.Position += new Vector3(0, 300, 0);
            model.Destroy();
            // The step carries the destruction out, so End can no longer count on the model's
            // node.
            Step();
            frames.End();
            return frames.ReadPixels();
        });

        Assert.Equal(asBegun.Bytes, ended);
        // Clear red must be in the picture, so that two empty ones cannot pass as equal.
        Assert.Contains(asBegun.Pixels, pixel => pixel is { Red: > 200, Green: < 50, Blue: < 50 });
    }

    [Fact]
    public void TheWorldsSlantedEdgesAreSmoothedNearlyAsByManySamplesWhileItsFlatColoursStayExact()
    {
        // Turned by 20 degrees, the tile's edges run slantwise across the rows of pixels and cut
        // many of them in part.
        Tile(Vector3.Zero, 6, new Material { Color = Red, IsUnlit = true }).Node.Euler = new Vector3(90, 20, 0);
        // One point well inside the tile and one well outside, read before the renderer is
        // switched to many samples.
        var flat = new[] { ColorAt(Vector3.Zero), ColorAt(new(8, 0, 8)) };
        using var smoothed = renderer.Capture(App, Width, Height);
        // From here on the renderer smooths by taking many samples, which serves as the measure
        // for the picture taken before.
        renderer.SmoothsBySamples = true;
        using var sampled = renderer.Capture(App, Width, Height);

        // One sample a pixel leaves each pixel on the edge all red or all black, a quarter of the range off on average.
        var edge = Enumerable.Range(0, sampled.Pixels.Length).Where(i => sampled.Pixels[i].Red is > 20 and < 235).ToList();
        // The pixels that are in between in the sampled picture are looked up in the smoothed one,
        // where at least three quarters of them must be in between too.
        var steps = edge.Count(i => smoothed.Pixels[i].Red is > 20 and < 235);
        var off = edge.Average(i => Math.Abs(smoothed.Pixels[i].Red - sampled.Pixels[i].Red));
        Assert.Equal([Red, Color.Black], flat);
        Assert.InRange(steps, edge.Count * 3 / 4, edge.Count);
        // The whole-number division gives 31, about half of the quarter of the range that
        // unsmoothed edges would be off.
        Assert.InRange(off, 0, 255 / 8);
    }

    [Fact]
    public void EdgesAreSmoothedAlikeAtEverySizeWhateverSizeWasDrawnBefore()
    {
        // Targets of all sizes share where the pixels on an edge are marked, sized for the largest yet.
        Tile(Vector3.Zero, 6, new Material { Color = Red, IsUnlit = true }).Node.Euler = new Vector3(90, 20, 0);
        // Small, large and small again: the second small picture is drawn when the shared marks
        // have grown for the large one, and must not change by it. The new renderer draws the
        // large size first, with no smaller one before it.
        using var small = renderer.Capture(App, Width, Height);
        using var large = renderer.Capture(App, 2 * Width, 2 * Height);
        using var smallAgain = renderer.Capture(App, Width, Height);
        using var fresh = new OffscreenRenderer();
        using var largeFirst = fresh.Capture(App, 2 * Width, 2 * Height);

        // There must be in-between pixels at all, or equal pictures would say nothing about
        // smoothing.
        Assert.Contains(small.Pixels, pixel => pixel.Red is > 20 and < 235);
        Assert.Equal(small.Bytes, smallAgain.Bytes);
        Assert.Equal(largeFirst.Bytes, large.Bytes);
    }

    [Fact]
    public void AModelUnderACanvasStandsBetweenItsImagesWithSmoothEdges()
    {
        var canvas = ScreenKit.Canvas("Canvas");
        // The order of adding is the order from back to front: blue, the model, then green.
        canvas.Picture("Behind", null, At.Fill(), Blue);
        canvas.Box("Model", At.Center(0, 0, 1)).Show("Ball", () => Solids.Sphere(300), new Material { Color = Red, IsUnlit = true });
        canvas.Picture("Before", null, At.Center(0, 0, 100), Green);
        Step();

        // The middle lies under the small green picture, the second point on the ball beside it,
        // and the last outside the ball, where blue shows.
        Assert.Equal([Green, Red, Blue], [ColorAt(Vector3.Zero), ColorAt(new(0, 0, 4)), ColorAt(new(6, 0, 6))]);
        using var picture = renderer.Capture(App, Width, Height);
        // A pixel with both red and blue in it can only come from the ball's rim blended with the
        // picture behind.
        Assert.Contains(picture.Pixels, pixel => pixel is { Red: > 100, Blue: > 100 });
    }

    [Fact]
    public void AModelPictureIsFramedOnATransparentGroundAndMayHangInTheScene()
    {
        // The ball stands 500 units from its template's origin, so the picture comes out right
        // only if it is framed on the model itself.
        var ball = new Template("Ball", node =>
            node.AddModel("Ball", () => Solids.Sphere(40), new Vector3(500, 0, 0), new Material { Color = Red, IsUnlit = true }));
        Tile(Vector3.Zero, 10, new Material { Texture = new ModelPicture(ball), Blend = Blend.Alpha, IsUnlit = true });
        Tile(-Vector3.UnitY, 20, new Material { Color = Blue, IsUnlit = true });

        // The tile reaches 5 units from the middle. At 3.8 along either axis the ball must still
        // show, so it fills over three quarters of the picture; the corner at (4, 4) is about 5.7
        // out, past the ball, and lets blue through.
        Assert.Equal([Red, Red, Blue], [ColorAt(new(-3.8f, 0, 0)), ColorAt(new(0, 0, 3.8f)), ColorAt(new(4, 0, 4))]);
    }

    [Fact]
    public void AModelPicturesOutlineIsSmoothedAndItsPixelsPremultiplied()
    {
        var ball = new Template("Ball", node =>
            node.AddModel("Ball", () => Solids.Sphere(40), Vector3.Zero, new Material { Color = Red, IsUnlit = true }));
        var pixels = renderer.Use(gpu => gpu.Textures.Read(new ModelPicture(ball, 64)));

        // The rim is made of the pixels that are neither clear nor solid.
        var rim = pixels.Chunk(Texture.BytesPerPixel).Where(pixel => pixel[3] is > 0 and < 255).ToList();
        // A ball in a picture 64 wide has a rim of at least 64 such pixels; over 1024, a quarter
        // of the picture, would mean a blur and not an edge.
        Assert.InRange(rim.Count, 64, 64 * 64 / 4);
        // In a premultiplied red, the red byte equals the alpha: at an alpha of 128 it has to be
        // 126 to 130, where a plain red would be 255.
        Assert.All(rim, pixel => Assert.True(Math.Abs(pixel[0] - pixel[3]) <= 2 && pixel[1] <= 2 && pixel[2] <= 2, $"{pixel[0]} {pixel[3]}"));
    }

    [Fact]
    public void APictureOnAHiddenScreenIsTakenAheadAndNotWhenShown()
    {
        App.Provide(new Workshop());
        var ball = new Template("Ball", node =>
            node.AddModel("Ball", () => Solids.Sphere(40), Vector3.Zero, new Material { Color = Red, IsUnlit = true }));

        // Larger than an icon, so not among the workshop's sitters.
        var image = ScreenKit.Canvas("Canvas").Picture("Ball", new Sprite(new ModelPicture(ball, 384)), At.Center(0, 0, 300));
        // Switched off, the picture is not drawn on the screen, so a "model picture" cost in the
        // loop can only come from work done ahead.
        image.Node.Active = false;
        Step();
        var isTaken = false;
        // The loop ends with the first frame that takes the picture, and after 300 without one the
        // test fails at isTaken.
        for (var frame = 0; frame < 300 && !isTaken; frame++)
        {
            renderer.Draw(App, Width, Height);
            isTaken = renderer.Costs.ToString().Contains("model picture");
        }

        image.Node.Active = true;
        Step();
        // This is the first frame in which the picture shows. Its costs are checked to be free of
        // the work already done.
        renderer.Draw(App, Width, Height);

        Assert.True(isTaken);
        Assert.DoesNotContain("model picture", renderer.Costs.ToString());
    }

    [Fact]
    public void APictureTakenAheadIsDrawnInBandsOverSeveralFramesAndLooksAsOneTakenWhole()
    {
        App.Provide(new Workshop());
        // The gloss adds shading that varies over the ball, so a band drawn with a different view
        // or light would stand out against the whole picture.
        var ball = new Template("Ball", node =>
            node.AddModel("Ball", () => Solids.Sphere(40), Vector3.Zero, new Material { Color = Red, Gloss = 0.8f }));
        var ahead = new ModelPicture(ball, 384);
        var image = ScreenKit.Canvas("Canvas").Picture("Ball", new Sprite(ahead), At.Center(0, 0, 300));
        image.Node.Active = false;
        Step();
        var frames = new List<string>();
        // Each frame's costs are kept until the one that reports the finished picture, which is
        // therefore the last in the list.
        for (var frame = 0; frame < 3000 && !frames.Any(costs => costs.Contains("model picture")); frame++)
        {
            renderer.Draw(App, Width, Height);
            frames.Add(renderer.Costs.ToString());
        }

        var drawing = frames.Where(costs => costs.Contains("picture draw")).ToList();
        Assert.True(drawing.Count > 1, "The picture was drawn in one frame.");
        // A number in brackets follows a cost that was met more than once in a frame, so its
        // absence shows that no frame drew two bands.
        Assert.All(drawing, costs => Assert.Matches(@"picture draw [\d.]+ ms(?! \()", costs));
        Assert.DoesNotContain("picture draw", frames[^1]);

        // The picture made in bands is read back beside a second one of the same ball and size
        // that is drawn on demand, and no byte may differ by more than 1.
        var inBands = renderer.Use(gpu => gpu.Textures.Read(ahead));
        var whole = renderer.Use(gpu => gpu.Textures.Read(new ModelPicture(ball, 384)));
        // Bright bytes must be there, or two empty pictures would pass.
        Assert.Contains(inBands, value => value > 128);
        Assert.True(inBands.Zip(whole).All(pair => Math.Abs(pair.First - pair.Second) <= 1), "The bands differ from the whole.");
    }

    [Fact]
    public void PicturesFirstShownTogetherAreTakenOneAFrameInAFlowOfFramesAndAllInAStill()
    {
        HoldNoPicturesForTheMachinesLoad();
        var ball = new Template("Ball", node =>
            node.AddModel("Ball", () => Solids.Sphere(40), Vector3.Zero, new Material { Color = Red, IsUnlit = true }));
        var canvas = ScreenKit.Canvas("Canvas");
        for (var i = 0; i < 3; i++)
        {
            // Each ball gets a ModelPicture of its own, so there are three to take though they
            // show the same prototype.
            canvas.Picture($"Ball {i}", new Sprite(new ModelPicture(() => ball.Prototype)), At.Center(300 * i - 300, 0, 250));
        }

        Step();
        // The query is lazy: its frames are drawn only as the assertion below goes through it. The
        // scene must not be changed in between, and going through it twice would draw more frames.
        var taken = Enumerable.Range(0, 4).Select(_ =>
        {
            renderer.Draw(App, Width, Height);
            return PicturesTaken();
        });
        Assert.Equal([1, 1, 1, 0], taken);

        for (var i = 0; i < 2; i++)
        {
            canvas.Picture($"Late ball {i}", new Sprite(new ModelPicture(() => ball.Prototype)), At.Center(300 * i, 300, 250));
        }

        Step();
        using var still = renderer.Capture(App, Width, Height);
        // The still takes both late pictures in its one frame, where the flow above took one at a
        // time.
        Assert.Equal(2, PicturesTaken());

        // No match means 0 pictures, "model picture 3.1 ms" means 1, and "model picture 3.1 ms
        // (2)" means 2.
        int PicturesTaken() => Regex.Match(renderer.Costs.ToString(), @"model picture [\d.]+ ms(?: \((\d+)\))?") switch
        {
            { Success: false } => 0,
            { Groups: [_, { Success: true } count] } => int.Parse(count.Value),
            _ => 1,
        };
    }

    [Fact]
    public void AModelNotYetBuiltIsBuiltInOneFrameOfAFlowAndPhotographedInTheNextButWholeInAStill()
    {
        HoldNoPicturesForTheMachinesLoad();
        var canvas = ScreenKit.Canvas("Canvas");
        canvas.Picture("Ball", new Sprite(new ModelPicture(Ball("Ball"))), At.Center(0, 0, 250));
        Step();
        // Each frame is noted as a pair, whether it built a model and whether it took a picture;
        // the two may not fall in the same frame. As the query is lazy, the frames are drawn by
        // the assertion.
        var frames = Enumerable.Range(0, 3).Select(_ =>
        {
            renderer.Draw(App, Width, Height);
            var costs = renderer.Costs.ToString();
            return (Built: costs.Contains("picture model"), Taken: costs.Contains("model picture"));
        });
        Assert.Equal([(true, false), (false, true), (false, false)], frames);

        // A still takes every new one, the second as the first, and leaves none to the frames after it.
        canvas.Picture("Late ball", new Sprite(new ModelPicture(Ball("Late ball"))), At.Center(-150, 300, 250));
        canvas.Picture("Later ball", new Sprite(new ModelPicture(Ball("Later ball"))), At.Center(150, 300, 250));
        Step();
        // The captured picture is thrown away; the still is taken only for its costs.
        using (renderer.Capture(App, Width, Height))
        {
            Assert.Contains("model picture", renderer.Costs.ToString());
        }

        renderer.Draw(App, Width, Height);
        Assert.DoesNotContain("picture model", renderer.Costs.ToString());
        Assert.DoesNotContain("model picture", renderer.Costs.ToString());

        static Template Ball(string name) => new(name, node =>
            node.AddModel("Ball", () => Solids.Sphere(40), Vector3.Zero, new Material { Color = Red, IsUnlit = true }));
    }

    [Fact]
    public void PicturesFirstShownInAFlowAreBuiltAndTakenInFramesHeldBeforeTheFrameThatShowsThem()
    {
        // Provides the workshop and allows long holds, so that the frames below can be held until
        // the pictures are ready.
        DrawABlueBackdrop(frames: 2);

        // One model still to be built, with a painted texture to upload first, and one built on the spot.
        var painted = new Material { Texture = Texture.Generate(64, 64, _ => Red), IsUnlit = true };
        var ball = new Template("Ball", node => node.AddModel("Ball", () => Solids.Sphere(40), Vector3.Zero, painted));
        var canvas = ScreenKit.Canvas("Canvas");
        canvas.Picture("Ball", new Sprite(new ModelPicture(ball)), At.Center(-200, 0, 250));
        // This picture takes its model from a function and not from a template, so it has no
        // separate building step to wait for.
        canvas.Picture("Other ball", new Sprite(new ModelPicture(() => ball.Prototype)), At.Center(200, 0, 250));
        Step();
        var (held, shown) = DrawUntilTheHoldEnds();
        // Each entry is one frame, so two entries with "model picture" are two pictures taken in
        // two different held frames.
        Assert.Equal(2, held.Count(costs => costs.Contains("model picture")));
        Assert.Contains(held, costs => costs.Contains("picture model"));
        // "world" is the cost of drawing the scene, which a held frame leaves out. Taking a
        // picture may not share a frame with building a model or uploading a texture, so that no
        // held frame carries two heavy pieces of work.
        Assert.All(held, costs =>
        {
            Assert.DoesNotContain("world", costs);
            Assert.False(costs.Contains("model picture") && (costs.Contains("picture model") || costs.Contains("texture upload")), costs);
        });
        Assert.Contains("world", shown);
        AssertTakesNoPicture(shown);

        // Nothing was left for the frames after.
        renderer.Draw(App, Width, Height);
        AssertTakesNoPicture(renderer.Costs.ToString());

        static void AssertTakesNoPicture(string costs)
        {
            Assert.DoesNotContain("model picture", costs);
            Assert.DoesNotContain("picture model", costs);
        }
    }

    [Fact]
    public void APictureFirstShownInAFrameBusyWithUploadsWaitsForTheNextFrame()
    {
        var ball = new Template("Ball", node =>
            node.AddModel("Ball", () => Solids.Sphere(40), Vector3.Zero, new Material { Color = Red, IsUnlit = true }));
        // The floor is drawn for 30 frames first, so that the work of starting up is over and the
        // upload is what makes the next frame busy.
        Tile(Vector3.Zero, 30, new Material());
        for (var frame = 0; frame < 30; frame++)
        {
            renderer.Draw(App, Width, Height);
        }

        // A large picture painted and uploaded in the frame, as a new scene brings them.
        Tile(new Vector3(0, 1, 0), 4, new Material { Texture = Texture.Generate(2048, 2048, uv => new Color(uv.X, uv.Y, 0)) });
        ScreenKit.Canvas("Canvas").Picture("Ball", new Sprite(new ModelPicture(() => ball.Prototype)), At.Center(0, 0, 250));
        Step();
        // The first frame uploads the large texture and puts the ball off, the second takes it,
        // and the third has nothing left to do. The frames are drawn only when the assertion goes
        // through the query.
        var taken = Enumerable.Range(0, 3).Select(_ =>
        {
            renderer.Draw(App, Width, Height);
            return renderer.Costs.ToString().Contains("model picture");
        });

        Assert.Equal([false, true, false], taken);
    }

    [Fact]
    public void AModelPictureShrunkToAFewPixelsStillShowsItsSubject()
    {
        var ball = new Template("Ball", node =>
            node.AddModel("Ball", () => Solids.Sphere(40), Vector3.Zero, new Material { Color = Red, IsUnlit = true }));
        Tile(Vector3.Zero, 1, new Material { Texture = new ModelPicture(ball), Blend = Blend.Alpha, IsUnlit = true });

        // Without its smaller copies, the picture would be incomplete and draw black.
        var color = ColorAt(Vector3.Zero);
        // Mostly red, with room for shading between copies; a strict comparison would fail on the
        // blended pixels of so small a picture.
        Assert.True(color.R > 0.5f && color.G < 0.2f && color.B < 0.2f, $"{color}");
    }

    [Fact]
    public void ALookOnASwitchedOffNodeIsDrawnAheadAndSoNotForTheFirstTimeWhenShown()
    {
        Tile(Vector3.Zero, 30, new Material());
        // Metal and cutout make a look that the plain floor does not have, so drawing the floor
        // cannot have prepared it.
        var hidden = Tile(new Vector3(0, 1, 0), 4, new Material { Color = Red, Metal = 1, Blend = Blend.Cutout });
        hidden.Node.Active = false;

        // Until the looks have been drawn, and for a while nothing more has been.
        var (rehearsals, framesSince) = (0, 0);
        // Ends once a look has been rehearsed and 60 frames have passed without another, or after
        // 600 frames in any case, where the check on rehearsals tells whether one took place.
        for (var frame = 0; frame < 600 && (rehearsals == 0 || framesSince < 60); frame++)
        {
            renderer.Draw(App, Width, Height);
            var isRehearsal = renderer.Costs.ToString().Contains("rehearsed look");
            (rehearsals, framesSince) = (rehearsals + (isRehearsal ? 1 : 0), isRehearsal ? 0 : framesSince + 1);
        }

        hidden.Node.Active = true;
        Step();
        renderer.Draw(App, Width, Height);

        Assert.NotEqual(0, rehearsals);
        Assert.DoesNotContain("first draw", renderer.Costs.ToString());
    }

    [Fact]
    public void EachPictureOfTheMaterialsNamedAsShownSoonIsUploadedAndTheirLookDrawnBeforeTheyFirstShow()
    {
        // Made before there is a workshop, so that only being named can have them uploaded ahead; one look for the two.
        Material[] coats = [Coat(Red), Coat(Green)];
        App.Provide(new Workshop());
        Tile(Vector3.Zero, 30, new Material());
        // The node is switched off and its materials are on no tile, so ShownSoon is all that
        // tells the renderer of them.
        new Node("Ahead") { Active = false }.Add(new ShownSoon { Materials = coats });
        DrawUntilNothingIsLeftToDoAhead();

        foreach (var coat in coats)
        {
            var tile = Tile(new Vector3(0, 1, 0), 4, coat);
            Step();
            renderer.Draw(App, Width, Height);
            Assert.DoesNotContain("texture upload", renderer.Costs.ToString());
            Assert.DoesNotContain("first draw", renderer.Costs.ToString());
            // The tile is destroyed and the step carries that out, so the next coat is drawn
            // without the last one still in the scene.
            tile.Node.Destroy();
            Step();
        }

        // The coats differ only in the colour of their texture. Mask and blend are alike, so they
        // share a look, while each texture needs an upload of its own.
        static Material Coat(Color color) =>
            new() { Texture = Texture.Generate(256, 256, _ => color), Mask = new PaintMask(), Blend = Blend.Alpha };
    }

    [Fact]
    public void APictureUploadedAheadLooksAsOneUploadedWhenFirstDrawn()
    {
        App.Provide(new Workshop());
        var ahead = Stripes();
        var workshop = App.Find<Workshop>()!;
        // Made fills when the workshop has finished the texture, which happens on its own time.
        // Drawing before that could end the loop below with nothing uploaded.
        Assert.True(SpinWait.SpinUntil(() => !workshop.Made.IsEmpty, TimeSpan.FromMinutes(1)));
        // Nothing is done ahead in the first frame.
        for (var frame = 0; frame < 100 && (frame < 2 || renderer.Costs.ToString().Contains("uploads ahead")); frame++)
        {
            renderer.Draw(App, Width, Height);
        }

        // Empty again, the queue shows that the stripes were uploaded while no tile used them yet.
        Assert.True(workshop.Made.IsEmpty);
        var tile = Tile(Vector3.Zero, 4, new Material { Texture = ahead, IsUnlit = true });
        using var early = renderer.Capture(App, Width, Height);
        tile.Node.Destroy();
        Step(1);
        // The same stripes made anew and captured straight away, so that they are uploaded for the
        // drawing itself.
        Tile(Vector3.Zero, 4, new Material { Texture = Stripes(), IsUnlit = true });
        using var late = renderer.Capture(App, Width, Height);

        // Some pixels must hold both red and blue, so the comparison is known to be made on the
        // stripes and not on a black ground.
        Assert.Contains(early.Pixels, pixel => pixel.Red > 40 && pixel.Blue > 40);
        Assert.All(early.Pixels.Zip(late.Pixels), pair =>
            Assert.True(Math.Abs(pair.First.Red - pair.Second.Red) <= 1 && Math.Abs(pair.First.Blue - pair.Second.Blue) <= 1));

        // Red across, blue stripes down, so that a picture turned or flipped in any of its smaller copies would show.
        static Texture Stripes() => Texture.Generate(256, 128, uv => new Color(uv.X, 0, uv.Y * 8 % 1 < 0.5f ? 1 : 0));
    }

    [Fact]
    public void AFrameThatWouldFirstShowALargePictureKeepsTheLastUntilItIsUploadedButAStillShowsItAtOnce()
    {
        DrawABlueBackdrop(frames: 30);

        // As the step that builds a scene makes its pictures, which the workshop starts on at once.
        var picture = Texture.Generate(512, 512, _ => Red);
        var tile = Tile(new Vector3(0, 1, 0), 4, new Material { Texture = picture, IsUnlit = true });
        // Waiting until the picture is made leaves only its upload to hold the frame for.
        Assert.True(SpinWait.SpinUntil(() => picture.IsMade, TimeSpan.FromMinutes(1)));
        Step();
        var (held, shown) = DrawUntilTheHoldEnds();

        // At least one frame must have been held, or the checks on the held frames would pass on
        // an empty list.
        Assert.NotEmpty(held);
        Assert.All(held, costs => Assert.DoesNotContain("world", costs));
        Assert.DoesNotContain("texture upload", shown);
        Assert.Contains("world", shown);
        var color = ColorAt(tile.Node.Position);
        Assert.True(color.R > 0.9f && color.B < 0.1f, $"{color}");

        // A still is never held.
        tile.Material = new Material { Texture = Texture.Generate(512, 512, _ => Green), IsUnlit = true };
        Step();
        var still = ColorAt(tile.Node.Position);
        // The new green texture was not uploaded before either, yet the capture counts no held
        // frame and shows it at once.
        Assert.Equal(0, renderer.HeldFrames);
        Assert.True(still.G > 0.9f && still.R < 0.1f, $"{still}");
    }

    [Fact]
    public void AFrameThatWouldFirstShowAMeshStillBeingMadeKeepsTheLastRatherThanWaitForIt()
    {
        DrawABlueBackdrop(frames: 30);

        // The workshop's recipe goes on only once a frame has been held: a frame that waited for it would wait for the gate.
        using var gate = new ManualResetEventSlim();
        // The recipe blocks until the gate opens. After a minute it gives an empty mesh instead,
        // so a failing test ends rather than hangs.
        var mesh = Mesh.Lazy(() => gate.Wait(TimeSpan.FromMinutes(1)) ? Quad.Unit.Copy() : new Mesh(), "Late tile");
        var tile = new Node("Late tile") { Position = new Vector3(0, 1, 0), Euler = new Vector3(90, 0, 0), LocalScale = new Vector3(4) }
            .Add(new MeshRenderer { Mesh = mesh, Material = new Material { Color = Red, IsUnlit = true } });
        Step();

        // As the window does, gathering the frame's view while the one before is filled.
        renderer.Submit(App, Width, Height);
        renderer.Finish();
        // The mesh cannot be ready while the gate is shut, so this frame must have been held and
        // the world not drawn.
        Assert.Equal(1, renderer.HeldFrames);
        Assert.DoesNotContain("world", renderer.Costs.ToString());

        gate.Set();
        // With the gate open the recipe can finish, and frames go on being held only until the
        // mesh is made.
        var (held, shown) = DrawUntilTheHoldEnds();
        Assert.True(mesh.IsMade);
        Assert.All(held, costs => Assert.DoesNotContain("world", costs));
        Assert.Contains("world", shown);
        var color = ColorAt(tile.Node.Position);
        Assert.True(color.R > 0.9f && color.B < 0.1f, $"{color}");
    }

    [Fact]
    public void APaintedMaskIsUploadedBeforeTheFrameDrawsAnythingRatherThanWhenAPassFirstBindsIt()
    {
        var mask = new PaintMask(16);
        var tile = Tile(Vector3.Zero, 4, new Material { Color = Red, Mask = mask, Blend = Blend.Alpha, IsUnlit = true });
        // The first frame uploads the mask while it is still empty, so that the upload looked for
        // below is due to the painting alone.
        renderer.Draw(App, Width, Height);

        // Painted while it is not even in view, it is brought up to date all the same, so that no pass waits for it.
        mask.Fill(1);
        tile.Node.Active = false;
        Step();
        renderer.Draw(App, Width, Height);
        Assert.Contains("mask upload", renderer.Costs.ToString());

        tile.Node.Active = true;
        Step();
        renderer.Draw(App, Width, Height);
        // Shown again, the mask is already up to date: this frame uploads nothing, and the tile is
        // red all over.
        Assert.DoesNotContain("mask upload", renderer.Costs.ToString());
        var color = ColorAt(Vector3.Zero);
        Assert.True(color.R > 0.9f && color.G < 0.1f, $"{color}");
    }

    [Fact]
    public void AShrunkPictureShowsTheMeanOfItsPixelsAlsoOnceRepainted()
    {
        // The checks are half in the given colour and half blue, so red ones seen from far off
        // average to (0.5, 0, 0.5).
        var checks = new CheckedPicture(Red);
        Tile(Vector3.Zero, 3, new Material { Texture = checks, IsUnlit = true });
        var first = ColorAt(Vector3.Zero);
        // The same picture is painted over in place, so its smaller copies have to be made again
        // from the new pixels, or the second reading would still be reddish.
        checks.Repaint(Green);
        var repainted = ColorAt(Vector3.Zero);

        // Without all the smaller copies, the picture would be incomplete and draw black, or one of its colours.
        Assert.True(Near(first, new Color(0.5f, 0, 0.5f)), $"{first}");
        Assert.True(Near(repainted, new Color(0, 0.5f, 0.5f)), $"{repainted}");

        // The differences of the three channels are added up, so 0.15 is the allowance for all of
        // them together.
        static bool Near(Color color, Color expected) =>
            MathF.Abs(color.R - expected.R) + MathF.Abs(color.G - expected.G) + MathF.Abs(color.B - expected.B) < 0.15f;
    }

    [Fact]
    public void BuffersAreFreedWithTheirOwners()
    {
        // The rehearsal draws every look on one quad of its own, which is held from its first look on.
        Tile(new Vector3(0, -1, 0), 5, new Material { Color = Blue });
        for (var frame = 0; frame < 3; frame++)
        {
            renderer.Draw(App, Width, Height);
        }

        var before = CountResources();
        ShowAndDestroyATile();
        renderer.Draw(App, Width, Height);

        Assert.Equal(before, CountResources());

        // Kept out of line so that no reference to the tile lingers in the caller's stack frame.
        // One that did would keep the mesh and the texture alive through the collection, and the
        // count would not go back.
        [MethodImpl(MethodImplOptions.NoInlining)]
        void ShowAndDestroyATile()
        {
            var tile = Tile(Vector3.Zero, 5, new Material { Texture = Texture.Solid(Red) });
            // The tile gets its own copy of the mesh, since the shared Quad.Unit outlives it and
            // would never be freed.
            tile.Mesh = Quad.Unit.Copy();
            // Two more resources: the copied mesh and the solid texture.
            Assert.Equal(before + 2, CountResources());
            tile.Node.Destroy();
            Step(2);
        }

        int CountResources()
        {
            renderer.Draw(App, Width, Height);
            // Collecting comes before the sweep, which can only free the resources of owners that
            // are already gone. The frame drawn first uploads what is new, so that it is counted.
            GC.Collect();
            return renderer.Use(gpu =>
            {
                gpu.Sweep();
                return gpu.ResourceCount;
            });
        }
    }

    [Fact]
    public void TheProvingSceneLosesNoPieceAndIsDrawnWithoutAllocating()
    {
        camera.Enabled = false;
        var scene = ProvingScene.Build();
        StepSeconds(5);
        // After five seconds each piece must lie between 0.2 and 3 units up; one that fell through
        // or off would be lower.
        Assert.Equal(ProvingScene.PieceCount, scene.Pieces.Count(piece => piece.Position.Y is > 0.2f and < 3));

        // Long enough for the kept shadows to settle, and then to be looked over again.
        DrawAllocating(50);

        // The runtime itself may allocate a few bytes on this thread once, as it recompiles a hot method in the background;
        // what drawing allocates shows again in each run of frames longer than the look-over's period.
        var runs = new List<long> { DrawAllocating(40) };
        // A run that allocated is followed by another, up to three in all, and only the last has
        // to be at zero. An allocation made by drawing itself would be in each of them and so
        // still fail.
        while (runs[^1] > 0 && runs.Count < 3)
        {
            runs.Add(DrawAllocating(40));
        }

        Assert.True(runs[^1] == 0, $"Bytes in each run of frames: {string.Join(", ", runs)}.");

        long DrawAllocating(int frames)
        {
            // Counts only what this thread allocates, so work on other threads does not show in
            // it.
            var start = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                renderer.Draw(App, Width, Height);
            }

            return GC.GetAllocatedBytesForCurrentThread() - start;
        }
    }

    // A loaded machine may take longer than a player would wait to make what a hold waits for; the hold ends by itself
    // after this, however many frames that is.
    void DrawABlueBackdrop(int frames)
    {
        App.Provide(new Workshop());
        renderer.LongestHold = TimeSpan.FromMinutes(1);
        Tile(Vector3.Zero, 30, new Material { Color = Blue, IsUnlit = true });
        for (var frame = 0; frame < frames; frame++)
        {
            renderer.Draw(App, Width, Height);
        }
    }

    // Until looks have been drawn ahead and, for a while by the clock, nothing more: a busy machine may take long to get there.
    void DrawUntilNothingIsLeftToDoAhead()
    {
        // The first clock limits the whole wait to a minute, and the second is set back by each
        // piece of work done ahead. The wait ends early only when a look has been rehearsed and a
        // full second has passed without work.
        var (clock, idle, hasRehearsed) = (Stopwatch.StartNew(), Stopwatch.StartNew(), false);
        while (clock.Elapsed < TimeSpan.FromMinutes(1) && !(hasRehearsed && idle.Elapsed > TimeSpan.FromSeconds(1)))
        {
            renderer.Draw(App, Width, Height);
            var costs = renderer.Costs.ToString();
            hasRehearsed |= costs.Contains("rehearsed look");
            if (costs.Contains("rehearsed look") || costs.Contains("uploads ahead"))
            {
                idle.Restart();
            }
        }
    }

    /// <summary>The costs of each frame held, and of the frame that ends the hold.</summary>
    (List<string> Held, string Shown) DrawUntilTheHoldEnds()
    {
        var held = new List<string>();
        // HeldFrames is read after each draw, so a frame is added to the list only if it was held.
        // If the first frame is not held, the list is empty and its costs are returned as Shown.
        renderer.Draw(App, Width, Height);
        while (renderer.HeldFrames > 0)
        {
            held.Add(renderer.Costs.ToString());
            renderer.Draw(App, Width, Height);
        }

        return (held, renderer.Costs.ToString());
    }

    // What the camera sees, and the culler's judgement of it.
    (DrawList List, OcclusionCuller Culler) CullTheView()
    {
        var list = new DrawList();
        // The order matters: Begin sets the view, AddScene fills the list for it, and only then
        // can the culler judge the items. Their indices stay valid for this list alone, so the two
        // are returned together.
        list.Begin(camera.View);
        list.AddScene(camera.Layers);
        var culler = new OcclusionCuller();
        culler.Update(list, Width, Height);
        return (list, culler);
    }

    // The picture drawn with hidden things left out is the one drawn with everything, and it shows what the test looks for.
    void AssertCullingLeavesThePictureAsItWas(Func<SKColor, bool> shows)
    {
        using var culled = renderer.Capture(App, Width, Height);
        // Culling is on for the first picture and off from here to the end of the test, so a later
        // capture would also draw everything.
        renderer.CullsHidden = false;
        using var whole = renderer.Capture(App, Width, Height);
        // What the test looks for must be in the full picture, or two pictures that both lack it
        // would pass as equal.
        Assert.Contains(whole.Pixels, pixel => shows(pixel));
        Assert.Equal(whole.Bytes, culled.Bytes);
    }

    /// <summary>
    /// The unit quad is laid flat, facing up, and scaled, so a tile reaches half its size from its
    /// position along X and Z: one of 10 at the origin ends at 5.
    /// </summary>
    static MeshRenderer Tile(Vector3 position, float size, Material material) =>
        new Node("Tile") { Position = position, Euler = new Vector3(90, 0, 0), LocalScale = new Vector3(size) }
            .Add(new MeshRenderer { Mesh = Quad.Unit, Material = material });

    Color ColorAt(Vector3 point) => ColorsAt(point)[0];

    // All from one frame.
    Color[] ColorsAt(params Vector3[] points)
    {
        using var picture = renderer.Capture(App, Width, Height);
        return [.. points.Select(point =>
        {
            // The viewport counts from the bottom and the picture from the top, so y is turned
            // over: 0.75 gives row 0.25 * 240 = 60. The point has to be in the camera's view for
            // the pixel to exist.
            var place = camera.WorldToViewport(point);
            // The bytes become numbers from 0 to 1, so 255 is exactly 1 and pure colours can be
            // compared for equality.
            var color = (SKColorF)picture.GetPixel((int)(place.X * Width), (int)((1 - place.Y) * Height));
            return new Color(color.Red, color.Green, color.Blue, color.Alpha);
        })];
    }

    // A frame that a busy machine makes slow would keep its pictures for the next, which these tests count frame by frame.
    void HoldNoPicturesForTheMachinesLoad() => renderer.Use(gpu => gpu.Textures.HoldsPicturesInBusyFrames = false);
}
