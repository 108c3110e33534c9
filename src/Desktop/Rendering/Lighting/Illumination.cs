namespace Pizza.Desktop;

/// <summary>The light of one view, in linear space: sun, sky and ground, and glows.</summary>
sealed class Illumination
{
    const int MaxGlows = 3;

    // The sun's share of the light on a surface that faces it; the ambient light makes up the rest.
    const float SunShare = 0.66f;

    const float StudioShadowStrength = 0.7f;
    static readonly Color StudioSun = Color.Hex(0xFFF8EE);
    static readonly Vector3 ToStudioSun = Vector3.Normalize(new Vector3(-0.45f, 0.65f, -0.62f));

    readonly Vector4[] glowPlaces = new Vector4[MaxGlows];
    readonly Vector4[] glowColors = new Vector4[MaxGlows];
    readonly Bounds[] glowBounds = new Bounds[MaxGlows];
    int glowCount;
    Vector3 sun;
    Vector3 sky;
    Vector3 ground;
    Vector3 toSheen;

    public Vector3 ToSun { get; private set; }

    public float ShadowStrength { get; private set; }

    public float ShadowDistance { get; private set; }

    public static Vector3 ToLinear(Color color) => (color * color).ToVector4().AsVector3();

    /// <summary>Takes the lights that the list found.</summary>
    public void FromScene(DrawList list)
    {
        Begin(list.View, Lighting.Ambient, Lighting.GroundTint);
        var frustum = new Frustum(list.View.Matrix);
        var hasSun = false;
        foreach (var light in list.Lights)
        {
            if (light.Kind == LightKind.Point)
            {
                AddGlow(light, frustum);
            }
            else if (!hasSun)
            {
                hasSun = true;
                (ToSun, sun) = (-light.Node.Forward, ToLinear(light.Color) * (light.Intensity * SunShare));
                (ShadowStrength, ShadowDistance) = (light.ShadowStrength, light.ShadowDistance);
            }
        }
    }

    /// <summary>A fixed light from over the viewer's left shoulder, for models that are in no room.</summary>
    public void FromStudio(in View view, float shadowDistance)
    {
        Begin(view, Lighting.DefaultAmbient, Lighting.DefaultGroundTint);
        (ToSun, sun) = (Vector3.Transform(ToStudioSun, view.Rotation), ToLinear(StudioSun) * SunShare);
        (ShadowStrength, ShadowDistance) = (StudioShadowStrength, shadowDistance);
    }

    /// <summary>The glows' features for something in a box: none if no glow reaches it.</summary>
    public Features GlowsOn(in Bounds box)
    {
        for (var i = 0; i < glowCount; i++)
        {
            if (glowBounds[i].Overlaps(box))
            {
                return glowCount > 1 ? Features.Glowing | Features.ManyGlows : Features.Glowing;
            }
        }

        return Features.None;
    }

    public void Apply(ShaderProgram program)
    {
        program.Set("uToSun", ToSun);
        program.Set("uSun", sun);
        program.Set("uSky", sky);
        program.Set("uGround", ground);
        program.Set("uToSheen", toSheen);
        program.Set("uGlowPlaces", glowPlaces);
        program.Set("uGlowColors", glowColors);
    }

    void Begin(in View view, Color ambient, Color groundTint)
    {
        (sky, ground) = (ToLinear(ambient), ToLinear(ambient * groundTint));
        (ToSun, sun, ShadowStrength, glowCount) = (Vector3.UnitY, Vector3.Zero, 0, 0);
        Array.Clear(glowColors);

        // A sun behind the viewer puts no shine on food that lies flat, so glossy things also mirror a lamp overhead.
        toSheen = Vector3.Normalize(Vector3.UnitY + Vector3.Transform(new Vector3(0.55f, 0.1f, 0), view.Rotation));
    }

    void AddGlow(Light light, in Frustum frustum)
    {
        var bounds = Bounds.Around(light.Node.Position, new Vector3(light.Range));
        if (glowCount < MaxGlows && light is { Range: > 0, Intensity: > 0 } && frustum.Sees(bounds))
        {
            glowPlaces[glowCount] = new Vector4(light.Node.Position, 1 / (light.Range * light.Range));
            glowColors[glowCount] = new Vector4(ToLinear(light.Color) * light.Intensity, 0);
            glowBounds[glowCount++] = bounds;
        }
    }
}
