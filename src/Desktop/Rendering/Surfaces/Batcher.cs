using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>Sorts draw items and merges neighbours that share a mesh and a look into instanced draws.</summary>
sealed class Batcher(Gpu gpu) : IDisposable
{
    readonly List<Entry> entries = [];
    readonly List<Instance> instances = [];
    readonly List<Batch> batches = [];
    readonly uint buffer = gpu.Gl.GenBuffer();

    /// <summary>Queues an item that may be drawn in any order among those of its queue and rank, with its mesh or a stand-in.</summary>
    public void AddSolid(int index, in DrawItem item, Features features, int queue = 0, float rank = 0, Mesh? mesh = null)
    {
        mesh ??= item.Mesh;
        var look = features == Features.None ? 0 : item.Material.GetBatchHash();
        var kind = HashCode.Combine(RuntimeHelpers.GetHashCode(mesh), item.Slot, look, features);
        entries.Add(new Entry(queue, rank, kind, index, features, mesh));
    }

    /// <summary>Queues an item that keeps its place among those of its queue and rank.</summary>
    public void AddOrdered(int index, Features features, int queue, float rank) =>
        entries.Add(new Entry(queue, rank, 0, index, features, null));

    /// <summary>The batches of the last <see cref="Build"/>.</summary>
    public ReadOnlySpan<Batch> Built => CollectionsMarshal.AsSpan(batches);

    /// <summary>Turns everything queued into batches, which are valid until the next call.</summary>
    public ReadOnlySpan<Batch> Build(ReadOnlySpan<DrawItem> items)
    {
        instances.Clear();
        batches.Clear();
        entries.Sort();
        foreach (var entry in entries)
        {
            ref readonly var item = ref items[entry.Index];
            var next = new Batch(entry.Index, entry.Mesh ?? item.Mesh, entry.Features, item.World.GetDeterminant() < 0, instances.Count, 1);
            instances.Add(Instance.Of(item));
            if (batches.Count > 0 && CanMerge(batches[^1], next, items))
            {
                batches[^1] = batches[^1] with { Count = batches[^1].Count + 1 };
            }
            else
            {
                batches.Add(next);
            }
        }

        entries.Clear();
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        return CollectionsMarshal.AsSpan(batches);
    }

    public void Draw(in Batch batch, in DrawItem item)
    {
        // The inside of something half dissolved is on show.
        gpu.Gl.Switch(EnableCap.CullFace, !item.Material.IsDoubleSided && item.Material.Dissolve <= 0);
        gpu.Gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Meshes[batch.Mesh].Draw(batch.Mesh, item.Slot, buffer, batch.First, batch.Count);
        gpu.Sent(batch.Mesh.GetTriangles(item.Slot).Length / 3 * batch.Count);
    }

    public void Dispose() => gpu.Gl.DeleteBuffer(buffer);

    static bool CanMerge(in Batch run, in Batch next, ReadOnlySpan<DrawItem> items)
    {
        ref readonly var a = ref items[run.Item];
        ref readonly var b = ref items[next.Item];
        return run.Mesh == next.Mesh && a.Slot == b.Slot && run.Features == next.Features && run.IsMirrored == next.IsMirrored
            && a.Material.BatchesWith(b.Material);
    }

    readonly record struct Entry(int Queue, float Rank, int Kind, int Index, Features Features, Mesh? Mesh) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Queue != other.Queue ? Queue.CompareTo(other.Queue)
            : Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Kind != other.Kind ? Kind.CompareTo(other.Kind)
            : Index.CompareTo(other.Index);
    }
}
