using System.Numerics;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>
/// Draws into a texture with smooth edges: with several samples a pixel, or, given a filter, with one and smoothed as it is
/// put into the texture, which costs less when it is drawn again every frame.
/// </summary>
sealed class TextureCanvas(Gpu gpu, Texture texture, GpuTexture copy, EdgeFilter? edges = null) : IDisposable
{
    readonly Framebuffer resolved = new(gpu.Gl, texture.Width, texture.Height, copy);

    /// <summary>
    /// With several samples, its buffer has sides that are not powers of two, as the frame's have, so that copying the samples
    /// out runs the code that a software driver built for the frame's own copy; for powers of two it builds other code, at
    /// tens of milliseconds.
    /// </summary>
    public Framebuffer Drawing { get; } = edges is null
        ? new(gpu.Gl, texture.Width, texture.Height, gpu.Samples, storage: (Uneven(texture.Width), Uneven(texture.Height)))
        : new(gpu.Gl, texture.Width, texture.Height);

    /// <summary>Puts what was drawn on <see cref="Drawing"/> into the texture.</summary>
    public void Resolve()
    {
        if (edges is null)
        {
            Drawing.CopyTo(resolved.Handle);
        }
        else
        {
            edges.Apply(Drawing, resolved);
        }
    }

    /// <summary>The texture's pixels, premultiplied RGBA, bottom row first, once the drawing is finished.</summary>
    public byte[] ReadResolved()
    {
        var pixels = new byte[texture.ByteCount];
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved.Handle);
        gpu.Gl.ReadPixels(0, 0, (uint)texture.Width, (uint)texture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        resolved.Dispose();
        Drawing.Dispose();
    }

    static int Uneven(int side) => BitOperations.IsPow2(side) ? side + 1 : side;
}
