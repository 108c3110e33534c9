/*
 * Keeps up to two decals that a view's frustum sees, each in a numbered slot. Gather fills the
 * slots and must run before the rest for each view; On then turns the slots that touch an item
 * into feature bits, while BindTextures and Apply hand the same slots' pictures and values to the
 * shader.
 */
namespace Pizza.Desktop;

/// <summary>The decals of one view. They are laid on inside the surface shader, so they cost no second draw.</summary>
sealed class DecalSet(Gpu gpu)
{
    const int MaxDecals = 2;

    readonly (Decal Decal, Bounds Bounds, Matrix4x4 WorldToBox)[] decals = new (Decal, Bounds, Matrix4x4)[MaxDecals];
    readonly Vector4[] colors = new Vector4[MaxDecals];
    readonly Vector4[] finishes = new Vector4[MaxDecals];
    int count;

    public void Gather(DrawList list, in Frustum frustum)
    {
        // Slots left unfilled keep a zero matrix, which Apply still sends.
        Array.Clear(decals);
        count = 0;
        foreach (var decal in list.Decals)
        {
            var bounds = Bounds.Around(Vector3.Zero, new Vector3(0.5f)).Transformed(decal.BoxMatrix);
            // The first two that pass win, in list order; a box flattened to no volume has no
            // inverse and is passed over.
            if (count < MaxDecals && frustum.Sees(bounds) && Matrix4x4.Invert(decal.BoxMatrix, out var worldToBox))
            {
                var (material, color) = (decal.Material, decal.Material.Color);
                // Colour is multiplied by alpha: red at alpha 0.5 becomes (0.5, 0, 0, 0.5).
                colors[count] = color.WithAlpha(1).ToVector4() * color.A;
                finishes[count] = new Vector4(material.Blend == Blend.Multiply ? 1 : 0, material.Gloss, 0, 0);
                decals[count++] = (decal, bounds, worldToBox);
                gpu.Textures.Prepare(material.Texture ?? gpu.Textures.White);
            }
        }
    }

    public Features On(in DrawItem item)
    {
        var features = Features.None;
        for (var i = 0; i < count; i++)
        {
            var (decal, bounds, _) = decals[i];
            if (!item.Material.IsSeeThrough && decal.Layers.Contains(item.Source.Node.Layer) && bounds.Overlaps(item.Bounds))
            {
                // Slot 1 gives the bit just above Decal0.
                features |= (Features)((int)Features.Decal0 << i);
            }
        }

        return features;
    }

    public void BindTextures()
    {
        for (var i = 0; i < count; i++)
        {
            gpu.Textures.Bind(decals[i].Decal.Material.Texture ?? gpu.Textures.White, SurfaceShaders.FirstDecalUnit + i);
        }
    }

    public void Apply(ShaderProgram program)
    {
        program.Set("uDecalMatrix0", decals[0].WorldToBox);
        program.Set("uDecalMatrix1", decals[1].WorldToBox);
        program.Set("uDecalColors", colors);
        program.Set("uDecalFinishes", finishes);
    }
}
