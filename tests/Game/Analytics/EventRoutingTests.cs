/*
 * Checks how analytics events are routed, filtered, named and logged. An event key goes into an
 * adapter's `_SendEvent`, whose boolean result tells whether one of that adapter's filters let the
 * event through. The routing test asks four ready-made adapters in this way, and a counting
 * adapter shows how often a send really happens. The remaining tests cover the parts this rests
 * on: filters and their combinations, the standard name tables, keys whose names are built at run
 * time, and the text of the log line.
 */
using System.Reflection;

namespace Pizza.Tests;

public sealed class EventRoutingTests : AdTest
{
    [Theory]
    [InlineData("ad_revenue_paid", false, true)]
    [InlineData("register_installer", true, false)]
    [InlineData("not_in_the_table", false, true)]
    [InlineData("stage_first_end", true, true)]
    public void EachBackEndSeesOnlyItsOwnEvents(string name, bool reachesAttribution, bool reachesAppAnalytics)
    {
        // Listed for attribution, yet its revenue reaches that back-end through a report of its own.
        AdjustEventManager.Instance.AdjustEvents.Add(new(" ad_revenue_paid "));
        var key = new EventKey(name);

        Assert.Equal(reachesAttribution, AdjustAnalyticsAdapter.CreateDefault()._SendEvent(key, []));
        Assert.Equal(reachesAppAnalytics, FirebaseAnalyticsAdapter.CreateDefault()._SendEvent(key, []));
        // The last two adapters accept all four names, even the one that stands in no table, so
        // the rows carry no flag for them.
        Assert.True(FacebookAnalyticsAdapter.CreateDefault()._SendEvent(key, []));
        Assert.True(EngineAnalyticsAdapter.CreateDefault()._SendEvent(key, []));
    }

    [Fact]
    public void AnAdapterSendsOnceWhenAnyFilterAcceptsAndNeverWithoutFilters()
    {
        var key = new EventKey("any");
        var counting = new CountingAdapter();
        Assert.False(counting._SendEvent(key, []));

        // The key has no parameters, so both filters should accept it. A count of one then proves
        // two things: the adapter sends per event, not per accepting filter, and the earlier call
        // without filters sent nothing.
        counting.AddFilter(new AllFilter(), new ZeroArgFilter());
        Assert.True(counting._SendEvent(key, []));
        Assert.Equal(1, counting.Sent);
    }

    [Fact]
    public void FiltersCombineAsTheirNamesSay()
    {
        var bare = new EventKey("a");
        var twin = new EventKey("a");
        var one = new EventKey<int>("b", "x");
        var byName = new EventNameFilter("a");
        // The twin shares the name and the lack of parameters with the bare key, so only the key
        // list can refuse it. The list therefore tells two key objects apart even when their names
        // match.
        var nested = new AndFilter(new AndFilter(byName, new ZeroArgFilter()), new EventKeyListFilter(bare));

        // With no inner filter there is nothing to refuse the key, so an empty conjunction accepts
        // it.
        Assert.True(new AndFilter().IsTargetEventKey(one));
        Assert.Equal((true, false, false), (nested.IsTargetEventKey(bare), nested.IsTargetEventKey(twin), nested.IsTargetEventKey(one)));
        Assert.Same(byName, byName.Not().Not());
        // For the key named b the name filter already fails, so the conjunction is false and its
        // negation true, although the key does have one argument.
        var negated = byName.And(new OneArgFilter()).Not();
        Assert.Equal((false, true), (byName.Not().IsTargetEventKey(bare), negated.IsTargetEventKey(one)));
    }

    [Fact]
    public void EveryStandardNamePassesTheNameRulesUnchanged()
    {
        Type[] tables =
            [typeof(DefaultEventKeys.EventName), typeof(DefaultEventKeys.ParameterName), typeof(DefaultEventKeys.UserPropertyName)];
        // GetRawConstantValue works on constants only, so a public static field in these tables
        // that is not a const string would break this query. Names with a brace are formats still
        // to be filled in and are left out.
        var names = tables
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Where(name => !name.Contains('{'))
            .ToList();

        // Assert.All passes on an empty list, so this count guards against a query that finds
        // nothing.
        Assert.True(names.Count > 70);
        Assert.All(names, name => Assert.False(EventKeyValidator.Validate(name).HasError, name));
        // Reading the property twice must give the same object, because a key list does not match
        // a second key of the same name.
        Assert.Same(DefaultEventKeys.StartStageKey, DefaultEventKeys.StartStageKey);
        Assert.Equal(1, DefaultEventKeys.UnlockGroupAchievementKey.MainParamIndex);
    }

    [Theory]
    [InlineData("ext", "Coins", "post_ext_coins", "value")]
    [InlineData("best", "Coins", "post_ext_coins_best", "value")]
    [InlineData("get", "skin", "skin_get", "skin_id")]
    [InlineData("get", "Gem", "Gem_get", "Gem_id")]
    [InlineData("consume", "Gold Bar", "Gold_Bar_consume", "Gold_Bar_id")]
    public void KeysNamedAtRunTimeFollowTheirFormats(string kind, string name, string eventName, string firstParameter)
    {
        // An unknown kind falls through to the consume key. The rows show that the ext names are
        // put in lower case (Coins gives post_ext_coins), while the item names keep their case and
        // swap a space for an underscore (Gold Bar gives Gold_Bar_consume).
        IEventKey key = kind switch
        {
            "ext" => DefaultEventKeys.CreateExtKey(name),
            "best" => DefaultEventKeys.CreateExtBestKey(name),
            "get" => DefaultEventKeys.CreateGetAnyItemEventKey(name),
            _ => DefaultEventKeys.CreateConsumeAnyItemEventKey(name),
        };

        Assert.Equal((eventName, firstParameter), (key.EventName, key.ParameterNames[0]));
    }

    [Theory]
    [InlineData(DefaultEventKeys.EventName.DailyActivation, 7, "daily_activation_007")]
    [InlineData(DefaultEventKeys.EventName.StageClear, 100, "stage_clear_100")]
    [InlineData(DefaultEventKeys.EventName.InterstitialImpression, 70, "interstitial_impression_070")]
    public void MilestoneNamesCarryThreeDigits(string format, int count, string name) =>
        Assert.Equal(name, string.Format(format, count));

    [Fact]
    public void TheLogLineListsEachParameter()
    {
        new LogAnalyticsAdapter()._SendEvent(new EventKey<int, string>("name", "a", "b"), [1, "text"]);

        Assert.Contains(Logged, entry => entry.Message == "AnalyticsEvent:name, a=1, b=text");
    }

    /// <summary>
    /// Overrides only the final send, so the count covers just the events that the inherited
    /// filtering let through.
    /// </summary>
    sealed class CountingAdapter : FilteredAnalyticsAdapter
    {
        public int Sent { get; private set; }

        protected override void Send(IEventKey key, object?[] parameters) => Sent++;
    }
}
