/*
 * Handles one chest's tap and reveal. OnClick only reports the tap; the window then calls
 * ShowContents or ShowPrizeContents, and both run OpenChest with their own reveal step. Coins are
 * noted as unpaid at once and counted when they appear, or earlier if the window leaves and calls
 * PayOut. The temporary prize belongs to the shuffle show and does not mark the chest as opened.
 */
namespace Quenmar.ChestRoom;

/// <summary>One cell of the key chest room: a chest to tap, and what comes out of it.</summary>
public sealed class ChestItem : ButtonParts
{
    const float LidSeconds = 0.25f;
    const float PeekSeconds = 0.1f;
    const float CloseSeconds = 0.2f;
    const int LargestSmallAmount = 50;
    const int SmallBurst = 10;
    const int LargeBurst = 25;

    Action<ChestItem>? onTap;
    int unpaidAmount;

    public required Chest Chest { get; init; }

    public required AlphaGroup ContentsCnavasGroup { get; init; }

    public required TextParts CoinAmountText { get; init; }

    public required GetCoinEffect CoinEffect { get; init; }

    /// <summary>Holds a prize that was won.</summary>
    public required Node PrizeOya { get; init; }

    /// <summary>Holds the prize, with a glow, while it is shown before the shuffle.</summary>
    public required ImageParts TempPrizeOya { get; init; }

    /// <summary>Holds the chest, and carries it about in the shuffle.</summary>
    public required ImageParts ChestModelOya { get; init; }

    public bool Opened { get; private set; }

    public Vector3 WorldChestPos => ChestModelOya.MyWorldPos;

    public void Prepare(Action<ChestItem> onTapCallback)
    {
        onTap = onTapCallback;
        ChangeScale(Vector3.One);
        Rotate(Vector3.Zero);
        MovePositionOnAnchor(MyAnchoredPos.ToVector3());
        ContentsCnavasGroup.Alpha = 0f;
    }

    public override void OnClick()
    {
        if (!Opened)
        {
            Swell(1.1f, 0.15f);
            // Opened is left alone here, so a tap that the callback turns down for want of a key
            // leaves the chest closed and ready for another.
            onTap?.Invoke(this);
        }
    }

    public void ShowContents(int amount)
    {
        // Noted before the lid moves, so that leaving during the animation still pays the coins.
        unpaidAmount = amount;
        Run(OpenChest(() => ShowCoins(amount)));
    }

    public void ShowPrizeContents(SkinGroup type, Template model) => Run(OpenChest(() => PrizeItem.Place(model, type, PrizeOya)));

    public void ShowTempPrize(SkinGroup type, Template model) => Run(Peek(type, model));

    public IEnumerable<Wait> CloseTempPrize()
    {
        TempPrizeOya.ChangeScale(Vector3.Zero, CloseSeconds);
        Run(Chest.Close(CloseSeconds));
        yield return Wait.Seconds(1f);
    }

    public void SetUp() => Run(Chest.SetUp());

    public void StartWaitAnimation() => Chest.StartWaitAnimation();

    /// <summary>Adds the chest's coins to the shown amount, unless that has been done.</summary>
    public void PayOut()
    {
        if (unpaidAmount > 0)
        {
            MoneyManager.Instance.EarnOnView(unpaidAmount);
            // Cleared so that the reveal and the way out cannot both pay the same coins.
            unpaidAmount = 0;
        }
    }

    IEnumerable<Wait> OpenChest(Action reveal)
    {
        // Set before the wait for the lid, which lasts 0.45 seconds, so further taps in that time
        // are ignored.
        Opened = true;
        yield return Wait.For(Run(Chest.Open(LidSeconds)));
        Chest.Node.Active = false;
        reveal();
        Swell(1.1f, 0.13f);
    }

    void ShowCoins(int amount)
    {
        CoinAmountText.UpdateText($"+{amount}");
        ContentsCnavasGroup.Alpha = 1f;
        // An amount of 50 still gets the small burst of 10, while 60 gets 25.
        CoinEffect.PlayEffect(amount <= LargestSmallAmount ? SmallBurst : LargeBurst);
        PayOut();
        Run(QuenmarVibration.Instance.Play(QuenmarVibration.Type.MEDIUM, duration: 0.08f, count: 3));
    }

    IEnumerable<Wait> Peek(SkinGroup type, Template model)
    {
        yield return Wait.For(Run(Chest.Open(PeekSeconds)));
        PrizeItem.Place(model, type, TempPrizeOya.Node);
        TempPrizeOya.Node.GetInChildren<BackGlow>()?.Show();
        // The holder's present scale is the size it grows to, so it must not have been shrunk to
        // zero before this. CloseTempPrize does shrink it.
        TempPrizeOya.ChangeScale(Vector3.Zero, TempPrizeOya.LocalScale, 0.12f, () => Swell(1.05f, 0.15f));
    }

    void Swell(float scale, float seconds) => ChangeScale(Vector3.One, new Vector3(scale), seconds);
}
