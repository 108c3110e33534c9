/*
 * Offers a locked topping in return for a rewarded video. ShowButton stores the topping and the
 * callback, then runs Showing, which holds the button off to one side, slides it in and hands over
 * to the endless Appealing. A click plays the video, and its reward unlocks the topping, passes it
 * to the callback and deactivates the button. OnDeactivate stops both routines.
 */
namespace Pizza.Toppings;

/// <summary>Slides in to offer, for a rewarded video, the locked topping that a special customer's recipe needs.</summary>
public sealed class AddToppingButton : ButtonParts
{
    const float HiddenX = 100f;
    const float ShownX = -100f;
    const float DelaySeconds = 5f;
    const float SlideSeconds = 0.5f;
    const float Nudge = 20f;
    const float AppealSeconds = 1f;
    /// <summary>
    /// The swing spans 14, seven on each side of a full turn of 360.
    /// </summary>
    const float SwingFrom = 353f;
    const float SwingTo = 367f;
    const float SwingSeconds = 0.5f;

    ToppingInfo? info;
    Action<ToppingInfo>? onUseAction;
    Routine? showingCor;
    Routine? appealingCor;

    /// <summary>Shows the offered topping.</summary>
    public required ImageParts Contents { get; init; }

    public required ImageParts MovieIcon { get; init; }

    public void ShowButton(ToppingType type, Action<ToppingInfo> onUseCallback)
    {
        info = ToppingSystem.Instance.MyToppingTable.RequireInfo(type);
        onUseAction = onUseCallback;
        Contents.ChangeImage(info.IconSprite);
        Activate();
        showingCor = Run(Showing());
    }

    public override void OnClick()
    {
        QuenmarVibration.Instance.LightVibrate();
        AdManager.Instance.ShowRewardBasedVideoWithKey(QuenmarAdManager.Instance.GetUseToppingKey, _ => OnReward(), _ => { });
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Stop(showingCor);
        Stop(appealingCor);
        Contents.ChangeScale(Vector3.One);
    }

    void OnReward()
    {
        var system = ToppingSystem.Instance;
        var isUnlocked = false;
        // The flag is set inside this callback and read straight after it, which relies on the
        // callback having run by then.
        IOUtility.SaveTogether(() =>
        {
            if (info is not null && system.Unlock(info.Type))
            {
                system.AddUnlockTopping(info.Type);
                isUnlocked = true;
            }
        });
        // A failed unlock adds nothing to the list, yet the button still goes away.
        if (isUnlocked)
        {
            onUseAction?.Invoke(info!);
            // FreePlacePhase.TransCheeseStep reads this and goes to the cheese without an
            // interstitial.
            CookingManager.Instance.IsSkipInterstital = true;
        }

        Deactivate();
    }

    IEnumerable<Wait> Showing()
    {
        var y = MyAnchoredPos.Y;
        MovePositionOnAnchor(new Vector2(HiddenX, y));
        yield return Wait.Seconds(DelaySeconds);
        MovePosition(new Vector2(HiddenX, y), new Vector2(ShownX, y), SlideSeconds, () => appealingCor = Run(Appealing()));
    }

    IEnumerable<Wait> Appealing()
    {
        // Fixed once before the loop, so the repeated moves do not creep: from a resting x of -100
        // the target stays -120.
        var target = MyAnchoredPos - new Vector2(Nudge, 0f);
        while (true)
        {
            MovePosition(ScaleCurve, target, AppealSeconds);
            MovieIcon.Rotate(SwingFrom, SwingTo, SwingSeconds, () => MovieIcon.Rotate(SwingFrom, SwingTo, SwingSeconds));
            yield return Wait.Seconds(AppealSeconds);
        }
    }
}
