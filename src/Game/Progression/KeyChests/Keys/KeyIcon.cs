/*
 * Draws one key as a lit or dark image and plays the pop when it is gained. Prepare sets the
 * starting state; afterwards OnGet and OnUse switch the picture through Light and leave IsEnable
 * as it was.
 */
namespace Quenmar.ChestRoom;

/// <summary>One key of the row, lit or dark.</summary>
public sealed class KeyIcon : ImageParts
{
    const float OffAlpha = 0.6f;

    static readonly Vector3 Squashed = new(1.3f, 0.7f, 1f);
    static readonly Vector3 Stretched = new(0.6f, 1.4f, 1f);

    public required Sprite EnableState { get; init; }

    public required Sprite DisableState { get; init; }

    public bool IsTranslucentInOff { get; init; } = true;

    /// <summary>Whether the key was lit when it was prepared.</summary>
    public bool IsEnable { get; set; }

    public void Prepare(bool isEnable)
    {
        IsEnable = isEnable;
        ChangeScale(Vector3.One);
        Rotate(Vector3.Zero);
        MovePositionOnAnchor(MyAnchoredPos.ToVector3());
        Light(isEnable);
    }

    public void DoOn() => Light(true);

    public void DoOff() => Light(false);

    public void OnUse() => DoOff();

    /// <summary>
    /// Lights the key at once, then squashes it, stretches it and returns it to normal size, each
    /// step started by the end of the one before: 0.2 + 0.3 + 0.13 = 0.63 seconds.
    /// </summary>
    public void OnGet()
    {
        DoOn();
        ChangeScale(Vector3.One, Squashed, 0.2f, () => ChangeScale(Stretched, 0.3f, () => ChangeScale(Vector3.One, 0.13f)));
    }

    void Light(bool isLit)
    {
        ChangeImage(isLit ? EnableState : DisableState);
        if (IsTranslucentInOff)
        {
            ChangeColor(Color.White.WithAlpha(isLit ? 1f : OffAlpha));
        }
    }
}
