/*
 * Presents a special visitor's event and the buttons that answer it. ShowBubble clears everything,
 * then picks the content by event; PopIn reveals that content after a delay and only then brings
 * up its buttons, so the player cannot answer an offer before it is visible. HideBubble clears the
 * contents and closes the bubble.
 */
namespace Pizza.Customers;

/// <summary>The special customer's bubble: a recipe picture or an offer, with the buttons that answer it.</summary>
public sealed class HappeningBubble : UIParts
{
    const int FirstDayOfVipVideos = 9;

    public required ButtonParts StartButton { get; init; }

    public required ButtonParts RefuseButton { get; init; }

    public required ButtonParts RewardButton { get; init; }

    public required UIParts ChestContent { get; init; }

    /// <summary>The recipe picture on <see cref="ChestContent"/>.</summary>
    public required ImageParts PizzaIcon2 { get; init; }

    public required UIParts VipContent { get; init; }

    /// <summary>The recipe picture on <see cref="VipContent"/>.</summary>
    public required ImageParts PizzaIcon { get; init; }

    public required UIParts SkinContent { get; init; }

    public void ShowBubble(HappeningVisitor visitor)
    {
        Activate();
        // Removes what an earlier visitor left, buttons included, so that two offers never mix. An
        // event without a case below leaves the bubble empty.
        HideContents();
        switch (visitor.MyEvent)
        {
            case HappeningEvent.Chest:
                ShowChest(visitor);
                break;
            case HappeningEvent.Vip:
                ShowVip(visitor);
                break;
            case HappeningEvent.Skin:
                ShowSkin();
                break;
        }
    }

    public void HideBubble()
    {
        HideContents();
        Deactivate();
    }

    public IEnumerable<Wait> LateAction(float duration, Action lateAct) => TimedChange.After(duration, lateAct);

    void ShowChest(HappeningVisitor visitor)
    {
        PopIn(ChestContent, delay: 0.7f, overshoot: 1.25f, StartButton.Activate);
        PizzaIcon2.ChangeImage(visitor.MyRecipe?.Icon);
    }

    void ShowVip(HappeningVisitor visitor)
    {
        PopIn(VipContent, delay: 0.6f, overshoot: 1.25f, () =>
        {
            // Checked when the delay has passed. Day 8 still gets the plain start button; from day
            // 9 the visitor brings an accept and a refuse button instead.
            if (ThisStageManager.Instance.CurrentDateData.currentDate < FirstDayOfVipVideos)
            {
                StartButton.Activate();
                return;
            }

            OfferVideo("vip.refuse");
            // OfferVideo words only the refusal, so the accepting text is set here.
            RewardButton.ChangeSentenceWithLocalizer("vip.accept");
        });
        PizzaIcon.ChangeImage(visitor.MyRecipe?.Icon);
    }

    void ShowSkin() => PopIn(SkinContent, delay: 0.5f, overshoot: 1.1f, () => OfferVideo("skin.noThanks"));

    void OfferVideo(string refusalKey)
    {
        RewardButton.Activate();
        RefuseButton.Activate();
        RefuseButton.ChangeSentenceWithLocalizer(refusalKey);
    }

    void PopIn(UIParts content, float delay, float overshoot, Action showButtons)
    {
        content.Activate();
        // The content is already active during the delay; at zero scale it stays unseen until the
        // bounce, which starts from 0.
        content.ChangeScale(Vector3.Zero);
        Run(LateAction(delay, () =>
        {
            // For the chest this grows from 0 to 1.25 in 0.4 seconds and settles at 1 in another
            // 0.15. The buttons do not wait for it to end.
            content.Bounce([new(0f, overshoot, 0.4f), new(overshoot, 1f, 0.15f, ScaleCurve)]);
            showButtons();
        }));
    }

    void HideContents()
    {
        foreach (var parts in (ReadOnlySpan<UIParts>)[StartButton, RefuseButton, RewardButton, ChestContent, VipContent, SkinContent])
        {
            parts.Deactivate();
        }
    }
}
