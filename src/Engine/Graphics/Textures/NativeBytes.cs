using System.Runtime.InteropServices;

namespace Pizza.Engine.Graphics;

/// <summary>Room for a picture in passing. As an array, its megabytes would linger until a full collection, and bring one on.</summary>
public readonly unsafe ref struct NativeBytes(int length)
{
    readonly void* start = NativeMemory.Alloc((nuint)length);

    public Span<byte> Span => new(start, length);

    public void Dispose() => NativeMemory.Free(start);
}
