/*
 * Shows the box tab with its preview and its two offer buttons, on top of the selection handling
 * in ItemGroup. Pepare evaluates the offers, Activate shows the buttons by the resulting flags,
 * and Deactivate hides them. A chosen skin slides in as an open box that shuts on arrival, and
 * Wear hands the final choice to the shelf.
 */
namespace Pizza.Progression;

/// <summary>The box skins. Their tab also sells a random one, and offers the missing coins for a video.</summary>
public sealed partial class BoxGroup : ItemGroup
{
    const float PreviewScale = 0.6f;
    const float OpenSeconds = 0.1f;
    const float ShutSeconds = 0.25f;

    static readonly Vector3 SlideFrom = new(10f, -95f, -7f);
    static readonly Vector3 SlideTo = new(10f, -95f, 3f);

    public required PizzaBoxShelf BoxShelf { get; init; }

    public required Curve ShutCurve { get; init; }

    public override void Pepare()
    {
        base.Pepare();
        // Needs the icons built by the base call, since HasLockedSkin counts them.
        EvaluateOffers();
    }

    public override void Activate()
    {
        base.Activate();
        if (showAddCoin)
        {
            AddCoinButton.Activate();
        }
        else
        {
            AddCoinButton.Deactivate();
        }

        RandomUnlockButton.Activate();
        DressUnlockButton();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        RandomUnlockButton.Deactivate();
        AddCoinButton.Deactivate();

        // Coins caught in flight would still hang there at the next opening.
        SpendCoinEffect.Clean();
        CoinEffect.Clean();
    }

    public override void ShowSkin(SkinInfo info)
    {
        if (SkinViewerPoint is not { } holder)
        {
            return;
        }

        var model = PlacePreview(holder, info, PreviewScale);
        // PlacePreview sets position and scale but no rotation. Skins 3 and 5 are turned to -90
        // degrees, all others to 180.
        model.LocalEuler = new Vector3(0f, info.Id is 3 or 5 ? -90f : 180f, 0f);
        var box = model.Get<ReplicaPizzaBox>();
        box?.Open(OpenSeconds);
        // The box opens in 0.1 seconds, well within the half-second slide, and shuts once the
        // slide has ended. A model without ReplicaPizzaBox just slides.
        holder.MoveLocalPos(SlideFrom, SlideTo, SlideSeconds, () => box?.Shut(ShutSeconds, ShutCurve, null));
    }

    protected override void Wear(SkinInfo info) => BoxShelf.UpateSkin(info.Skins[0], info.Id);
}
