/*
 * Tests the room of nine chests that are opened with keys: refills by video, the ways out, the
 * contents and the shuffle. Show stores a key count and then builds the window on a panel, so the
 * count must be in place first. Tests tap chests and read the key list, the buttons and the
 * player's wallet. The constructor starts day 1 before each test.
 */
using Quenmar.ChestRoom;

namespace Pizza.Tests;

public sealed class KeyChestTests : GameTest
{
    public KeyChestTests() => StartDay(1);

    static long Wallet => UserDataManager.Instance.GetVirtualCoin(MoneyManager.Key).Current;

    [Fact]
    public void NineChestsTakeTwoRefillsAndAQuickExitLosesNoCoin()
    {
        var before = Wallet;
        var window = Show(storedKeys: 3);
        var chests = window.ChestGroup.ItemList;
        var labels = chests.Select(chest => chest.CoinAmountText.Text).ToList();
        for (var i = 0; i < chests.Count; i++)
        {
            // Three keys open three chests, so at the fourth and the seventh none is left. The tap
            // must do nothing until a refill.
            if (i is 3 or 6)
            {
                Tap(chests[i]);
                Assert.False(chests[i].Opened);
                Refill(window);
            }

            AssertButtons(window, refill: false, ok: false);
            Tap(chests[i]);
        }

        AssertButtons(window, refill: false, ok: true);
        // Opening chests banks nothing; the coins reach the wallet only through the OK button
        // pressed next.
        Assert.Equal(before, Wallet);
        window.OnTapOkButton();
        var banked = Wallet - before;
        StepUntil(() => !window.IsAlive());

        // The last chest was still opening, so it shows no amount. It holds the prize unless an earlier one did.
        var shown = labels.SkipLast(1).Select(label => int.Parse(label.Value)).ToList();
        // The last chest's coins are what was banked less the amounts shown. If a 400 was among
        // those, the rest must lie between 10 and 90; if not, both bounds are 400, so it must be
        // the prize.
        Assert.InRange(banked - shown.Sum(), shown.Contains(400) ? 10 : 400, shown.Contains(400) ? 90 : 400);
        Assert.Equal(0, ChestKeyManager.Instance.GetCurrentKeyCount());
    }

    /// <summary>
    /// A stored count is clamped to 0 to 3 keys: -2 gives none and 7 gives three. Once they are
    /// spent, the refill and the refusal are both offered.
    /// </summary>
    [Theory]
    [InlineData(-2, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    public void AnyStoredCountLeadsToAWayOut(int storedKeys, int keys)
    {
        var window = Show(storedKeys);
        Assert.Equal(keys, window.KeyList.KeyCount);

        window.ChestGroup.ItemList.Take(keys).ToList().ForEach(Tap);

        AssertButtons(window, refill: true, ok: false);
        Tap(window.NoThanksButton);
        StepUntil(() => !window.IsAlive());
    }

    [Fact]
    public void OkAppearsWhenAllAreOpenAndKeysAreLeft()
    {
        var window = Show(storedKeys: 1);
        foreach (var chest in window.ChestGroup.ItemList)
        {
            // Tops the keys up to their limit of three before each tap, so two are left after the
            // last chest.
            window.KeyList.Increase(5);
            Tap(chest);
        }

        Assert.Equal(2, window.KeyList.KeyCount);
        AssertButtons(window, refill: false, ok: true);
    }

    [Fact]
    public void ARoomHoldsThePrizeOnceAndItsOddsFollowTheKeysSpent()
    {
        // Each room has a window of its own, asked for its nine contents in order, with the number
        // of keys spent as the argument.
        var rooms = Enumerable.Range(0, 4000)
            .Select(_ => Enumerable.Range(0, 9).Select(new ChestRoomWindow().GetContents).ToList()).ToList();

        Assert.All(rooms, room => Assert.Single(room, contents => contents.IsPrize));
        foreach (var (keysSpent, share) in new[] { (2, 0.5), (3, 0.35), (5, 0.35), (6, 0.25), (7, 0.25) })
        {
            // With 4000 rooms a share near 0.5 varies by about 0.008, so 0.03 leaves ample room
            // for chance while still telling 0.5, 0.35 and 0.25 apart.
            Assert.Equal(share, rooms.Average(room => room[keysSpent].CoinAmount is > 0 and <= 20 ? 1 : 0), 0.03);
        }
    }

    [Fact]
    public void TheShuffleKeepsTapsAwayAndPutsEveryChestBack()
    {
        var window = Show(storedKeys: 3, new BoxPrizeRoom());
        var chests = window.ChestGroup.ItemList;

        // Stops in the middle of the shuffle, when all chests are gathered around the fifth, the
        // centre one. A tap now must open nothing.
        StepSeconds(3.3f);
        Assert.All(chests, chest => Assert.True(Vector3.Distance(chest.WorldChestPos, chests[4].WorldChestPos) < 1));
        Finger.Tap(chests[0].Node);
        Assert.False(chests[0].Opened);

        StepSeconds(3);
        Assert.All(chests, chest => Assert.Equal(ChestGroup.RestPosition, chest.ChestModelOya.MyAnchoredPos));
        foreach (var chest in chests)
        {
            // Adds a key before each tap so that all nine can be opened without a refill.
            window.KeyList.Increase(1);
            Tap(chest);
        }

        StepSeconds(1);
        Assert.Single(chests, chest => chest.PrizeOya.Children.Count > 0);
    }

    /// <summary>
    /// The video and the refusal share one flag, because they must appear and vanish together.
    /// </summary>
    static void AssertButtons(ChestRoomWindow window, bool refill, bool ok) =>
        Assert.Equal((refill, refill, ok),
            (window.MovieButton.Node.Active, window.NoThanksButton.Node.Active, window.OkButton.Node.Active));

    ChestRoomWindow Show(int storedKeys, ChestRoomWindow? window = null)
    {
        window ??= new ChestRoomWindow();
        IOUtility.Preferences.SaveEncryptedInt(ChestKeyManager.ChestKeyCountKey, storedKeys);
        StagedExtras.ShowPanel(Finger, panels => KeyChestScreen.Build(panels, window));
        return window;
    }

    void Refill(ChestRoomWindow window)
    {
        AwaitVideo();
        Tap(window.MovieButton);
        WatchAd();
        StepUntil(() => window.KeyList.HasKeyAll);
    }

    /// <summary>
    /// Fixes the prize to a box skin, so that the chest holding it gets a model under PrizeOya that
    /// can be counted.
    /// </summary>
    sealed class BoxPrizeRoom : ChestRoomWindow
    {
        public override SkinInfo GetPrizeInfo(out SkinGroup group)
        {
            group = SkinGroup.Box;
            return new SkinInfo(0, [BoxSkins.All[0]]);
        }
    }
}
