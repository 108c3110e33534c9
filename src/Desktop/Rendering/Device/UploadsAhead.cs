using System.Diagnostics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>
/// Uploads the workshop's finished pictures at the end of frames, a band of rows at a time and a few milliseconds' worth
/// a frame, so that a screen or a scene seldom waits for its pictures when first shown. Their pixels are unpacked, and
/// their smaller copies made, on another thread. A picture drawn before it is complete is uploaded whole, as it would be.
/// </summary>
sealed class UploadsAhead(Gpu gpu)
{
    const double BudgetMilliseconds = 3;
    const int MostStaged = 3;
    const int BandBytes = 256 << 10;

    readonly Queue<Staged> staged = [];
    readonly Queue<WeakReference<Texture>> wanted = [];
    readonly ConditionalWeakTable<Texture, object> asked = [];
    readonly QuietFrames quiet = new();

    /// <summary>
    /// Puts a picture that the scene holds ahead of the workshop's others, which may never be shown, and uploads it even when
    /// the room for those is full; its recipe runs on another thread if it has not yet. Each is asked for once, so that
    /// pictures that the cache lets go to make room are not uploaded over and over.
    /// </summary>
    public void Want(Texture texture)
    {
        if (asked.TryAdd(texture, texture))
        {
            wanted.Enqueue(new WeakReference<Texture>(texture));
        }
    }

    /// <param name="spentMilliseconds">What the frame has spent so far: a busy one, as a scene's first is, uploads no more.</param>
    public void Continue(App app, double spentMilliseconds)
    {
        var workshop = app.Find<Workshop>();
        if (quiet.IsBusy(spentMilliseconds, BudgetMilliseconds) || workshop is null
            || workshop.Made.IsEmpty && staged.Count == 0 && wanted.Count == 0)
        {
            return;
        }

        var since = Stopwatch.GetTimestamp();
        while (staged.Count < MostStaged && wanted.TryDequeue(out var next))
        {
            if (next.TryGetTarget(out var texture))
            {
                Stage(texture);
            }
        }

        while (staged.Count < MostStaged && gpu.Textures.HasRoomAhead() && workshop.Made.TryDequeue(out var made))
        {
            if (made.TryGetTarget(out var texture))
            {
                Stage(texture);
            }
        }

        gpu.Gl.ActiveTexture(TextureUnit.Texture0);
        while (Stopwatch.GetElapsedTime(since).TotalMilliseconds < BudgetMilliseconds && staged.TryPeek(out var next)
            && next.Levels.IsCompleted)
        {
            if (!Continue(next))
            {
                staged.Dequeue();
                PixelLevels.Release(next.Levels);
            }
        }

        gpu.Costs.Add("uploads ahead", since);
    }

    void Stage(Texture texture)
    {
        if (gpu.Textures.IsStale(texture))
        {
            staged.Enqueue(new Staged(texture, texture.Version, TextureCache.UnpackAside(texture)));
        }
    }

    /// <summary>Uploads one band; false once the picture needs no more.</summary>
    bool Continue(Staged next)
    {
        var texture = next.Texture;
        if (!next.Levels.IsCompletedSuccessfully || texture.Version != next.Version)
        {
            return false;
        }

        if (next.Copy is null)
        {
            if (!gpu.Textures.IsStale(texture))
            {
                return false;
            }

            next.Copy = gpu.Textures.CopyOf(texture);
            if (next.Levels.Result.Count > 1)
            {
                next.Copy.AllocateLevels(texture);
            }
        }
        else if (gpu.Textures.Find(texture) != next.Copy || next.Copy.Version == texture.Version)
        {
            // Swept, or drawn and so uploaded whole, meanwhile.
            return false;
        }

        var (width, height) = MipChain.SizeOf(texture.Width, texture.Height, next.Level);
        var stride = width * Texture.BytesPerPixel;
        var rows = Math.Min(height - next.Row, Math.Max(1, BandBytes / stride));
        next.Copy.UploadBand(next.Level, width, next.Row, rows, next.Levels.Result[next.Level].Slice(next.Row * stride, rows * stride));
        next.Row += rows;
        if (next.Row == height)
        {
            (next.Level, next.Row) = (next.Level + 1, 0);
        }

        if (next.Level < next.Levels.Result.Count)
        {
            return true;
        }

        gpu.Textures.CopyOf(texture).Version = next.Version;
        return false;
    }

    sealed class Staged(Texture texture, int version, Task<PixelLevels> levels)
    {
        public Texture Texture { get; } = texture;

        public int Version { get; } = version;

        public Task<PixelLevels> Levels { get; } = levels;

        public GpuTexture? Copy { get; set; }

        public int Level { get; set; }

        public int Row { get; set; }
    }
}
