using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>Makes and uploads textures when they are first drawn, and lets the longest unseen go when there are too many.</summary>
public sealed class TextureCache
{
    // About what one pizza shows from order to verdict.
    const long BudgetBytes = 48 << 20;

    readonly Gpu gpu;
    readonly GpuCache<Texture, GpuTexture> copies;
    readonly ConditionalWeakTable<Texture, Texture> slopes = [];
    int sweeps;

    internal TextureCache(Gpu gpu)
    {
        this.gpu = gpu;
        copies = new(texture => new GpuTexture(gpu.Gl, texture));
    }

    public Texture White { get; } = Texture.Solid(Color.White);

    internal int Count => copies.Count;

    /// <summary>
    /// Binds a texture to a unit. A model picture's first use draws it on the spot, which keeps the framebuffer, viewport
    /// and scissor and nothing else: bind textures before the rest of a draw's state.
    /// </summary>
    public void Bind(Texture texture, int unit = 0)
    {
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = Prepare(texture);
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        copy.Bind();
    }

    /// <summary>The picture as it is drawn: premultiplied RGBA bytes, top row first.</summary>
    public byte[] Read(Texture texture)
    {
        if (texture is not (ModelPicture or RenderTarget))
        {
            return texture.ReadPixels();
        }

        using var framebuffer = new Framebuffer(gpu.Gl, texture.Width, texture.Height, Prepare(texture));
        return framebuffer.ReadPixels();
    }

    /// <summary>Brings the copy up to date, which may change what the active unit holds.</summary>
    internal GpuTexture Prepare(Texture texture)
    {
        var copy = copies[texture];
        copy.LastUsed = sweeps;
        if (copy.Version != texture.Version)
        {
            if (texture is ModelPicture picture)
            {
                // Set first, since a model may show its own picture.
                copy.Version = texture.Version;
                Photographer.Take(gpu, picture, copy);
            }
            else
            {
                copy.Upload(texture);
                copy.Version = texture.Version;
            }
        }

        return copy;
    }

    internal Texture SlopesOf(Texture heights) => slopes.GetValue(heights, SlopeMap.Of);

    internal void Sweep()
    {
        copies.Sweep();
        while (FindSurplus() is { } index)
        {
            copies.FreeAt(index);
        }

        sweeps++;
    }

    /// <summary>While the budget is exceeded, the copy that has gone longest unseen, unless even that is in use.</summary>
    int? FindSurplus()
    {
        var (bytes, oldest, oldestUse) = (0L, (int?)null, sweeps);
        for (var i = 0; i < copies.Count; i++)
        {
            var copy = copies.ResourceAt(i);
            bytes += copy.SpareBytes;
            if (copy.SpareBytes > 0 && copy.LastUsed < oldestUse)
            {
                (oldest, oldestUse) = (i, copy.LastUsed);
            }
        }

        return bytes > BudgetBytes ? oldest : null;
    }
}
