namespace Pizza.Desktop;

/// <summary>
/// Draws into a texture with smooth edges: with several samples a pixel, or, given a filter, with one and smoothed as it is
/// put into the texture, which costs less when it is drawn again every frame.
/// </summary>
sealed class TextureCanvas(Gpu gpu, Texture texture, GpuTexture copy, EdgeFilter? edges = null) : IDisposable
{
    readonly Framebuffer resolved = new(gpu.Gl, texture.Width, texture.Height, copy);

    public Framebuffer Drawing { get; } = edges is null
        ? new(gpu.Gl, texture.Width, texture.Height, gpu.Samples)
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

    public void Dispose()
    {
        resolved.Dispose();
        Drawing.Dispose();
    }
}
