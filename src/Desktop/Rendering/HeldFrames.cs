using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Pizza.Desktop;

/// <summary>
/// Keeps the last picture on screen for a few frames when the next would be the first to show large pictures that are not
/// yet on the GPU, as the first frame of a newly built scene is: in the frames held those pictures are unpacked aside and
/// uploaded a few milliseconds' worth at a time, and the looks that they belong to drawn ahead, so that the frame that shows
/// them costs what the others do. The game steps on meanwhile. It looks only after the workshop has been given something new
/// to make, as everything that a step builds is, and a still never waits. A model picture that the screens show and that is
/// not yet taken holds the frame too: a held frame builds its model or photographs it, one of the two, so that no frame
/// both draws the world and takes a picture, and none shows it blank. A mesh in view that the workshop is still making
/// holds it as well, so that the frame after a step that builds a scene neither waits for the workshop nor makes it itself.
/// </summary>
sealed class HeldFrames(Gpu gpu, Rehearsal rehearsal)
{
    // Frames drawn after a hold before the next may begin, so that a run of new pictures never holds the screen for long.
    const int LeastDrawnBetween = 12;

    // A frame takes less than this in its stride: uploading it costs about a millisecond a megabyte.
    const long LeastBytes = 1 << 20;

    const double BudgetMilliseconds = 6;
    const double FirstBudgetMilliseconds = 2;

    readonly DrawList list = new();
    readonly List<Texture> missing = [];
    readonly HashSet<Texture> noted = new(ReferenceEqualityComparer.Instance);
    int ordersSeen = -1;
    int held;
    long heldSince;
    int drawnSince = LeastDrawnBetween;
    long missingBytes;
    int newLooks;
    int unmadeMeshes;

    // Set when a hold ran out of time: pictures then wait for the frames drawn between holds, as uploads do.
    bool hasRunOut;

    /// <summary>
    /// How long a hold may last. Much longer, and the held picture would itself look like a freeze; what is missing then is
    /// made as the frame is drawn. It goes by the clock, as the workers that unpack the pictures do, however fast frames come.
    /// </summary>
    public TimeSpan Longest { get; set; } = TimeSpan.FromMilliseconds(100);

    /// <summary>How many frames in a row have been held.</summary>
    public int Count => held;

    /// <summary>
    /// Whether this frame keeps the last picture, in which case it has spent its time on what the next one shows. Call it
    /// with the screens gathered and before anything is drawn.
    /// </summary>
    /// <param name="mayHold">False when the last picture cannot stand in: there is none, or it has another size.</param>
    public bool Holds(App app, UiRenderer ui, bool mayHold)
    {
        var orders = app.Find<Workshop>()?.Orders;
        var picture = mayHold && orders is not null && (!hasRunOut || drawnSince >= LeastDrawnBetween) ? NextPicture(ui) : null;
        if (!mayHold || orders is null || held == 0 && picture is null && (orders == ordersSeen || drawnSince < LeastDrawnBetween))
        {
            return Draws();
        }

        var since = Stopwatch.GetTimestamp();
        FindMissing(ui);
        var isPictureReady = picture is not null && NoteTexturesOf(picture);
        gpu.Costs.Add("looked for pictures", since);
        var decision = Decide(orders.Value, picture, isPictureReady);
        Forget();
        return decision;
    }

    bool Decide(int orders, ModelPicture? picture, bool isPictureReady)
    {
        var hasRunOutNow = held > 0 && Stopwatch.GetElapsedTime(heldSince) > Longest;
        if (held == 0
            ? missingBytes < LeastBytes && unmadeMeshes == 0 && picture is null
            : missing.Count == 0 && newLooks == 0 && unmadeMeshes == 0 && picture is null || hasRunOutNow)
        {
            hasRunOut = hasRunOutNow;
            ordersSeen = orders;
            return Draws();
        }

        // The first frame held follows the step that made what is missing, which may itself have been long.
        heldSince = held++ == 0 ? Stopwatch.GetTimestamp() : heldSince;
        var budget = held == 1 ? FirstBudgetMilliseconds : BudgetMilliseconds;
        var since = Stopwatch.GetTimestamp();
        var spent = 0.0;
        foreach (var texture in missing)
        {
            gpu.Textures.Hurry(texture);
            if (spent < budget && gpu.Textures.TryUploadUnpacked(texture))
            {
                spent = Stopwatch.GetElapsedTime(since).TotalMilliseconds;
            }
        }

        gpu.Costs.Add("held for pictures", since);

        // Either step of a model picture can cost as much as the rest of a frame, and so can uploading its textures in the
        // same one: they are uploaded in the frames before. The first frame of a hold for uploads follows the step that made
        // them, and looks over all that the next frame shows, so it leaves the picture to the next.
        if (picture is not null && (held > 1 || missing.Count == 0))
        {
            if (isPictureReady || !picture.IsPosed)
            {
                gpu.Textures.TakeStep(picture);
            }
        }

        // The looks wait for their pictures: a software driver builds its code for those with a picture apart.
        else if (held > 1)
        {
            rehearsal.Continue(spent, Math.Max(budget - spent, 1));
        }

        return true;
    }

