namespace Pizza.Cooking;

/// <summary>A looping hint in which a lifted hand slides in, presses down, and shows a gesture.</summary>
public abstract class HandHint : Component
{
    Routine? playCor;
    Vector2? home;

    /// <summary>The lifted hand.</summary>
    public required ImageParts PrevImage { get; init; }

    /// <summary>The pressing hand.</summary>
    public required ImageParts AfterImage { get; init; }

    /// <summary>Where the hand presses. Taken once, because a hint that is hidden mid-slide leaves the hand elsewhere.</summary>
    protected Vector2 Home => home ??= PrevImage.MyAnchoredPos;

    public virtual void Hide()
    {
        Stop(playCor);
        PrevImage.Deactivate();
        AfterImage.Deactivate();
    }

    protected override void OnBegin()
    {
        if (playCor is null)
        {
            Hide();
        }
    }

    protected void StartPlaying(IEnumerable<Wait> animation)
    {
        Hide();
        PrevImage.MovePositionOnAnchor(Home);
        playCor = Run(animation);
    }
}
