namespace Pizza.Tests;

/// <summary>A run with the stand-ins and the game's resources, but no start-up and no scene.</summary>
public abstract class InstalledTest : AppTest
{
    protected InstalledTest(AppOptions? options = null) : base(options) => Install();

    protected override void Restart()
    {
        base.Restart();
        Install();
    }

    void Install()
    {
        LocalPlatform.Install(App);
        FornoGame.Install(App);
    }
}
