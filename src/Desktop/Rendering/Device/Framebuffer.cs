/*
 * Wraps an OpenGL framebuffer object and the storage it draws to. The constructors differ in where
 * colour lives: a renderbuffer, a texture made here, or a texture owned by someone else. Each goes
 * through the private constructor first, which binds the new framebuffer so that the attachments
 * that follow land on it. Drawing starts with Bind or Clear; the result leaves through CopyTo,
 * ReadPixels or ColorTexture. The calls change the context's bindings and do not restore them.
 */
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>Somewhere to draw: colour and depth, with several samples a pixel or one.</summary>
public sealed class Framebuffer : IDisposable
{
    readonly GL gl;
    /// <summary>
    /// Stays 0 when the colour is a texture. OpenGL ignores a delete of 0, so Dispose needs no
    /// checks for what was not made.
    /// </summary>
    readonly uint color;
    readonly uint depth;
    /// <summary>
    /// Set only when this object made the texture. One passed in by the caller is attached but not
    /// kept here, so Dispose leaves it alone.
    /// </summary>
    readonly uint texture;

    public Framebuffer(GL gl, int width, int height, int samples, bool hasDepth = true)
        : this(gl, width, height, gl.GenFramebuffer())
    {
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples, width, height);
        depth = hasDepth ? Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples, width, height) : 0;
    }

    /// <summary>One sample a pixel, with depth, and a colour that a shader can read as <see cref="ColorTexture"/>.</summary>
    public unsafe Framebuffer(GL gl, int width, int height) : this(gl, width, height, gl.GenFramebuffer())
    {
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until something is drawn or cleared.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // OpenGL's default minifying filter expects smaller levels. Only level 0 exists here, so
        // without this line the texture would be incomplete and could not be sampled properly.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        // Zero samples gives plain single-sample storage, which matches the texture; attachments
        // with differing sample counts make a framebuffer incomplete.
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, 0, width, height);
    }

    /// <summary>A texture as something to copy into. It has no depth.</summary>
    internal Framebuffer(GL gl, int width, int height, GpuTexture texture) : this(gl, width, height, gl.GenFramebuffer()) =>
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture.Handle, 0);

    Framebuffer(GL gl, int width, int height, uint handle)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, handle);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The colour as a texture, if it was made readable; otherwise 0.</summary>
    public uint ColorTexture => texture;

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds it and clears its depth, and its colour if one is given.</summary>
    public void Clear(Color? background)
    {
        Bind();
        // A clear obeys the depth mask, so depth writes left off by an earlier draw would keep the
        // old depth.
        gl.DepthMask(true);
        if (background is { } c)
        {
            // Colours are stored premultiplied: red 1 at alpha 0.5 is cleared to red 0.5.
            gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
        }

        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>Copies the colour, averaging the samples of each pixel.</summary>
    public void CopyTo(uint target, int x = 0, int y = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        // Both rectangles have the same size, as OpenGL demands when it resolves several samples
        // into one. The offset moves the copy without scaling it.
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * Texture.BytesPerPixel];
        // OpenGL refuses to read pixels from a multisampled framebuffer, so one with several
        // samples has to be copied to a single-sample one first.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        // OpenGL returns the bottom row first. Flip divides by the height, so it must not be zero.
        PixelRows.Flip(pixels, Height);
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(texture);
    }

    /// <summary>
    /// Works on whichever framebuffer is bound, so it may only run after the private constructor
    /// has bound this one.
    /// </summary>
    uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples, int width, int height)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
