using System.Diagnostics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>Makes and uploads textures when they are first drawn, and lets the longest unseen go when there are too many.</summary>
public sealed class TextureCache
{
    // About what one pizza shows from order to verdict.
    const long BudgetBytes = 48 << 20;

    // How many frames in a row a busy one may keep new model pictures waiting.
    const int MostFramesHeld = 10;

    // About what a picture costs a software driver: a frame that is over its usual by less can take one too.
    const double LeastExcessToHold = 8;

    readonly Gpu gpu;
    readonly GpuCache<Texture, GpuTexture> copies;
    readonly ConditionalWeakTable<Texture, Texture> slopes = [];
    readonly Dictionary<Texture, (int Version, Task<PixelLevels> Levels)> unpacking = new(ReferenceEqualityComparer.Instance);
    readonly QuietFrames beforeScreens = new();

    // Sized for the layers of a few pizzas, so that noting them allocates nothing in a day.
    readonly List<WeakReference<PaintMask>> masks = new(64);
    int sweeps;
    int picturesLeft = int.MaxValue;
    int framesHeld;
    bool hasBegunScreens;

    internal TextureCache(Gpu gpu)
    {
        this.gpu = gpu;
        copies = new(texture => new GpuTexture(gpu.Gl, texture));
    }

    public Texture White { get; } = Texture.Solid(Color.White);

    /// <summary>What a model picture that waits for a later frame shows meanwhile.</summary>
    Texture Clear { get; } = Texture.Solid(Color.Clear);

    internal int Count => copies.Count;

    /// <summary>
    /// Binds a texture to a unit. A model picture's first use draws it on the spot, which keeps the framebuffer, viewport
    /// and scissor and nothing else: bind textures before the rest of a draw's state.
    /// </summary>
    public void Bind(Texture texture, int unit = 0)
    {
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = Prepare(MayTake(texture) ? texture : Clear);
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        copy.Bind();
    }

    /// <summary>The picture as it is drawn: premultiplied RGBA bytes, top row first.</summary>
    public byte[] Read(Texture texture)
    {
        if (texture is not (ModelPicture or RenderTarget))
        {
            return texture.ReadPixels();
        }

        using var framebuffer = new Framebuffer(gpu.Gl, texture.Width, texture.Height, Prepare(texture));
        return framebuffer.ReadPixels();
    }

    /// <summary>Brings the copy up to date, which may change what the active unit holds.</summary>
    internal GpuTexture Prepare(Texture texture)
    {
        var copy = copies[texture];
        copy.LastUsed = sweeps;
        if (copy.Version != texture.Version)
        {
            var since = Stopwatch.GetTimestamp();
            if (texture is ModelPicture picture)
            {
                // Set first, since a model may show its own picture.
                copy.Version = texture.Version;
                Photographer.Take(gpu, picture, copy);
                gpu.Costs.Add("model picture", since, picture, static picture => $"{picture.Name} {picture.Width}x{picture.Height}");
            }
            else
            {
                var isMade = texture.IsMade;
                var hasUnpacked = unpacking.Remove(texture, out var unpacked);
                if (hasUnpacked && unpacked.Version == texture.Version && ResultOf(unpacked.Levels) is { } levels)
                {
                    using (levels)
                    {
                        copy.Upload(texture, levels);
                    }
                }
                else
                {
                    if (hasUnpacked)
                    {
                        PixelLevels.Release(unpacked.Levels);
                    }

                    copy.Upload(texture);
                }

                if (texture is PaintMask mask && copy.Version is null)
                {
                    masks.Add(new WeakReference<PaintMask>(mask));
                }

                copy.Version = texture.Version;
                gpu.Costs.Add(
                    texture is PaintMask ? "mask upload" : "texture upload", since, (texture, isMade),
                    static upload => $"{upload.texture.Name} {upload.texture.Width}x{upload.texture.Height}"
                        + (upload.isMade ? "" : ", painted first"));
            }
        }

        return copy;
    }

    /// <summary>
    /// Starts to unpack a picture that is about to be uploaded on another thread, its recipe included if it has not run, so that
    /// all that a frame meets for the first time are unpacked side by side rather than one after another. A picture that
    /// changes as it is shown is uploaded again on the spot, as its last version was.
    /// </summary>
    internal void Hurry(Texture texture)
    {
        if (texture is not (ModelPicture or RenderTarget or PaintMask) && copies.Find(texture) is not { Version: not null }
            && !unpacking.ContainsKey(texture))
        {
            unpacking[texture] = (texture.Version, UnpackAside(texture));
        }
    }

    /// <summary>Uploads a picture that <see cref="Hurry"/> has finished unpacking; false if it has not, or was not asked to.</summary>
    internal bool TryUploadUnpacked(Texture texture)
    {
        if (!unpacking.TryGetValue(texture, out var unpacked) || !unpacked.Levels.IsCompleted)
        {
            return false;
        }

        Prepare(texture);
        return true;
    }

    /// <summary>Unpacks on another thread.</summary>
    // A method of its own, as a lambda's captured texture would cost every call, not only this one.
    internal static Task<PixelLevels> UnpackAside(Texture texture) => Task.Run(() => Unpack(texture));

    /// <summary>A picture's pixels as uploaded, bottom row first, with its smaller copies if it has them.</summary>
    // A recipe that fails here fails again where the picture is uploaded, and is reported there.
    internal static PixelLevels Unpack(Texture texture)
    {
        var levels = new PixelLevels(texture.Width, texture.Height, GpuTexture.LevelCountOf(texture));
        try
        {
            texture.CopyPixels(levels[0]);
            PixelRows.Flip(levels[0], texture.Height);
            levels.FillSmaller();
            return levels;
        }
        catch
        {
            levels.Dispose();
            throw;
        }
    }

