using System.Runtime.InteropServices;

namespace Pizza.Desktop;

/// <summary>
/// A picture's premultiplied RGBA rows and its smaller copies, in one block outside the collected heap, freed once uploaded.
/// The pictures that a day unpacks ahead on other threads came to hundreds of megabytes of arrays, and the collections that
/// they set off stopped the game for milliseconds in the middle of a step.
/// </summary>
public sealed unsafe class PixelLevels : IDisposable
{
    readonly int[] offsets;
    byte* start;

    /// <param name="count">How many levels, the picture itself being the first.</param>
    public PixelLevels(int width, int height, int count)
    {
        (Width, Height) = (width, height);
        offsets = new int[count + 1];
        for (var level = 0; level < count; level++)
        {
            var (w, h) = MipChain.SizeOf(width, height, level);
            offsets[level + 1] = offsets[level] + (w * h * Texture.BytesPerPixel);
        }

        start = (byte*)NativeMemory.Alloc((nuint)offsets[^1]);
    }

    // One that is dropped unread, as when its picture changed while it was unpacked, frees its block here.
    ~PixelLevels() => Free();

    public int Width { get; }

    public int Height { get; }

    public int Count => offsets.Length - 1;

    public Span<byte> this[int level]
    {
        get
        {
            ObjectDisposedException.ThrowIf(start is null, this);
            return new Span<byte>(start + offsets[level], offsets[level + 1] - offsets[level]);
        }
    }

    /// <summary>Makes each level after the first from the one before it.</summary>
    public void FillSmaller()
    {
        for (var level = 1; level < Count; level++)
        {
            MipChain.Halve(this[level - 1], MipChain.SizeOf(Width, Height, level - 1), MipChain.SizeOf(Width, Height, level), this[level]);
        }
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    /// <summary>Frees what an unpacking on another thread makes, now if it is done, else once it is.</summary>
    public static void Release(Task<PixelLevels> unpacking)
    {
        if (unpacking.IsCompletedSuccessfully)
        {
            unpacking.Result.Dispose();
        }
        else if (!unpacking.IsCompleted)
        {
            unpacking.ContinueWith(
                static task => task.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion,
                TaskScheduler.Default);
        }
    }

    void Free()
    {
        var block = start;
        start = null;
        NativeMemory.Free(block);
    }
}
