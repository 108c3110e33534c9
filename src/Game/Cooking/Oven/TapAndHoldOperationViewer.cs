/*
 * Loops a two-pose animation in one routine, which activation starts afresh and deactivation
 * stops. Each round shows the pressed and then the lifted finger, with the caption of the current
 * pose at full brightness. After RepeatCount rounds everything fades and the hint closes itself.
 */
namespace Pizza.Cooking;

/// <summary>A hint in which a finger presses, holds and lifts, while the matching caption lights up.</summary>
public sealed class TapAndHoldOperationViewer : UIParts
{
    const float PoseSeconds = 1.5f;
    const float FadeSeconds = 1f;
    const float DimAlpha = 0.4f;

    ImageParts finger = null!;
    ImageParts tapArea = null!;
    BaseTextParts[] messageList = [];
    Routine? cor;

    public int RepeatCount { get; init; } = 100;

    public required Sprite TapFinger { get; init; }

    public required Sprite ReleaseFinger { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        finger = Child<ImageParts>("Finger");
        tapArea = Child<ImageParts>("Circle");
        // The order matters: Play lights the first caption with TapFinger and the second with
        // ReleaseFinger.
        messageList = [Child<BaseTextParts>("TapAndHoldText"), Child<BaseTextParts>("ReleaseText")];
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // Without this, an activation during a running hint would leave two routines changing the
        // same images.
        Stop(cor);
        cor = Run(Play());
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Stop(cor);
    }

    T Child<T>(string name)
        where T : Component => Node.FindChild(name)!.Require<T>();

    /// <summary>
    /// A round lasts two poses of 1.5 seconds, so the default 100 rounds take 300 seconds before
    /// the fade. A RepeatCount of 0 goes straight to the fade.
    /// </summary>
    IEnumerable<Wait> Play()
    {
        tapArea.Deactivate();
        for (var i = 0; i < RepeatCount; i++)
        {
            ShowPose(TapFinger, messageList[0], messageList[1]);
            yield return Wait.Seconds(PoseSeconds);
            ShowPose(ReleaseFinger, messageList[1], messageList[0]);
            yield return Wait.Seconds(PoseSeconds);
        }

        var unseen = Color.White.WithAlpha(0f);
        finger.ChangeColor(unseen, FadeSeconds);
        foreach (var message in messageList)
        {
            message.ChangeTextColor(unseen, FadeSeconds);
        }

        yield return Wait.Seconds(FadeSeconds);
        Deactivate();
    }

    void ShowPose(Sprite pose, BaseTextParts lit, BaseTextParts dim)
    {
        finger.ChangeImage(pose);
        lit.ChangeColor(Color.White);
        dim.ChangeColor(Color.White.WithAlpha(DimAlpha));
    }
}
