namespace Pizza.Progression;

/// <summary>Sells the shop's upgrades one after another, for coins or a video, and remembers how many are built.</summary>
public sealed class HomeBuilder : Component
{
    public const string SaveKey = "HomeUpgradeCount";
    public const string SendingEventName = "building_home";

    const int PartsShownWhenUnused = 7;
    const int PaidUpgradesPerDay = 2;
    const float RewardChance = 0.2f;
    const int CloudParticles = 20;

    static readonly EventKey<string> StepKey = new(SendingEventName, "BuildingCount");

    int upgradingCount;
    bool hasReward;

    public required IReadOnlyList<BaseHomeParts> UpgradeStepList { get; init; }

    /// <summary>The price of each upgrade; the last one repeats.</summary>
    public IReadOnlyList<int> NeedlyMoneys { get; init; } = [30, 50, 300, 80, 200, 400, 600, 1000, 1200, 1400];

    public required HomeBuilderButton Button { get; init; }

    public required VisitorQueue VisitorQueue { get; init; }

    public required BaseEffect CloudEffect { get; init; }

    /// <summary>Whether upgrades are on offer at all.</summary>
    public bool IsUse { get; set; }

    public int UpgradeCount { get; private set; }

    public bool IsUpgradeMax => UpgradeCount >= UpgradeStepList.Count;

    public int CurrentNeedlyMoney => NeedlyMoneys[Math.Min(UpgradeCount, NeedlyMoneys.Count - 1)];

    public bool CanUpgrade => MoneyManager.Instance.IsEnoughMoney(CurrentNeedlyMoney);

    /// <summary>Whether to offer the next upgrade for a video. Every reading draws afresh.</summary>
    public bool ShouldReward => upgradingCount >= PaidUpgradesPerDay || (Rng.Value < RewardChance && !CanUpgrade);

    public void Init()
    {
        if (!IsUse)
        {
            Initilize(PartsShownWhenUnused);
            Withdraw();
            return;
        }

        Load();
        Initilize(UpgradeCount);
        Offer();
        Button.CanAppeal |= UpgradeCount == 0;
    }

    public void Load() =>
        UpgradeCount = Math.Max(0,
            IOUtility.Preferences.LoadAndSaveEncryptedInt(SaveKey, CookingManager.Instance.DefaultHomeGrade));

    public void Save() => IOUtility.Preferences.SaveEncryptedInt(SaveKey, UpgradeCount);

    /// <summary>Shows the first <paramref name="amount"/> parts and hides the rest.</summary>
    public void Initilize(int amount)
    {
        foreach (var (i, part) in UpgradeStepList.Index())
        {
            if (i < amount)
            {
                part.Activate();
            }
            else
            {
                part.Node.Active = false;
            }
        }

        Button.CanShow &= !IsUpgradeMax;
        upgradingCount = 0;
    }

    public void OnTapUpgradeButton()
    {
        if (hasReward)
        {
            AdManager.Instance.ShowRewardBasedVideoWithKey(QuenmarAdManager.HomeBuildingKey, _ =>
            {
                UpGradeHome(isMoney: false);
                CookingManager.Instance.IsSkipInterstital = true;
            });
        }
        else if (CanUpgrade)
        {
            UpGradeHome(isMoney: true);
        }
    }

    public void UpGradeHome(bool isMoney)
    {
        if (IsUpgradeMax)
        {
            return;
        }

        Reveal(UpgradeStepList[UpgradeCount]);

        // The upgrade and its price are stored in one save.
        IOUtility.SaveTogether(() =>
        {
            if (isMoney)
            {
                Button.Paid();
                MoneyManager.Instance.SpendMoney(CurrentNeedlyMoney);
            }

            if (UpgradeCount == 0)
            {
                Button.StopAppeal();
            }

            UpgradeCount++;
            upgradingCount++;
            Save();
        });
        SendEvent();
        VisitorQueue.Delight();
        if (IsUpgradeMax)
        {
            Withdraw();
        }
        else
        {
            Offer();
        }
    }

    public void SendEvent() => AnalyticsManager.Instance.SendEvent(StepKey, $"{UpgradeCount}");

    void Reveal(BaseHomeParts part)
    {
        part.Activate();
        CloudEffect.Node.LocalScale = new Vector3(part.CloudScale);
        CloudEffect.PlayEffect(part.CloudPos, CloudParticles);
    }

    void Offer()
    {
        Button.UpdatePrice(CurrentNeedlyMoney);
        hasReward = ShouldReward;
        Button.UpdateStyle(hasReward, CanUpgrade);
    }

    void Withdraw()
    {
        Button.CanShow = false;
        Button.Deactivate();
    }
}