    // A failed unpacking is left to the upload on this thread, which fails in the same way where it is reported.
    static PixelLevels? ResultOf(Task<PixelLevels> levels)
    {
        try
        {
            return levels.Result;
        }
        catch (AggregateException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether a frame that has spent well over the usual keeps new model pictures for later ones. It goes by the wall clock,
    /// so what needs frames to take pictures as counted, whatever else the machine is doing, turns it off.
    /// </summary>
    public bool HoldsPicturesInBusyFrames { get; set; } = true;

    /// <summary>
    /// Starts a frame that may take this many model pictures when they are first shown, and brings the painted masks drawn
    /// before up to date while nothing is yet drawn: a software driver first finishes every draw queued before an upload,
    /// which in the middle of a pass costs a frame several milliseconds, and a loaded one tens.
    /// </summary>
    internal void BeginFrame(int mostPictures)
    {
        picturesLeft = mostPictures;
        for (var i = masks.Count - 1; i >= 0; i--)
        {
            if (!masks[i].TryGetTarget(out var mask) || copies.Find(mask) is not { } copy)
            {
                masks.RemoveAt(i);
            }
            else if (copy.Version != mask.Version)
            {
                Prepare(mask);
            }
        }
    }

    /// <summary>
    /// Before a frame in a flow draws its screens: one that has already spent well over what frames lately have, as the one
    /// that first shows a scene with its uploads does, takes no new model picture, which then shows a frame or two later
    /// rather than making that frame longer still.
    /// </summary>
    /// <param name="spentMilliseconds">What the frame has spent so far.</param>
    internal void BeginScreens(double spentMilliseconds)
    {
        // The first frame builds the driver's code for all that it draws, which says nothing of the frames after it.
        if (picturesLeft == int.MaxValue || !hasBegunScreens)
        {
            hasBegunScreens = picturesLeft != int.MaxValue;
            return;
        }

        var isHeld = beforeScreens.IsBusy(spentMilliseconds, LeastExcessToHold) && framesHeld < MostFramesHeld
            && HoldsPicturesInBusyFrames;
        framesHeld = isHeld ? framesHeld + 1 : 0;
        picturesLeft = isHeld ? 0 : picturesLeft;
    }

    /// <summary>
    /// Whether a picture may be drawn now, which it is counted for if it is a model picture still to be taken. Each costs a
    /// software driver a wait for all that is queued and some milliseconds of its own, so a screen that shows many new ones
    /// at once has them taken over a few frames, showing nothing until then, rather than freezing.
    /// </summary>
    internal bool MayTake(Texture texture)
    {
        if (texture is not ModelPicture || !IsStale(texture))
        {
            return true;
        }

        if (picturesLeft <= 0)
        {
            return false;
        }

        // A frame in a flow builds a model that is not yet built and leaves its picture to a later one, as either can
        // take as long as the rest of the frame; a still takes it whole.
        if (picturesLeft == int.MaxValue)
        {
            return true;
        }

        picturesLeft--;
        if (texture is ModelPicture { IsPosed: false } picture)
        {
            var since = Stopwatch.GetTimestamp();
            _ = picture.Model;
            gpu.Costs.Add("picture model", since);
            return false;
        }

        return true;
    }

    /// <summary>
    /// Takes one step of a model picture still to be taken, outside the drawing of a frame: builds its model if it is not yet
    /// built, and otherwise photographs it.
    /// </summary>
    internal void TakeStep(ModelPicture picture)
    {
        var since = Stopwatch.GetTimestamp();
        if (!picture.IsPosed)
        {
            _ = picture.Model;
            gpu.Costs.Add("picture model", since);
            return;
        }

        Prepare(picture);
    }

    /// <summary>Begins a model picture to be taken in parts, in this frame and those after.</summary>
    internal Sitting Sit(ModelPicture picture, int bands) => new(gpu, picture, CopyOf(picture), bands);

    /// <summary>Whether a picture's copy is missing or out of date.</summary>
    internal bool IsStale(Texture texture) => copies.Find(texture) is not { } copy || copy.Version != texture.Version;

    /// <summary>The copy of a recipe's picture, made without filling it, and kept from the sweep as if it had been drawn.</summary>
    internal GpuTexture CopyOf(Texture texture)
    {
        var copy = copies[texture];
        copy.LastUsed = sweeps;
        return copy;
    }

    /// <summary>The copy of a picture, if there is one.</summary>
    internal GpuTexture? Find(Texture texture) => copies.Find(texture);

    /// <summary>Whether pictures may be uploaded before they are asked for without pushing out those in use.</summary>
    internal bool HasRoomAhead()
    {
        var bytes = 0L;
        for (var i = 0; i < copies.Count; i++)
        {
            bytes += copies.ResourceAt(i).SpareBytes;
        }

        return bytes < BudgetBytes * 3 / 4;
    }

    internal Texture SlopesOf(Texture heights) => slopes.GetValue(heights, static heights => SlopeMap.Of(heights));

    internal void Sweep()
    {
        copies.Sweep();
        while (FindSurplus() is { } index)
        {
            copies.FreeAt(index);
        }

        sweeps++;
    }

    /// <summary>While the budget is exceeded, the copy that has gone longest unseen, unless even that is in use.</summary>
    int? FindSurplus()
    {
        var (bytes, oldest, oldestUse) = (0L, (int?)null, sweeps);
        for (var i = 0; i < copies.Count; i++)
        {
            var copy = copies.ResourceAt(i);
            bytes += copy.SpareBytes;
            if (copy.SpareBytes > 0 && copy.LastUsed < oldestUse)
            {
                (oldest, oldestUse) = (i, copy.LastUsed);
            }
        }

        return bytes > BudgetBytes ? oldest : null;
    }
}
