/*
 * Answers each load with a new single-use ad or an error text, depending on the failure switch.
 * The ad puts up its card through PlaceholderAd and raises its events through the Answer method of
 * the SDK that made it.
 */
namespace Pizza.Platform;

/// <summary>Serves placeholder cards as app-open ads.</summary>
public sealed class LocalAppOpenAds(App app) : StandIn(app), IAppOpenAdSdk
{
    public void Load(string unitId, Action<IAppOpenAd?, string?> done) =>
        Answer(() => done(Fails ? null : new Ad(this, unitId), Fails ? ToldToFail : null));

    sealed class Ad(LocalAppOpenAds sdk, string unitId) : IAppOpenAd
    {
        bool isSpent;

        public event Action? Opened;
        public event Action<long, string, string>? Paid;
        public event Action? Closed;
        public event Action<string?>? Failed;

        // The card leads nowhere, so it is never clicked.
        public event Action? Clicked { add { } remove { } }

        public string SourceName => LocalMediatedAds.Network;
        public string SourceInstanceName => unitId;

        public void Show()
        {
            // The order matters: TryShow puts a card up as a side effect, so it must come last. A
            // failed attempt does not spend the ad.
            if (isSpent || sdk.Fails || !PlaceholderAd.TryShow(isVideo: false, _ => sdk.Answer(() => Closed?.Invoke())))
            {
                sdk.Answer(() => Failed?.Invoke("No card could be shown."));
                return;
            }

            isSpent = true;
            sdk.Answer(() =>
            {
                Opened?.Invoke();
                Paid?.Invoke(0, "USD", "Precise");
            });
        }

        /// <summary>
        /// This only bars a later Show; a card already on screen stays and still reports Closed.
        /// </summary>
        public void Destroy() => isSpent = true;
    }
}
