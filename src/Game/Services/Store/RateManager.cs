namespace Pizza.Services;

/// <summary>Decides when to ask for a rating. A high score leads to the store's review page, a low one to a feedback mail.</summary>
public sealed class RateManager : SettingsObject<RateManager>
{
    public const string RateDataKey = "RateData";
    const int LowestReviewScore = 4;
    const string FeedbackBody = "Please tell us what you didn't like: ";

    RateData data = new();

    public enum RateState { Unrated, Rated, Refusal }

    /// <summary>For a rating dialog with buttons; the star dialog takes its title from the services' own table.</summary>
    public string TitleLabelText { get; set; } = "Like our game?";

    public UnitTimeSpan IntervalOnPostponed { get; set; } = UnitTimeSpan.CreateFromTotalHours(12f);

    public UnitTimeSpan IntervalOnRefused { get; set; } = UnitTimeSpan.OneYear;

    /// <summary>The game's id in the store of another platform.</summary>
    public int AppStoreId { get; set; }

    /// <inheritdoc cref="TitleLabelText"/>
    public string RateLabelText { get; set; } = "Rate now";

    /// <inheritdoc cref="TitleLabelText"/>
    public string RefuseLabelText { get; set; } = "No, thanks";

    /// <inheritdoc cref="TitleLabelText"/>
    public string PostponeLabelText { get; set; } = "Remind me later";

    /// <summary>How many answers, postponements included, were recorded.</summary>
    public int CountToShow => data.CountToShow;

    public int RateScore => data.RateScore;

    bool IsDue => data.State switch
    {
        RateState.Unrated => HasWaited(IntervalOnPostponed),
        RateState.Rated => false,
        RateState.Refusal => HasWaited(IntervalOnRefused),
        _ => true,
    };

    /// <summary>Returns whether the dialog is shown.</summary>
    public bool ShowRateDialog(bool forced, Action? onComplete = null)
    {
        if (!forced && !IsDue)
        {
            return false;
        }

        TopDialogsManager.Instance.ShowRateDialog(score => Close(() => Rate(score)), () => Close(Postpone));
        return true;

        void Close(Action record)
        {
            record();
            TopDialogsManager.Instance.HideAll();
            onComplete?.Invoke();
        }
    }

    public void Rate(int score)
    {
        SetState(RateState.Rated, score);
        if (score >= LowestReviewScore)
        {
            StoreManager.OpenReviewPage();
        }
        else
        {
            StoreManager.OpenMailer($"{App.Current.Options.ProductName}({App.Current.Options.Version}) Feedback", FeedbackBody);
        }
    }

    public void Postpone() => SetState(RateState.Unrated, 0);

    public void SetState(RateState state, int score)
    {
        data.State = state;
        data.RateScore = score;
        data.CountToShow++;
        data.ChangedStateDateTime = Clock.Now;
        if (score >= 1)
        {
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.PostRateScoreKey, score);
        }

        SaveData();
    }

    public void LoadData() => data = IOUtility.Preferences.LoadEncryptedObject<RateData>(RateDataKey) ?? new();

    public void SaveData() => IOUtility.Preferences.SaveEncryptedObject(RateDataKey, data);

    public void ResetData()
    {
        IOUtility.Preferences.DeleteEncryptedKey(RateDataKey);
        data = new RateData();
    }

    /// <summary>Only another platform has reviews inside the game.</summary>
    public void _RequestReview() { }

    protected override void OnInit() => LoadData();

    bool HasWaited(UnitTimeSpan interval) => Clock.Now - data.ChangedStateDateTime >= interval.ToTimeSpan();

    /// <summary>The player's last answer, as saved.</summary>
    public sealed class RateData
    {
        public RateState State;
        public int RateScore;
        public int CountToShow;
        [Stored] string changedStateDateTime = StoredDate.Earliest;

        public DateTime ChangedStateDateTime
        {
            get => StoredDate.Parse(changedStateDateTime);
            set => changedStateDateTime = StoredDate.Format(value);
        }
    }
}
