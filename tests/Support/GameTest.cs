namespace Pizza.Tests;

/// <summary>The whole game from its start-up, with a bot to play it.</summary>
public abstract class GameTest : InstalledTest
{
    protected Player Player { get; private set; } = null!;

    protected Finger Finger => Player.Finger;

    /// <summary>Starts the game on whatever is stored, and returns once the day's first customer has been called.</summary>
    protected void Start(PlayStyle style = PlayStyle.Careful)
    {
        FornoGame.Start(App);
        Player = new Player(App, style);
        Player.PlayUntil(() => Progress.IsShopOpen);
    }

    /// <summary>Starts a day, by its index, as a player who is past the tutorial.</summary>
    protected void StartDay(int day, params ToppingType[] boughtToppings)
    {
        Progress.Write(day, level: 3, boughtToppings);
        Start();
    }

    /// <summary>Sets remote switches for the next start.</summary>
    protected void SetRemote(string json) => App.Files.Write(LocalRemoteConfig.OverrideFile, System.Text.Encoding.UTF8.GetBytes(json));

    /// <summary>Waits until a player could tap the button, and taps it.</summary>
    protected void Tap(Component button)
    {
        Finger.WaitUntil(() => Finger.CanTap(button.Node), what: button.Node.Name);
        Finger.Tap(button.Node);
    }

    /// <summary>Waits until the ad manager has a rewarded video.</summary>
    protected void AwaitVideo() => Finger.WaitUntil(() => AdManager.Instance.IsRewardBasedVideoLoaded());

    /// <summary>Sees the ad on screen to its end, or closes it early.</summary>
    protected void WatchAd(bool toTheEnd = true)
    {
        Finger.WaitUntil(() => PlaceholderAd.Current is not null);
        Tap(toTheEnd ? PlaceholderAd.Current!.ContinueButton : PlaceholderAd.Current!.SkipButton);
    }

    protected static T Find<T>() where T : class =>
        Scene.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
