namespace Pizza.Customers;

/// <summary>The day's special customer, who orders a recipe by its picture or offers a skin.</summary>
public class HappeningVisitor : BaseVisitor
{
    const int NormalRecipeTable = 0;
    const int ChestRecipeTable = 1;
    const float AppearSeconds = 0.9f;
    const float LeaveSeconds = 0.15f;

    SkinInfo? targetSkinInfo;
    SkinGroup currentGroup;

    public HappeningEvent MyEvent { get; private set; }

    public List<ToppingType>? RewardToppings { get; set; }

    /// <summary>Where the offered skin is held up.</summary>
    public required Node SkinPoint { get; init; }

    /// <summary>The sparkles around the offered skin.</summary>
    public required BaseEffect KirakiraEffect { get; init; }

    /// <summary>The pizza ordered; none for a skin customer.</summary>
    public Recipe? MyRecipe { get; private set; }

    /// <summary>The recipe's toppings that are still locked and can be had for a video.</summary>
    public IReadOnlyList<ToppingType>? LuckedToppingListInRecipe { get; private set; }

    /// <summary>The customer has been refused or has handed over the skin.</summary>
    public bool IsLeaving { get; private set; }

    public void SetEvent(HappeningEvent happeningEvent) => MyEvent = happeningEvent;

    /// <summary>Chooses the recipe or the skin; false when there is none to be had.</summary>
    public bool PrepareOrder() => MyEvent switch
    {
        HappeningEvent.Chest => PrepareChest(),
        HappeningEvent.Vip => PrepareVip(),
        HappeningEvent.Skin => PrepareSkin(),
        _ => false,
    };

    public void Appear()
    {
        MoveWorldPos(Origin, AppearSeconds);
        if (MyEvent == HappeningEvent.Skin)
        {
            KirakiraEffect.Play();
        }
    }

    public override int GetPizzaReward() => MyEvent == HappeningEvent.Vip && MyRecipe is not null ? MyRecipe.Price : BaseReward;

    /// <summary>Whether a good pizza opens the chest room in place of a payment.</summary>
    public bool HasAnotherReward() => MyEvent == HappeningEvent.Chest;

    public void ShowReward()
    {
        if (HasAnotherReward())
        {
            PanelSwitcher.Instance.ShowEvent(PanelType.ChestRoom);
        }
    }

    /// <summary>Hands over the offered skin, if any, and leaves pleased.</summary>
    public void Reward()
    {
        if (targetSkinInfo is not null)
        {
            KirakiraEffect.Stop();
            SkinPoint.Active = false;
            GiveSkin(targetSkinInfo);
        }

        ShowResult(true);
    }

    public void ShowResult(bool isSuccess) => Run(Showing(isSuccess));

    /// <summary>Leaves without a pizza and lets the day go on.</summary>
    public IEnumerable<Wait> Showing(bool isSuccess)
    {
        IsLeaving = true;
        if (isSuccess)
        {
            yield return Wait.Seconds(MyModel.BeHappy());
        }

        FadeOutInTheMoment();
        yield return Wait.Seconds(LeaveSeconds);
        yield return Wait.NextFrame;
        ThisStageManager.Instance.OnFinishHappeningEvent();
    }

    bool PrepareChest() => PrepareRecipe(ChestRecipeTable);

    bool PrepareVip() => PrepareRecipe(NormalRecipeTable);

    bool PrepareRecipe(int tableId)
    {
        if (!ToppingSystem.Instance.CanMakeRecipe(tableId, out var recipe, out var toppings, out var groups, out var locked))
        {
            return false;
        }

        MyRecipe = recipe;
        LuckedToppingListInRecipe = locked;
        SkinPoint.Active = false;
        TakeOrder(toppings, groups);
        return true;
    }

    bool PrepareSkin()
    {
        SkinGroup[] groups = Rng.Range(0, 2) == 0 ? [SkinGroup.Paddle, SkinGroup.Box] : [SkinGroup.Box, SkinGroup.Paddle];
        foreach (var group in groups)
        {
            if (SkinDataManager.Instance.GetLockedSkin(group) is { } skin)
            {
                currentGroup = group;
                targetSkinInfo = skin;
                HoldUp(skin.Skins[0].Instantiate(SkinPoint));
                KirakiraEffect.InitEffect();
                return true;
            }
        }

        return false;
    }

    void HoldUp(Node model)
    {
        var sparkles = KirakiraEffect.Node;
        if (currentGroup == SkinGroup.Box)
        {
            model.LocalPosition = Vector3.Zero;
            model.LocalEuler = model.Require<ReplicaPizzaBox>().BoxAngle;
            sparkles.LocalPosition = new(0f, 0f, -1f);
            sparkles.LocalScale = new(0.8f);
        }
        else
        {
            model.LocalPosition = new(-3.81f, 2.18f, 0f);
            model.LocalEuler = new(-150f, 90f, 90f);
            model.LocalScale = new(0.9f, 1f, 0.9f);
            sparkles.LocalPosition = new(-3.4f, 1.66f, -1f);
        }
    }

    // Worn and owned in one save.
    void GiveSkin(SkinInfo skin) => IOUtility.SaveTogether(() =>
    {
        var skins = SkinDataManager.Instance;
        if (currentGroup == SkinGroup.Paddle)
        {
            skins.MyPizzaMover.UpdateSkin(skin.Skins[0], skin.Id);
        }
        else
        {
            skins.MyPizzaBoxShelf.UpateSkin(skin.Skins[0], skin.Id);
        }

        skins.Unlock(currentGroup, skin.Id);
    });
}
