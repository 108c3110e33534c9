/*
 * Each frame sets the flames' scale and tilt, the light's strength and the glow's size from noise
 * read along time; light and glow share one value, so they brighten and swell together.
 */
namespace Pizza.Content;

/// <summary>Makes flames leap and sway, and their light waver.</summary>
public sealed class FireFlicker : Component
{
    const float Speed = 4.5f;
    const float Leap = 0.3f;
    const float SwayDegrees = 12f;
    const float Brightness = 1.3f;

    public required (Node Node, Vector3 Size)[] Flames { get; init; }

    public required Light Light { get; init; }

    /// <summary>The soft light behind the flames, which breathes with them.</summary>
    public required Node Glow { get; init; }

    Vector3 glowSize;

    /// <summary>
    /// Every update scales from this first size, since scaling the current one would let the
    /// changes pile up.
    /// </summary>
    protected override void OnBegin() => glowSize = Glow.LocalScale;

    protected override void OnUpdate()
    {
        var time = Clock.Time * Speed;
        for (var i = 0; i < Flames.Length; i++)
        {
            var (node, size) = Flames[i];
            // The step of 3.3 reads the noise elsewhere for each flame, so they do not move in
            // unison.
            var leap = Noise.At(new Vector2(time, i * 3.3f)) * Leap;
            node.LocalScale = size * new Vector3(1f - (leap / 2f), 1f + leap, 1f);
            node.LocalEuler = Vector3.UnitZ * (Noise.At(new Vector2(time * 0.7f, i * 3.3f), 1) * SwayDegrees);
        }

        var flicker = Noise.At(new Vector2(time * 1.5f, 0.5f), 2);
        Light.Intensity = Brightness * (1f + (Leap * flicker));
        Glow.LocalScale = glowSize * (1f + (0.08f * flicker));
    }
}
