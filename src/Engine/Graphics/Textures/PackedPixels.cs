using System.IO.Compression;

namespace Pizza.Engine.Graphics;

/// <summary>A recipe's pixels, made once by whichever thread comes first and kept at a fraction of their size.</summary>
sealed class PackedPixels(int length, Texture.Recipe recipe)
{
    const int FastestQuality = 0;
    const int WindowBits = 18;

    readonly Lock gate = new();
    byte[]? packed;

    public bool IsReady => packed is not null;

    public void Prepare()
    {
        // Whoever holds the lock is already at it.
        if (!IsReady && gate.TryEnter())
        {
            try
            {
                using var pixels = new NativeBytes(length);
                CopyTo(pixels.Span);
            }
            finally
            {
                gate.Exit();
            }
        }
    }

    public void CopyTo(Span<byte> pixels)
    {
        lock (gate)
        {
            if (packed is not null)
            {
                BrotliDecoder.TryDecompress(packed, pixels, out _);
                return;
            }

            pixels.Clear();
            recipe(pixels);
            using var room = new NativeBytes(BrotliEncoder.GetMaxCompressedLength(length));
            if (BrotliEncoder.TryCompress(pixels, room.Span, out var written, FastestQuality, WindowBits))
            {
                packed = room.Span[..written].ToArray();
            }
        }
    }
}
