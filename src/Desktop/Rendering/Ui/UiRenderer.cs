/*
 * Draws the gathered interface batches with OpenGL. Gather rebuilds the list and hurries the
 * textures it names; Draw then uploads the vertices and changed atlas rows once and walks the
 * batches in list order, since later ones blend over earlier ones. Each batch is cut to its clip
 * bounds, then goes to the drawModels callback or to DrawTriangles, which picks a shader variant
 * by glyphs, picture and rounding. Draw shows what the last Gather left in the list.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;


/// <summary>Draws the canvases over the finished scene, at the framebuffer's own resolution.</summary>
sealed unsafe class UiRenderer
{
    readonly Gpu gpu;
    readonly GL gl;
    readonly Action drawModels;
    readonly UiDrawList list = new();
    /// <summary>
    /// Filled by ProgramFor as combinations turn up, so a combination that is not drawn costs no
    /// build.
    /// </summary>
    readonly Dictionary<(bool Glyphs, bool Picture, bool Rounded), ShaderProgram> programs = [];
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    readonly uint atlas;

    /// <param name="drawModels">Draws the next batch of models, in the order that the batches were gathered.</param>
    public UiRenderer(Gpu gpu, Action drawModels)
    {
        (this.gpu, gl, this.drawModels) = (gpu, gpu.Gl, drawModels);
        (vertexArray, vertexBuffer, atlas) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenTexture());
        DescribeVertices();
        CreateAtlas();
    }

    /// <summary>Lists what is to be drawn. Missing pictures are then painted and unpacked while the scene is drawn.</summary>
    public void Gather()
    {
        list.Build();
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is { } texture)
            {
                gpu.Textures.Hurry(texture);
            }
        }
    }

    /// <summary>What was gathered.</summary>
    public UiDrawList Gathered => list;

    /// <summary>Draws what was gathered into the bound framebuffer, which has the given size in pixels.</summary>
    public void Draw(Vector2 size)
    {
        // Batches refer to ranges of the vertex buffer, so it has to be filled before the first
        // one is drawn.
        Upload();
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in list.Batches)
        {
            Scissor(batch.Clip.Bounds, size / Screen.Size);
            if (batch.Kind == UiBatchKind.Models)
            {
                // Takes no argument: the callback keeps its own place, so it must be called
                // exactly once per model batch, in list order.
                drawModels();
            }
            else
            {
                DrawTriangles(batch, size.X / Screen.Width);
            }
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <inheritdoc cref="UiDrawList.PrepareGlyphs"/>
    public void PrepareGlyphs(Func<bool> hasTime) => list.PrepareGlyphs(hasTime);

    static string Define(string name, bool isOn) => isOn ? $"#define {name}\n" : "";

    /// <summary>
    /// The vertex array records the buffer bound at each pointer call, so both are bound first.
    /// Offsets 0, 8, 16 and 20 must match the layout of UiVertex: two floats take 8 bytes, four
    /// bytes take 4.
    /// </summary>
    void DescribeVertices()
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Attribute(0, 2, VertexAttribPointerType.Float, 0);
        Attribute(1, 2, VertexAttribPointerType.Float, 8);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, 16);
        Attribute(3, 2, VertexAttribPointerType.Float, 20);

        void Attribute(uint index, int count, VertexAttribPointerType type, int offset)
        {
            gl.EnableVertexAttribArray(index);
            // Byte attributes are normalized, so 255 reaches the shader as 1; floats pass
            // unchanged.
            gl.VertexAttribPointer(index, count, type, type != VertexAttribPointerType.Float, (uint)sizeof(UiVertex), (void*)offset);
        }
    }

    void CreateAtlas()
    {
        BindAtlas();
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Side, GlyphAtlas.Side, 0,
            PixelFormat.Red, PixelType.UnsignedByte, list.Atlas.Pixels);
        // The default minifying filter needs mipmaps; with only level 0 uploaded, the texture
        // would be incomplete without this.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
    }

    void BindAtlas()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, atlas);
    }

    void Upload()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Replaces the whole buffer on each draw, so its size follows the vertex count.
        gl.BufferData<UiVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(list.Vertices), BufferUsageARB.StreamDraw);
        // Only the span of changed rows is sent, and nothing when the count is 0.
        if (list.Atlas.TakeChangedRows() is (var first, > 0 and var count))
        {
            BindAtlas();
            // One byte per pixel, so row first begins at first * Side in the array.
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, first, GlyphAtlas.Side, (uint)count,
                PixelFormat.Red, PixelType.UnsignedByte, list.Atlas.Pixels.AsSpan(first * GlyphAtlas.Side));
        }
    }

    void Scissor(Rect bounds, Vector2 scale)
    {
        // Rounds the edges, not the size, so neighbours meet without a gap: at scale 1.25, spans 0
        // to 1 and 1 to 3 become 0 to 1 and 1 to 4.
        var (min, max) = (Vector2.Round(bounds.Min * scale), Vector2.Round(bounds.Max * scale));
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    void DrawTriangles(in UiBatch batch, float pixelScale)
    {
        // Binding a picture of a model may draw it first, so all other state is set afterwards.
        if (batch.Kind == UiBatchKind.Glyphs)
        {
            BindAtlas();
        }
        else if (batch.Texture is not null)
        {
            gpu.Textures.Bind(batch.Texture, 0);
        }

        var (rounded, program) = (batch.Clip.Rounded, ProgramFor(batch));
        program.Use();
        program.Set("uScreen", Screen.Size);
        program.Set("uPixelScale", pixelScale);
        if (batch.Clip.Radius > 0)
        {
            program.Set("uRounded", new Vector4(rounded.Center, rounded.Width / 2, rounded.Height / 2));
            // Capped at half the shorter side: a radius of 30 on a 100 by 40 rectangle becomes 20.
            program.Set("uRadius", Math.Min(batch.Clip.Radius, Math.Min(rounded.Width, rounded.Height) / 2));
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(vertexArray);
        var since = Stopwatch.GetTimestamp();
        gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        if (gpu.IsFirstDraw(program, 0))
        {
            gpu.Costs.Add("first screen draw", since);
        }
    }

    ShaderProgram ProgramFor(in UiBatch batch)
    {
        var key = (Glyphs: batch.Kind == UiBatchKind.Glyphs, Picture: batch.Texture is not null, Rounded: batch.Clip.Radius > 0);
        if (!programs.TryGetValue(key, out var program))
        {
            var since = Stopwatch.GetTimestamp();
            var variant = Define("GLYPHS", key.Glyphs) + Define("PICTURE", key.Picture) + Define("ROUNDED", key.Rounded);
            // Only the fragment source gets the defines; the vertex source is the same for each
            // variant.
            program = programs[key] = new ShaderProgram(
                gl, ShaderProgram.ReadSource("Ui.vertex.glsl"), variant + ShaderProgram.ReadSource("Ui.fragment.glsl"));
            gpu.Costs.Add("shader build", since);
        }

        return program;
    }
}
