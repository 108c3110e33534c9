using System.Diagnostics;

namespace Pizza.Desktop;

/// <summary>
/// Takes model pictures one by one in frames that are not busy, the workshop's icons and then those on the scene's screens,
/// so that a screen or a list of them can appear without a stall.
/// </summary>
sealed class PortraitSession(Gpu gpu)
{
    // A model is built in one frame and photographed in a later one, as either can take as long as a light frame's drawing.
    const int FramesBetweenSteps = 2;

    // The scene is looked over for pictures on its screens now and then, in steps of the session.
    const int FramesBetweenLooks = 30;

    // A picture whose textures are not all on the GPU waits for them, as uploading them too would make a long frame; but
    // not for ever, as there may be no room for them ahead of time.
    const int MostWaits = 15;

    // Pictures taken ahead are for screens still to come. In the opening seconds, while the first scene's pictures are made
    // and code is still compiled ahead on another core, building a model costs a frame several times what it does later.
    const int OpeningFrames = 120;

    // A picture taken ahead is drawn in bands of rows, one a frame, since all at once it can cost as much as the frame.
    const int Bands = 4;

    readonly DrawList list = new();
    readonly List<Image> images = [];
    readonly Queue<ModelPicture> onScreens = [];
    readonly HashSet<ModelPicture> found = [];
    // Pictures for screens still to come wait out a heavy scene, such as a loaded pizza grated, carried and baked, rather
    // than lengthen one of its frames in a few. Twenty seconds of frames cover a pizza's making.
    const double CalmShare = 1.5;
    const int CalmFrames = 1200;

    readonly QuietFrames quiet = new(CalmShare, CalmFrames);
    ModelPicture? posed;
    ModelPicture? unbuilt;
    Sitting? sitting;
    int waits;
    int frame;
    int looksSkipped = FramesBetweenLooks;

    /// <param name="spentMilliseconds">What the frame has spent so far.</param>
    public void Continue(App app, double spentMilliseconds)
    {
        var isBusy = quiet.IsBusy(spentMilliseconds);
        if (sitting is not null)
        {
            if (!isBusy)
            {
                Sit();
            }

            return;
        }

        if (++frame % FramesBetweenSteps != 0 || frame < OpeningFrames || isBusy || app.Pointer.IsDown || app.Find<Workshop>() is not { } workshop)
        {
            return;
        }

        if (posed is not null)
        {
            if (waits++ < MostWaits && !HasTextures(posed))
            {
                return;
            }

            // A frame that has taken a picture already leaves this one to the next.
            if (!gpu.Textures.MayTake(posed))
            {
                return;
            }

            sitting = gpu.Textures.Sit(posed, Bands);
            posed = null;
            return;
        }

        // Building the next model a few frames ahead leaves the workshop time to paint its textures.
        waits = 0;
        if (workshop.Sitters.TryDequeue(out posed) || (posed = NextOnScreens()) is not null)
        {
            unbuilt = posed;
        }
    }

    /// <summary>
    /// Builds the model chosen last, which takes only this thread: done while the driver's threads fill a frame's pixels, it
    /// costs the frame nothing up to the time that they take.
    /// </summary>
    public void Build()
    {
        if (unbuilt is { } picture)
        {
            unbuilt = null;
            var since = Stopwatch.GetTimestamp();
            _ = picture.Model;
            gpu.Costs.Add("model build", since);
        }
    }

    /// <summary>Takes one part of the picture being taken, one a frame, and lets it go once it is whole or of no more use.</summary>
    void Sit()
    {
        var since = Stopwatch.GetTimestamp();
        var picture = sitting!.Picture;
        var isOver = sitting.IsOutdated || sitting.Continue();
        gpu.Costs.Add(isOver ? "model picture" : "picture part", since, picture, static picture => $"{picture.Name} {picture.Width}x{picture.Height}");
        if (isOver)
        {
            sitting.Dispose();
            sitting = null;
        }
    }

    /// <summary>
    /// The next picture that an image of the scene holds, hidden screens included, and that has not been drawn: those are
    /// what the next screens show, and may be too large to be among the workshop's sitters.
    /// </summary>
    ModelPicture? NextOnScreens()
    {
        if (onScreens.Count == 0 && ++looksSkipped >= FramesBetweenLooks)
        {
            looksSkipped = 0;
            images.Clear();
            foreach (var root in Scene.Roots)
            {
                root.CollectInChildren(images, includeInactive: true);
            }

            foreach (var image in images)
            {
                if (image.Sprite?.Texture is ModelPicture picture && gpu.Textures.IsStale(picture) && found.Add(picture))
                {
                    onScreens.Enqueue(picture);
                }
            }

            images.Clear();
            found.Clear();
        }

        while (onScreens.TryDequeue(out var picture))
        {
            if (gpu.Textures.IsStale(picture))
            {
                return picture;
            }
        }

        return null;
    }

    bool HasTextures(ModelPicture picture)
    {
        list.Begin(new View(Vector3.Zero, Quaternion.Identity, Matrix4x4.Identity));
        list.AddTree(picture.Model, LayerMask.All);
        foreach (ref readonly var item in list.Items)
        {
            foreach (var texture in (ReadOnlySpan<Texture?>)[item.Material.Texture, item.Material.SecondTexture, item.Material.Bump])
            {
                if (texture is not (null or ModelPicture) && gpu.Textures.IsStale(texture))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
