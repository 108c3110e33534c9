namespace Pizza.Desktop;

/// <summary>Takes the workshop's model pictures one by one in quiet frames, so that a list of them can appear without a stall.</summary>
sealed class PortraitSession(Gpu gpu)
{
    // A model is built in one frame and photographed in a later one, as either can take as long as a light frame's drawing.
    const int FramesBetweenSteps = 2;

    /// <summary>A frame that has taken longer than this has no room for a picture or a model.</summary>
    public const double QuietMilliseconds = 20;

    // A picture whose textures are not all on the GPU waits for them, as uploading them too would make a long frame; but
    // not for ever, as there may be no room for them ahead of time.
    const int MostWaits = 15;

    readonly DrawList list = new();
    ModelPicture? posed;
    int waits;
    int frame;

    /// <param name="spentMilliseconds">What the frame has spent so far.</param>
    public void Continue(App app, double spentMilliseconds)
    {
        if (++frame % FramesBetweenSteps != 0 || spentMilliseconds > QuietMilliseconds || app.Pointer.IsDown
            || app.Find<Workshop>() is not { } workshop)
        {
            return;
        }

        if (posed is not null)
        {
            if (waits++ < MostWaits && !HasTextures(posed))
            {
                return;
            }

            gpu.Textures.Prepare(posed);
            posed = null;
            return;
        }

        // Building the next model a few frames ahead leaves the workshop time to paint its textures.
        waits = 0;
        if (workshop.Sitters.TryDequeue(out posed))
        {
            _ = posed.Model;
        }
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