    /// <summary>The first model picture on the screens gathered that is still to be taken.</summary>
    ModelPicture? NextPicture(UiRenderer ui)
    {
        foreach (var batch in ui.Gathered.Batches)
        {
            if (batch.Texture is ModelPicture picture && gpu.Textures.IsStale(picture))
            {
                return picture;
            }
        }

        return null;
    }

    // What was seen is let go, so that it holds no scene that has since been unloaded.
    void Forget()
    {
        list.Begin(default);
        missing.Clear();
        noted.Clear();
    }

    bool Draws()
    {
        drawnSince = held > 0 ? 0 : drawnSince + 1;
        hasRunOut &= drawnSince < LeastDrawnBetween;
        held = 0;
        return false;
    }

    /// <summary>
    /// The pictures that what the cameras see and the screens hold need uploaded, the looks not yet drawn, and the meshes
    /// that the workshop is still making: those the frame that draws them would wait for, so a held frame only counts them.
    /// </summary>
    void FindMissing(UiRenderer ui)
    {
        (missingBytes, newLooks, unmadeMeshes) = (0, 0, 0);
        missing.Clear();
        noted.Clear();
        list.LeavesOutUnmade = true;
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            list.Begin(cameras[i].View);
            list.AddScene(cameras[i].Layers);
            unmadeMeshes += list.Unmade;
            var frustum = new Frustum(list.View.Matrix);
            foreach (ref readonly var item in list.Items)
            {
                if (frustum.Sees(item.Bounds))
                {
                    Note(item.Source, item.Material);
                }
            }
        }

        list.LeavesOutUnmade = false;
        var screens = ui.Gathered;
        foreach (var batch in screens.Batches)
        {
            Note(batch.Texture);
        }

        foreach (var model in screens.Models)
        {
            foreach (var material in model.Materials)
            {
                Note(model, material);
            }
        }
    }

    /// <summary>Notes the textures that a built model's picture needs uploaded; true if there are none.</summary>
    bool NoteTexturesOf(ModelPicture picture)
    {
        if (!picture.IsPosed)
        {
            return false;
        }

        var isReady = true;
        list.Begin(new View(Vector3.Zero, Quaternion.Identity, Matrix4x4.Identity));
        list.AddTree(picture.Model, LayerMask.All);
        foreach (ref readonly var item in list.Items)
        {
            var material = item.Material;
            var slopes = material.Bump is { } bump ? gpu.Textures.SlopesOf(bump) : null;
            foreach (var texture in (ReadOnlySpan<Texture?>)[material.Texture, material.SecondTexture, slopes])
            {
                isReady &= !IsMissing(texture);
                Note(texture);
            }
        }

        return isReady;
    }

    void Note(Renderer source, Material material)
    {
        Note(material.Texture);
        Note(material.SecondTexture);
        Note(material.Bump is { } bump ? gpu.Textures.SlopesOf(bump) : null);

        // Only a hold waits for looks: the rehearsal draws the others in its own time.
        newLooks += held > 0 && rehearsal.Wants(source, material) ? 1 : 0;
    }

    // Model pictures are taken one a frame as they are shown, and drawn pictures change as they are shown.
    void Note(Texture? texture)
    {
        if (IsMissing(texture) && noted.Add(texture))
        {
            missing.Add(texture);
            missingBytes += texture.HasMipmaps ? texture.ByteCount * 4L / 3 : texture.ByteCount;
        }
    }

    bool IsMissing([NotNullWhen(true)] Texture? texture) =>
        texture is not (null or ModelPicture or RenderTarget or PaintMask or Backdrop) && gpu.Textures.IsStale(texture);
}
