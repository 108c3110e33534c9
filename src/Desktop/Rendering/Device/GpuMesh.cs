/*
 * Keeps one mesh's vertices and indices in GPU buffers and draws its slots instanced. Draw
 * compares the mesh's two version numbers with those last uploaded and refills only the buffer
 * that is behind. It then points the instance attributes at the wanted run and draws the slot's
 * stretch of the shared index buffer. The vertex array ties these together: it remembers the
 * attribute pointers and the index buffer, so it has to be bound before either is touched.
 */
using System.Buffers;
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>A mesh's buffers, refreshed when the mesh has changed.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Attributes 0 to 3 come from the vertex and 4 to 7 from the instance.
    /// </summary>
    const uint FirstInstanceAttribute = 4;
    const uint InstanceAttributes = 4;

    readonly GL gl;
    readonly FrameCosts costs;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    /// <summary>
    /// Below zero means nothing has been uploaded yet, which UploadVertices also reads to pick the
    /// buffer's usage.
    /// </summary>
    int version = -1;
    int triangleVersion = -1;

    public GpuMesh(GL gl, FrameCosts costs)
    {
        (this.gl, this.costs) = (gl, costs);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The index buffer's binding is stored in the bound vertex array, so this must follow
        // BindVertexArray.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        // Floats in each field of Vertex, in its order. They give byte offsets 0, 12, 24 and 32,
        // so a change to Vertex must be matched here.
        ReadOnlySpan<int> widths = [3, 3, 2, 4];
        var offset = 0;
        for (var i = 0; i < widths.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            // The pointer remembers the buffer bound at this moment. Later uploads refill that
            // same buffer, so these attributes are not set again.
            gl.VertexAttribPointer((uint)i, widths[i], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += widths[i] * sizeof(float);
        }

        for (var i = FirstInstanceAttribute; i < FirstInstanceAttribute + InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            // A divisor of 1 moves the attribute on once per instance rather than per vertex. Its
            // pointer is left to Draw.
            gl.VertexAttribDivisor(i, 1);
        }
    }

    /// <summary>Draws a slot once for each of a run of <see cref="Instance"/>s in a buffer.</summary>
    public void Draw(Mesh mesh, int slot, uint instances, int first, int count)
    {
        // Comes before the uploads, as UploadTriangles writes to the index buffer of whichever
        // vertex array is bound.
        gl.BindVertexArray(layout);
        if (version != mesh.Version || triangleVersion != mesh.TriangleVersion)
        {
            var since = Stopwatch.GetTimestamp();
            if (version != mesh.Version)
            {
                UploadVertices(mesh);
            }

            if (triangleVersion != mesh.TriangleVersion)
            {
                UploadTriangles(mesh);
            }

            costs.Add("mesh upload", since);
        }

        // OpenGL 3.3 has no base instance, so the attributes are pointed at the run.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            // An Instance is four groups of four floats, 64 bytes, so with first = 2 attribute 5
            // starts at 2 * 64 + 16 = 144.
            var offset = (void*)(first * sizeof(Instance) + i * sizeof(Vector4));
            gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), offset);
        }

        // A byte offset into the index buffer, not an address: if slot 0 has 6 indices, slot 1
        // starts at byte 24.
        var start = (void*)(IndicesBefore(mesh, slot) * sizeof(int));
        var length = (uint)mesh.GetTriangles(slot).Length;
        gl.DrawElementsInstanced(PrimitiveType.Triangles, length, DrawElementsType.UnsignedInt, start, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    /// <summary>
    /// Slots lie end to end in the buffer, so this sum is a slot's start; given SlotCount it is the
    /// total.
    /// </summary>
    static int IndicesBefore(Mesh mesh, int slot)
    {
        var count = 0;
        for (var i = 0; i < slot; i++)
        {
            count += mesh.GetTriangles(i).Length;
        }

        return count;
    }

    void UploadVertices(Mesh mesh)
    {
        var points = mesh.Vertices;
        var normals = mesh.Normals;
        var uvs = mesh.Uvs;
        var colors = mesh.Colors;
        // A rented array may be longer than asked for and hold old data, hence the slice by
        // points.Length at the upload.
        var buffer = ArrayPool<Vertex>.Shared.Rent(points.Length);
        for (var i = 0; i < points.Length; i++)
        {
            buffer[i] = new Vertex(
                points[i],
                i < normals.Length ? normals[i] : Vector3.UnitY,
                i < uvs.Length ? uvs[i] : default,
                i < colors.Length ? colors[i] : Color.White);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // A second upload shows that the mesh changes, so the driver is told to expect more.
        var usage = version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, buffer.AsSpan(0, points.Length), usage);
        ArrayPool<Vertex>.Shared.Return(buffer);
        version = mesh.Version;
    }

    void UploadTriangles(Mesh mesh)
    {
        var bytes = (nuint)(IndicesBefore(mesh, mesh.SlotCount) * sizeof(int));
        // Reserves room for all slots first, since BufferSubData can only write inside existing
        // storage.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, bytes, null, BufferUsageARB.StaticDraw);
        for (var slot = 0; slot < mesh.SlotCount; slot++)
        {
            gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, IndicesBefore(mesh, slot) * sizeof(int), mesh.GetTriangles(slot));
        }

        triangleVersion = mesh.TriangleVersion;
    }

    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
}
