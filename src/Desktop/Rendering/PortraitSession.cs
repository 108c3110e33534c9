namespace Pizza.Desktop;

/// <summary>Takes the workshop's model pictures one by one in quiet frames, so that a list of them can appear without a stall.</summary>
sealed class PortraitSession(Gpu gpu)
{
    const int FramesBetweenPictures = 4;

    ModelPicture? posed;
    int frame;

    public void Continue(App app)
    {
        if (++frame % FramesBetweenPictures != 0 || app.Pointer.IsDown || app.Find<Workshop>() is not { } workshop)
        {
            return;
        }

        if (posed is not null)
        {
            gpu.Textures.Prepare(posed);
        }

        // Building the next model now leaves the workshop time to paint its textures.
        if (workshop.Sitters.TryDequeue(out posed))
        {
            _ = posed.Model;
        }
    }
}
