/*
 * Drops the day's result window into place and leads the player on, through the topping shop or
 * straight to the next day. Activate starts the Showing routine, which ends in confetti and a
 * visible button. OnTapNext opens the shop while a topping is still locked; OnTapExitShopButton
 * then leaves it. Both ways out call OnClearDate before Retry, and the two flags, which are not
 * reset here, let each button act once.
 */
namespace Pizza.Customers;

/// <summary>The end of a day: its result, then the topping shop, then the next day.</summary>
public sealed class DateClearPanel : Panel
{
    const float DropHeight = 1300f;
    const float DropOvershoot = 100f;
    const float FadeSeconds = 0.4f;
    const float ButtonDelaySeconds = 3.5f;
    const float ConfettiInterval = 1f;

    Routine? entrance;
    bool hasLeftResult;
    bool hasLeftShop;

    public required IReadOnlyList<BaseEffect> ConfettiEffects { get; init; }

    public required ImageParts Window { get; init; }

    public required ToppingShop Shop { get; init; }

    public required ImageParts NextButton { get; init; }

    public override void Activate()
    {
        base.Activate();
        entrance = Run(Showing());
        Shop.Deactivate();
    }

    public IEnumerable<Wait> Showing()
    {
        // Read before the first move, because both moves are measured from it: from 1300 above to
        // 100 below in 0.8 s, then back to rest in 0.3 s.
        var rest = Window.MyAnchoredPos;
        var low = rest - (Vector2.UnitY * DropOvershoot);
        Window.MovePosition(rest + (Vector2.UnitY * DropHeight), low, 0.8f, () =>
            Window.MovePosition(low, rest, 0.3f, () => Run(PlayEffect())));
        Window.ChangeCanvasAlpha(0f);

        // Read once, so a button hidden here is also faded in below, even if the setting changes
        // during the waits.
        var isButtonDelayed = CookingManager.Instance.IsDelayedShowButton;
        if (isButtonDelayed)
        {
            NextButton.ChangeCanvasAlpha(0f);
        }

        yield return Wait.Seconds(0.3f);
        Window.ChangeCanvasAlpha(0f, 1f, FadeSeconds);
        if (isButtonDelayed)
        {
            // This wait follows the first 0.3 s, so the button begins to appear after 3.8 s.
            yield return Wait.Seconds(ButtonDelaySeconds);
            NextButton.ChangeCanvasAlpha(0f, 1f, 0.125f);
        }
    }

    public IEnumerable<Wait> PlayEffect()
    {
        foreach (var confetti in ConfettiEffects)
        {
            confetti.Play();
            yield return Wait.Seconds(ConfettiInterval);
        }
    }

    public void OnTapNext()
    {
        if (hasLeftResult)
        {
            return;
        }

        hasLeftResult = true;
        if (ToppingSystem.Instance.MySaveData.HasLockTopping())
        {
            ShowToppingShop();
            return;
        }

        ThisStageManager.Instance.OnClearDate();
        CookingManager.Instance.Retry();
    }

    public void ShowToppingShop()
    {
        // A fade-in still to come would replace this fade, and the shop would never open.
        Stop(entrance);
        Window.ChangeCanvasAlpha(1f, 0f, FadeSeconds, Shop.ShowWindow);
    }

    public void OnTapExitShopButton()
    {
        if (hasLeftShop)
        {
            return;
        }

        hasLeftShop = true;
        ThisStageManager.Instance.OnClearDate();
        var cooking = CookingManager.Instance;
        if (Shop.IsShowReward() || cooking.IsSkipInterstital)
        {
            cooking.Retry();
            return;
        }

        // Both callbacks lead to Retry, so the next day starts whichever of them is called.
        AdManager.Instance.ShowInterstitialWithKey(QuenmarAdManager.Instance.GetFinishDateKey, cooking.Retry, _ => cooking.Retry());
    }
}
