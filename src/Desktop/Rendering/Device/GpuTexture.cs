using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>A texture's copy on the GPU: premultiplied, bottom row first.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;
    bool hasLevels;

    public GpuTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        SpareBytes = texture is ModelPicture or RenderTarget or PaintMask ? 0 : texture.ByteCount;
        Handle = gl.GenTexture();
        Bind();
        var isMask = texture is PaintMask;

        // A driver sizes the storage by the filter and the last level it is told of when the first level is made. Told after,
        // it moved the whole picture to new storage as the smaller copies were made: 36 ms in one frame for a screen-sized one.
        var isShrinkable = HasMipmaps(texture);
        Set(TextureParameterName.TextureMinFilter, isShrinkable ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel,
            isShrinkable ? MipChain.LevelsOf(texture.Width, texture.Height) - 1 : 0);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, isMask ? InternalFormat.R8 : InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height,
            0, isMask ? PixelFormat.Red : PixelFormat.Rgba, PixelType.UnsignedByte, null);
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        if (isMask)
        {
            Set(TextureParameterName.TextureSwizzleG, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleB, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleA, GLEnum.Red);
        }
    }

    public uint Handle { get; }

    /// <summary>The texture's version when it was last filled.</summary>
    public int? Version { get; set; }

    /// <summary>Its size if it is cheap to fill again, as a recipe's picture is; otherwise 0.</summary>
    public int SpareBytes { get; }

    /// <summary>The cache's count of sweeps when it was last drawn.</summary>
    public int LastUsed { get; set; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Upload(Texture texture)
    {
        Bind();
        if (texture is PaintMask mask)
        {
            var dirty = mask.TakeDirtyRows();
            var (first, count) = Version is null ? (0, mask.Height) : dirty;
            UploadRows(mask.Coverage[(first * mask.Width)..], mask.Width, first, count, PixelFormat.Red);
            return;
        }

        using var levels = TextureCache.Unpack(texture);
        Upload(texture, levels);
    }

    /// <summary>
    /// Fills the copy from unpacked levels, bottom row first, the smaller copies already made. They are made on the CPU rather
    /// than by the driver, as a software one first finishes every draw queued before it, which costs a loaded frame tens of
    /// milliseconds.
    /// </summary>
    public void Upload(Texture texture, PixelLevels levels)
    {
        Bind();
        UploadRows(levels[0], texture.Width, 0, texture.Height, PixelFormat.Rgba);
        if (levels.Count > 1 && !hasLevels)
        {
            AllocateLevels(texture);
        }

        for (var level = 1; level < levels.Count; level++)
        {
            var (width, height) = MipChain.SizeOf(texture.Width, texture.Height, level);
            UploadBand(level, width, 0, height, levels[level]);
        }
    }

    /// <summary>How many levels the copy of a picture is filled with, the picture itself included.</summary>
    public static int LevelCountOf(Texture texture) => HasMipmaps(texture) ? MipChain.LevelsOf(texture.Width, texture.Height) : 1;

    /// <summary>Makes room for the smaller copies, to be filled one band of rows at a time.</summary>
    public void AllocateLevels(Texture texture)
    {
        hasLevels = true;
        Bind();
        for (var level = 1; level < MipChain.LevelsOf(texture.Width, texture.Height); level++)
        {
            var (width, height) = MipChain.SizeOf(texture.Width, texture.Height, level);
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, null);
        }
    }

    /// <summary>Fills some rows of one level with premultiplied RGBA, bottom row first.</summary>
    public void UploadBand(int level, int width, int firstRow, int rows, ReadOnlySpan<byte> pixels)
    {
        Bind();
        gl.TexSubImage2D(TextureTarget.Texture2D, level, 0, firstRow, (uint)width, (uint)rows, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    static bool HasMipmaps(Texture texture) => texture.HasMipmaps && texture is not (RenderTarget or PaintMask);

    void UploadRows(ReadOnlySpan<byte> pixels, int width, int first, int count, PixelFormat format)
    {
        if (count > 0)
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, first, (uint)width, (uint)count, format, PixelType.UnsignedByte, pixels);
        }
    }

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
