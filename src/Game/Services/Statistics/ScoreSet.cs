namespace Pizza.Services;

/// <summary>One stage's saved record of plays and clears. Scores and continues are those of its clears.</summary>
public sealed class ScoreSet
{
    public int playCount;
    public int clearCount;
    public long lastScore;
    public int lastContinueCount;
    public long totalScore;
    public int totalContinueCount;
    public long bestScore;
    public bool isStartStageCalled;

    /// <summary>Not a number before the first clear.</summary>
    public double AverageScore => (double)totalScore / clearCount;
}
