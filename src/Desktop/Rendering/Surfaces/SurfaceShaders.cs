/*
 * Builds one shader program per combination of Features and keeps it for reuse. The indexer looks
 * in the dictionary and calls Build on a miss, which turns the flags into defines, ties each
 * sampler to its texture unit and books the time under "shader build". Textures must be bound to
 * the units named here, as the samplers are not set again.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>The variants of the surface shader, each built on first use: without a GPU, every instruction left out counts.</summary>
sealed class SurfaceShaders(GL gl, FrameCosts costs)
{
    public const int TextureUnit = 0;
    public const int SecondTextureUnit = 1;
    public const int SlopeUnit = 2;
    public const int MaskUnit = 3;
    public const int ShadowUnit = 4;
    /// <summary>
    /// Decals take two units in a row, 5 and 6.
    /// </summary>
    public const int FirstDecalUnit = 5;

    readonly Dictionary<Features, ShaderProgram> variants = [];
    readonly string vertexSource = ShaderProgram.ReadSource("Surface.vertex.glsl");
    readonly string fragmentSource = ShaderProgram.ReadSource("Surface.fragment.glsl");

    public ShaderProgram this[Features features] =>
        variants.TryGetValue(features, out var program) ? program : variants[features] = Build(features);

    ShaderProgram Build(Features features)
    {
        var since = Stopwatch.GetTimestamp();
        // The defines go ahead of both sources, so the vertex and fragment stages agree on the
        // variant.
        var defines = string.Concat(Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));
        var program = new ShaderProgram(gl, defines + vertexSource, defines + fragmentSource);
        program.Use();
        program.Set("uTexture", TextureUnit);
        program.Set("uSecondTexture", SecondTextureUnit);
        program.Set("uSlopes", SlopeUnit);
        program.Set("uMask", MaskUnit);
        program.Set("uShadowMap", ShadowUnit);
        program.Set("uDecal0", FirstDecalUnit);
        program.Set("uDecal1", FirstDecalUnit + 1);
        costs.Add("shader build", since);
        return program;
    }
}
