/*
 * Covers what the engine shows and sounds: cameras, meshes, materials, particles, audio and the
 * blurred backdrop. Each test builds the few nodes it needs, steps the app where time matters, and
 * compares the result with values that follow from its settings.
 */
namespace Pizza.Tests;

public sealed class GraphicsTests : AppTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACameraConvertsBothWaysBetweenWorldAndScreen(bool isOrthographic)
    {
        var camera = new Node("Camera") { Position = new Vector3(1, 20, -12), Euler = new Vector3(60, 0, 0) }
            .Add(new Camera { IsOrthographic = isOrthographic });
        var point = new Vector3(3, 0, 2);

        var onScreen = Camera.Main.WorldToScreen(point);
        var ray = camera.ScreenToRay(onScreen.XY());

        // The camera looks down at 60 degrees, and the point lies 2 to the right of its line of
        // sight and about 2.1 above it. Without this check a mirrored conversion that undoes
        // itself would pass.
        Assert.True(onScreen.X > Screen.Center.X && onScreen.Y > Screen.Center.Y);
        Assert.InRange(Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 0, 1e-3f);
        // The length of this cross product is the point's distance from the ray, given a direction
        // of length one.
        Assert.InRange(Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0, 1e-3f);
    }

    [Fact]
    public void ALazyMeshIsMadeOnceAndOnlyWhenRead()
    {
        var made = 0;
        var mesh = Mesh.Lazy(() =>
        {
            made++;
            return Quad.Unit;
        });
        // A renderer that holds the mesh through a step must not run the recipe; the first read of
        // the bounds does, and the normals then come from the same mesh.
        new Node("Model").Add(new MeshRenderer { Mesh = mesh });
        Step();
        Assert.Equal(0, made);

        Assert.Equal(new Vector3(1, 1, 0), mesh.Bounds.Size);
        Assert.Equal(-Vector3.UnitZ, mesh.Normals[0]);
        Assert.Equal(1, made);
    }

    [Fact]
    public void AnOwnMaterialIsSharedNeitherWithItsSourceNorWithACopiedNode()
    {
        var shared = new Material();
        var original = new Node("Piece").Add(new MeshRenderer { Material = shared });
        original.OwnMaterial.Gloss = 1;

        var copy = original.Node.Copy().Require<MeshRenderer>();
        // Changed after the copy was made, so the copy keeps white but has the gloss set before
        // it.
        original.OwnMaterial.Color = Color.Black;

        Assert.Equal((Color.White, Color.White, 1f), (shared.Color, copy.Material.Color, copy.Material.Gloss));
    }

    [Fact]
    public void AnEffectPlaysUntilItsLastParticleDiesAndLeavesTheGamesDiceAlone()
    {
        // Gives up to 5 + 20 × 0.5 = 15 particles. Emission ends at 0.5 seconds and the last
        // particles die near 1.5, so the effect is still playing at 1.4 and over at 1.6.
        var emitter = new Node("Puff").Add(new ParticleEmitter { Burst = 5, Rate = 20, Duration = 0.5f, Lifetime = 1 });

        emitter.Play();
        StepSeconds(0.9f);
        Assert.False(emitter.IsEmitting);
        Assert.InRange(emitter.Count, 14, 15);
        StepSeconds(0.5f);
        Assert.True(emitter.IsPlaying);
        StepSeconds(0.2f);

        Assert.False(emitter.IsPlaying);
        // Equal only if the game's generator still stands at its first number, so the effect has
        // drawn none from it.
        Assert.Equal(new RandomSource(App.Options.Seed).Value, Rng.Value);
    }

    [Fact]
    public void AnAudioPlayerKeepsTimeByPitchAndFallsSilentWithItsNode()
    {
        var speaker = App.Provide(new Speaker());
        // At pitch 2 the clip of one second is over in half a second. Time counts the seconds
        // played, not the place in the clip: 0.4 after 0.4 seconds.
        var player = new Node("Sound").Add(new AudioPlayer { Clip = new AudioClip("Hum", 1, _ => 0.5f), Pitch = 2 });

        player.Play();
        StepSeconds(0.4f);
        Assert.Equal(0.4f, player.Time, 0.01f);
        StepSeconds(0.2f);
        Assert.False(player.IsPlaying);

        player.Loops = true;
        player.Play();
        StepSeconds(2);
        Assert.True(player.IsPlaying && speaker.IsSounding);
        // Must silence both at once, as no step follows.
        player.Node.Active = false;
        Assert.False(player.IsPlaying || speaker.IsSounding);
    }

    [Fact]
    public void ABackdropBlursWhatItIsGivenOnceForEachRenewal()
    {
        var backdrop = Backdrop.Shared;
        var world = new byte[backdrop.ByteCount];
        // The index of a pixel's first byte, with rows stored one after another.
        int At(int x, int y) => ((y * backdrop.Width) + x) * Texture.BytesPerPixel;
        var (middleX, middleY) = (backdrop.Width / 2, backdrop.Height / 2);

        // A small lit square, which a blur as wide as a backdrop's spreads well beyond its edge.
        for (var y = -2; y <= 2; y++)
        {
            world.AsSpan(At(middleX - 2, middleY + y), 5 * Texture.BytesPerPixel).Fill(byte.MaxValue);
        }

        backdrop.Renew();
        // Read after Renew, so that the one step up below is Fill's own.
        var version = backdrop.Version;
        backdrop.Fill(world);

        var pixels = backdrop.ReadPixels();
        var middle = At(middleX, middleY);
        Assert.Same(backdrop, Backdrop.Shared);
        Assert.False(backdrop.IsWanted);
        Assert.Equal(version + 1, backdrop.Version);
        // The square reaches 2 pixels from the middle, so 3 and 8 lie outside it. Light must reach
        // both and fade on the way, while the far corner stays black.
        Assert.InRange(pixels[middle], 1, 60);
        Assert.InRange(pixels[At(middleX + 3, middleY)], 1, pixels[middle]);
        Assert.InRange(pixels[At(middleX + 8, middleY)], 1, pixels[At(middleX + 3, middleY)]);
        Assert.Equal(0, pixels[0]);
        Assert.Throws<ArgumentOutOfRangeException>(() => backdrop.Fill(new byte[4]));
    }
}
