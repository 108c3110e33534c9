/*
 * Play ends the running clip, then starts a routine that prepares the new one, polls until its
 * pictures are ready and steps through them by real frame time. The last picture stays on the
 * image at the end.
 */
namespace Pizza.Ads;

/// <summary>Plays a clip once in the image on its node.</summary>
public sealed class UIVideoPlayer : Component
{
    const float PreparePollSeconds = 0.1f;

    IVideoClip? clip;
    Routine? currentRoutine;

    TextureImage Image => field ??= Require<TextureImage>();

    public void Play(IVideoClip? clip, Action? onPlayStart)
    {
        Stop();
        this.clip = clip;
        if (clip is not null)
        {
            currentRoutine = Run(PlayClip(clip, onPlayStart));
        }
    }

    public void Play() => Play(clip, null);

    public void Stop() => Stop(currentRoutine);

    protected override void OnBegin() => Image.Color = Color.White;

    IEnumerable<Wait> PlayClip(IVideoClip playing, Action? onPlayStart)
    {
        playing.Prepare();
        while (!playing.IsPrepared)
        {
            yield return Wait.Seconds(PreparePollSeconds);
        }

        // onPlayStart runs with the first picture already in place.
        Image.Texture = playing.PictureAt(0);
        onPlayStart?.Invoke();
        for (var time = 0f; time < playing.Seconds; time += Clock.RealDelta)
        {
            Image.Texture = playing.PictureAt(time);
            yield return Wait.NextFrame;
        }
    }
}
