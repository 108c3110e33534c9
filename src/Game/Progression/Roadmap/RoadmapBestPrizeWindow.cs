/*
 * Runs one offer as a routine: Showing picks a locked dough, fades the window in, turns the glow
 * while isShowing holds, then fades out. The flag falls at once on a refusal, or after the prize
 * icon's bounce when the video's callback grants the dough. The fields targetInfo and baseColor
 * carry the prize and the window's colour between these steps.
 */
namespace Pizza.Progression;

/// <summary>Offers a dough for a video at the end of the roadmap.</summary>
public sealed class RoadmapBestPrizeWindow : ImageParts
{
    const float FadeSeconds = 0.3f;
    const float GlowDegreesPerSecond = -80f;
    const float PrizeScale = 1.2f;
    const float SwellSeconds = 0.3f;
    const float RestSeconds = 0.2f;

    bool isShowing = true;
    Color baseColor;
    SkinInfo? targetInfo;

    public required ImageParts PrizeIcon { get; init; }

    public required ButtonParts ClaimButton { get; init; }

    public required ButtonParts NoThanksButton { get; init; }

    public required UiRect Glow { get; init; }

    public required Image Checkmark { get; init; }

    /// <summary>Runs until the player has answered; with every dough owned, nothing is shown.</summary>
    public IEnumerable<Wait> Showing()
    {
        targetInfo = SkinDataManager.Instance.GetLockedSkin(SkinGroup.Dough);
        if (targetInfo is null)
        {
            yield break;
        }

        ShowContent(targetInfo);
        while (isShowing)
        {
            Glow.Node.LocalRotation *= Rotations.AngleAxis(GlowDegreesPerSecond * Clock.Delta, Vector3.UnitZ);
            yield return Wait.NextFrame;
        }

        // The routine ends when the fade-out starts, not when it finishes, so a caller waiting on
        // it resumes about 0.3 seconds before the window deactivates.
        HideContent();
    }

    public void OnTapGet() => AdManager.Instance.ShowRewardBasedVideoWithKey(QuenmarAdManager.Instance.GetRoadmapPrizeKey, _ =>
    {
        GetSkin();
        HideButtons();
        Checkmark.Enabled = true;
    });

    public void OnTapNoThanks() => isShowing = false;

    void ShowContent(SkinInfo prize)
    {
        PrizeIcon.ChangeImage(prize.Skins[0].Prototype.Require<BaseDough>().Thumbnail);
        HideButtons();
        Activate();
        baseColor = MyImage.Color;
        ChangeColor(baseColor.WithAlpha(0f), baseColor, FadeSeconds, () =>
        {
            ClaimButton.Activate();
            NoThanksButton.Activate();
        });
        // Raised anew for each offer, since the last answer left it false and the loop in Showing
        // would end at once.
        isShowing = true;
        Checkmark.Enabled = false;
    }

    void HideContent()
    {
        HideButtons();
        ChangeColor(baseColor, baseColor.WithAlpha(0f), FadeSeconds, () =>
        {
            Deactivate();

            // The next showing fades in to whatever colour it finds.
            ChangeColor(baseColor);
        });
    }

    void HideButtons()
    {
        ClaimButton.Deactivate();
        NoThanksButton.Deactivate();
    }

    /// <summary>
    /// Relies on targetInfo being set, which holds because the buttons are activated only after
    /// ShowContent has received a prize. The dough is worn only if Unlock returns true, and the
    /// window closes after a bounce of 0.3 + 0.2 = 0.5 seconds.
    /// </summary>
    void GetSkin()
    {
        // Owned and worn in one save.
        var skins = SkinDataManager.Instance;
        IOUtility.SaveTogether(() =>
        {
            if (skins.Unlock(SkinGroup.Dough, targetInfo!.Id))
            {
                skins.UpdateCurrentSkin(SkinGroup.Dough, new SkinData(SkinGroup.Dough, targetInfo.Id));
            }
        });

        PrizeIcon.Bounce([new(1f, PrizeScale, SwellSeconds), new(1f, 1f, RestSeconds)], () => isShowing = false);
    }
}
