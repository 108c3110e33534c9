/*
 * Holds one shadow map's depth as a texture with a framebuffer around it, so that casters can be
 * drawn in and the surface shaders can compare against it. ShadowMap owns two of the same size: it
 * clears and mends one, copies the changed part to the other with CopyTo, then draws the moving
 * casters there. Boxes in clip space become whole texels through Texel, and Clip turns those back.
 * GL calls act on what is bound, so the order of binding matters.
 */
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>A square depth texture to draw into and to compare against.</summary>
sealed unsafe class DepthTarget : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;
    readonly uint texture;
    readonly int size;

    public DepthTarget(GL gl, int size)
    {
        (this.gl, this.size) = (gl, size);
        (texture, framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        // The texture calls below act on the texture bound here.
        BindTexture();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // Sampling yields the result of the comparison, 1 where the reference is no farther than
        // the stored depth, and linear filtering can blend neighbouring results.
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Set(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        // There is no colour attachment, so colour output is turned off; the framebuffer keeps
        // this setting.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void BindTexture()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + SurfaceShaders.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
    }

    /// <summary>Copies the texels under a box given in clip space.</summary>
    public void CopyTo(DepthTarget other, in Bounds clip)
    {
        // Both targets must have the same size, as one rectangle serves for both. The scissor test
        // must be off, since it would clip the copy.
        var (left, bottom, right, top) = (Texel(clip.Min.X, -1), Texel(clip.Min.Y, -1), Texel(clip.Max.X, 2), Texel(clip.Max.Y, 2));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        gl.BlitFramebuffer(
            left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Clears the texels under a box given in clip space and leaves the scissor test on around them, so that what is drawn
    /// next lands there alone; returns the box of the texels in clip space.
    /// </summary>
    public Bounds ClearUnder(in Bounds clip)
    {
        // Needs Bind first and a box that is not empty.
        var (left, bottom, right, top) = (Texel(clip.Min.X, -1), Texel(clip.Min.Y, -1), Texel(clip.Max.X, 2), Texel(clip.Max.Y, 2));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // The box returned includes the padding, so casters that only touch the cleared rim are
        // redrawn too.
        return new Bounds(new Vector3(Clip(left), Clip(bottom), clip.Min.Z), new Vector3(Clip(right), Clip(top), clip.Max.Z));
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    float Clip(int texel) => (float)texel / size * 2 - 1;

    /// <summary>
    /// With size 1024, -0.5 to 0.5 padded by -1 and 2 gives 255 to 770, the end exclusive.
    /// </summary>
    int Texel(float clip, int padding) => (int)Math.Clamp((clip + 1) / 2 * size + padding, 0, size);

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
