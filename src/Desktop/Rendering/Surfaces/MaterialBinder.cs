/*
 * Turns a material into GPU state in two steps. FeaturesOf reduces it to a set of flags, which
 * SurfacePass uses to pick the shader program and group draws; Apply then binds textures, sets
 * blending and depth, and uploads uniforms for one item under those same flags. Prepare runs for
 * each batch before drawing starts, and Reset after the last one. Pipeline state lives in the GL
 * context, so each Apply sets the blending and depth state again rather than relying on the
 * previous item.
 */
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>Translates a material into a shader variant, uniforms and pipeline state.</summary>
sealed class MaterialBinder(Gpu gpu)
{
    /// <summary>
    /// Constant part of the polygon offset for each unit of bias; the slope part is the bias
    /// itself.
    /// </summary>
    const float DepthUnitsPerBias = 8;

    readonly GL gl = gpu.Gl;

    /// <summary>
    /// A depth-only material keeps at most Dissolving. Lacking Colored, it makes SetBlending switch
    /// off colour writes.
    /// </summary>
    public static Features FeaturesOf(Material material)
    {
        var shape = When(material.Dissolve > 0, Features.Dissolving);
        if (material.Blend == Blend.DepthOnly)
        {
            return shape;
        }

        // A second picture with no mix weight adds no flag, which spares a texture bind.
        var isMixed = material.SecondTexture is not null && material.TextureMix > 0;
        var lit = Features.Lit | When(material.Bump is not null, Features.Bumped) | When(material.Metal > 0, Features.Metallic);
        return shape | Features.Colored
            | When(!material.IsUnlit, lit)
            | When(material.Texture is not null, Features.Textured)
            | When(isMixed, Features.Textured | Features.Mixed)
            | When(material.Mask is not null, Features.Masked | Features.Blended)
            | When(material.IsSeeThrough, Features.Blended)
            | When(material.Blend == Blend.Cutout, Features.Cutout);
    }

    /// <summary>Makes the material's pictures, so that none has to be drawn in the middle of a pass or painted after another.</summary>
    public void Prepare(Material material)
    {
        var slopes = material.Bump is { } bump ? gpu.Textures.SlopesOf(bump) : null;
        foreach (var texture in (ReadOnlySpan<Texture?>)[material.Texture, material.SecondTexture, slopes])
        {
            if (texture is ModelPicture)
            {
                if (gpu.Textures.MayTake(texture))
                {
                    gpu.Textures.Prepare(texture);
                }
            }
            else if (texture is not null)
            {
                gpu.Textures.Hurry(texture);
            }
        }
    }

    /// <summary>
    /// The program must already be in use, and the features must include those FeaturesOf gave for
    /// this material, since BindTextures relies on them for null checks.
    /// </summary>
    public void Apply(ShaderProgram program, Features features, in DrawItem item)
    {
        var material = item.Material;
        BindTextures(material, features);
        SetBlending(material, features);
        SetDepth(material, features);
        SetDissolve(program, features, item);
        program.Set("uTiling", new Vector4(material.Tiling, material.Offset.X, material.Offset.Y));
        program.Set("uTopDown", material.Mapping == Mapping.TopDown ? 1 : 0);
        program.Set("uFinish", new Vector4(Scalar.Clamp01(material.Gloss), material.Specular, material.Metal, material.Rim));
        program.Set("uLayers", new Vector3(Scalar.Clamp01(material.TextureMix), material.BumpStrength, material.MaskRelief));
        program.Set("uEmission", Illumination.ToLinear(material.Emission));
    }

    public static void SetDissolve(ShaderProgram program, Features features, in DrawItem item)
    {
        if ((features & Features.Dissolving) != 0)
        {
            // Scaled so that the corners of the mesh's box lie at -1 and 1 along it.
            var direction = item.Material.DissolveDirection;
            // The sum of absolute components is the furthest a corner of the unit box reaches
            // along the direction: (1, 1, 0) gives 2, so it becomes (0.5, 0.5, 0) and corner (1,
            // 1, 1) lands at 1. A zero direction stays as it is, avoiding a division by zero.
            var reach = Vector3.Dot(Vector3.Abs(direction), Vector3.One);
            program.Set("uDissolve", new Vector4(reach > 0 ? direction / reach : direction, item.Material.Dissolve));
            program.Set("uMeshCentre", item.Mesh.Bounds.Center);
            // A flat mesh has a zero extent on one axis; the floor keeps each component positive.
            program.Set("uMeshExtents", Vector3.Max(item.Mesh.Bounds.Extents, new Vector3(1e-5f)));
        }
    }

    /// <summary>Leaves the pipeline as clearing, copying and flat drawing expect it.</summary>
    public void Reset()
    {
        // Clears obey the colour and depth masks, so both must be open again before the next
        // clear.
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.Blend);
    }

    static Features When(bool condition, Features features) => condition ? features : Features.None;

    void BindTextures(Material material, Features features)
    {
        if ((features & Features.Textured) != 0)
        {
            // Mixed brings Textured with it even when the first picture is null; white then stands
            // in for it.
            gpu.Textures.Bind(material.Texture ?? gpu.Textures.White, SurfaceShaders.TextureUnit);
        }

        if ((features & Features.Mixed) != 0)
        {
            gpu.Textures.Bind(material.SecondTexture!, SurfaceShaders.SecondTextureUnit);
        }

        if ((features & Features.Bumped) != 0)
        {
            gpu.Textures.Bind(gpu.Textures.SlopesOf(material.Bump!), SurfaceShaders.SlopeUnit);
        }

        if ((features & Features.Masked) != 0)
        {
            gpu.Textures.Bind(material.Mask!, SurfaceShaders.MaskUnit);
        }
    }

    void SetBlending(Material material, Features features)
    {
        var isColored = (features & Features.Colored) != 0;
        gl.ColorMask(isColored, isColored, isColored, isColored);
        gl.Switch(EnableCap.Blend, (features & Features.Blended) != 0);
        switch (material.Blend)
        {
            case Blend.Additive:
                // Colours add up, while the target's alpha stays as it was.
                gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
                break;
            case Blend.Multiply:
                // Gives target × (source + 1 − alpha): at alpha 1, source 0.8 over 0.5 leaves 0.4.
                gl.BlendFuncSeparate(BlendingFactor.DstColor, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
                break;
            default:
                gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                break;
        }
    }

    // Painted coats write no depth, so they stack in queue order however close they lie and cannot flicker.
    void SetDepth(Material material, Features features)
    {
        // A mask adds one step towards the viewer, so a masked material with DepthBias 1 gets bias
        // 2 and offsets of -2 and -16.
        var bias = material.DepthBias + ((features & Features.Masked) != 0 ? 1 : 0);
        gl.Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        gl.DepthMask((features & Features.Blended) == 0);
        gl.Switch(EnableCap.PolygonOffsetFill, bias != 0);
        gl.PolygonOffset(-bias, -bias * DepthUnitsPerBias);
    }
}
