namespace Pizza.Desktop;

/// <summary>Takes the workshop's model pictures one by one in quiet frames, so that a list of them can appear without a stall.</summary>
sealed class PortraitSession(Gpu gpu)
{
    const int FramesBetweenPictures = 4;

    // A picture whose textures are not all on the GPU waits for them, as uploading them too would make a long frame; but
    // not for ever, as there may be no room for them ahead of time.
    const int MostWaits = 15;

    readonly DrawList list = new();
    ModelPicture? posed;
    int waits;
    int frame;

    public void Continue(App app)
    {
        if (++frame % FramesBetweenPictures != 0 || app.Pointer.IsDown || app.Find<Workshop>() is not { } workshop)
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
        }

        // Building the next model now leaves the workshop time to paint its textures.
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
