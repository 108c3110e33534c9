namespace Pizza.Desktop;

/// <summary>
/// Draws into a texture with smooth edges: with one sample a pixel, smoothed as it is put into the texture, which costs less
/// than several samples when it is drawn again every frame.
/// </summary>
sealed class TextureCanvas(Gpu gpu, Texture texture, GpuTexture copy, EdgeFilter edges) : IDisposable
{
    readonly Framebuffer resolved = new(gpu.Gl, texture.Width, texture.Height, copy);

    public Framebuffer Drawing { get; } = new(gpu.Gl, texture.Width, texture.Height);

    /// <summary>Puts what was drawn on <see cref="Drawing"/> into the texture.</summary>
    public void Resolve() => edges.Apply(Drawing, resolved);

    public void Dispose()
    {
        resolved.Dispose();
        Drawing.Dispose();
    }
}
