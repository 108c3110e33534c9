/*
 * Checks which money, level, score and language values last through a restart and where their
 * limits lie. Coins exist as a stored amount and as a shown extra, which joins the stored amount
 * only on saving.
 */
namespace Pizza.Tests;

public sealed class ProgressTests : InstalledTest
{
    /// <summary>
    /// Read afresh on each use, so after a restart the tests talk to the new manager.
    /// </summary>
    static MoneyManager Wallet => MoneyManager.Instance;

    [Fact]
    public void StoredCoinsAndLevelsSurviveARestartAndMerelyShownCoinsDoNot()
    {
        Wallet.Earn(50);
        Wallet.EarnOnView(100);
        Assert.True(Wallet.IsEnoughMoneyOnView(150));
        // 150 coins are shown but only 50 are stored, so 51 is refused, as is a negative price.
        Assert.False(Wallet.SpendMoney(51) || Wallet.SpendMoney(-5));
        Assert.True(Wallet.SpendMoney(10));
        Assert.Equal((40, 100), (Wallet.CurrentAmount, Wallet.TotalEarnMoney));
        Wallet.SaveEarnMoney();
        // These seven come after the save and are lost in the restart, leaving 40 + 100.
        Wallet.EarnOnView(7);
        LevelManager.Instance.CurrentLevel = 997;
        LevelManager.Instance.Increase();
        // The first increase reaches 998, the highest level, and this one changes nothing.
        LevelManager.Instance.Increase();
        Restart();

        Assert.Equal((140, 998), (Wallet.CurrentAmount, LevelManager.Instance.CurrentLevel));
    }

    [Fact]
    public void TheEarningCapLooksAtTheShownAmount()
    {
        Wallet.Earn(999_950);
        Wallet.EarnOnView(100);
        // The shown sum is already 1,000,050, so these 50 are dropped; counting them would give
        // 1,000,100.
        Wallet.Earn(50);
        Wallet.SaveEarnMoney();

        Assert.Equal(1_000_050, Wallet.CurrentAmount);
    }

    [Fact]
    public void TheBestScoreNeverFallsAndTheScoreNeverOverflows()
    {
        var scores = new Node("Scores").Add(new ScoreManager { ScoreObserver = new Node("Silent").Add(new Silent()) });
        foreach (var score in new[] { 120, 110 })
        {
            scores.Increase(score);
            scores.ResetCurrentScore();
        }

        scores.Init();
        scores.Increase(5);
        // Plain addition would wrap to a negative number; the score stops at MaxScore instead.
        scores.Increase(int.MaxValue);

        Assert.Equal((120, ScoreManager.MaxScore), (scores.CurrentBestScore, scores.CurrentScore));
    }

    [Fact]
    public void AStoredLanguageChoiceOutlivesTheRun()
    {
        Assert.Equal("Give me ", LangLocalizer.Loc("order.giveme"));
        LangLocalizer.SetLangByUser(LanguageCode.ChineseSimplified);
        Restart();

        string[] keys = ["topping.Basil", "order.squre", "no.such.key"];
        Assert.Equal(["罗勒", "", "no.such.key"], keys.Select(key => LangLocalizer.Loc(key)));
        ExpectError("no.such.key");
    }

    sealed class Silent : Observer;
}
