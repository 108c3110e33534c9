using System.Diagnostics;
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
            var since = Stopwatch.GetTimestamp();
            if (texture is ModelPicture picture)
            {
                // Set first, since a model may show its own picture.
                copy.Version = texture.Version;
                Photographer.Take(gpu, picture, copy);
                gpu.Costs.Add("model picture", since);
            }
            else
            {
                copy.Upload(texture);
                copy.Version = texture.Version;
                gpu.Costs.Add(texture is PaintMask ? "mask upload" : "texture upload", since);
            }
        }

        return copy;
    }

    /// <summary>Whether a picture's copy is missing or out of date.</summary>
    internal bool IsStale(Texture texture) => copies.Find(texture) is not { } copy || copy.Version != texture.Version;

    /// <summary>The copy of a recipe's picture, made without filling it, and kept from the sweep as if it had been drawn.</summary>
    internal GpuTexture CopyOf(Texture texture)
    {
        var copy = copies[texture];
        copy.LastUsed = sweeps;
        return copy;
    }

    /// <summary>The copy of a picture, if there is one.</summary>
    internal GpuTexture? Find(Texture texture) => copies.Find(texture);

    /// <summary>Whether pictures may be uploaded before they are asked for without pushing out those in use.</summary>
    internal bool HasRoomAhead()
    {
        var bytes = 0L;
        for (var i = 0; i < copies.Count; i++)
        {
            bytes += copies.ResourceAt(i).SpareBytes;
        }

        return bytes < BudgetBytes * 3 / 4;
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
