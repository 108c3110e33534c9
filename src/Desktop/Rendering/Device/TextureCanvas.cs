namespace Pizza.Desktop;

/// <summary>Draws into a texture with smooth edges.</summary>
sealed class TextureCanvas(Gpu gpu, Texture texture, GpuTexture copy) : IDisposable
{
    readonly Framebuffer resolved = new(gpu.Gl, texture.Width, texture.Height, copy);

    public Framebuffer Samples { get; } = new(gpu.Gl, texture.Width, texture.Height, gpu.Samples);

    /// <summary>Puts what was drawn on <see cref="Samples"/> into the texture.</summary>
    public void Resolve() => Samples.CopyTo(resolved.Handle);

    public void Dispose()
    {
        resolved.Dispose();
        Samples.Dispose();
    }
}
