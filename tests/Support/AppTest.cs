using System.Globalization;

namespace Pizza.Tests;

/// <summary>Gives each test a run of its own, and fails it when an error was logged that it did not expect.</summary>
public abstract class AppTest : IDisposable
{
    readonly List<LogEntry> unexpectedErrors = [];

    protected AppTest(AppOptions? options = null)
    {
        // The game's start-up does this for the whole process; a test must not depend on whether another has started it.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        App = Watch(new App(options));
    }

    protected App App { get; private set; }

    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(unexpectedErrors.Count == 0, string.Join('\n', unexpectedErrors));
    }

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            App.Step();
        }
    }

    protected void StepSeconds(float seconds) => Step(Scalar.RoundToInt(seconds * Clock.StepsPerSecond));

    protected void StepUntil(Func<bool> condition, float seconds = 30)
    {
        for (var left = seconds * Clock.StepsPerSecond; !condition(); left--)
        {
            Assert.True(left > 0, $"Still waiting after {seconds} s.\n{string.Join('\n', unexpectedErrors)}");
            App.Step();
        }
    }

    /// <summary>Asserts that an error holding the text was logged, and forgives every such error so far.</summary>
    protected void ExpectError(string text) =>
        Assert.True(unexpectedErrors.RemoveAll(entry => entry.Message.Contains(text)) > 0, $"No error holds \"{text}\".");

    /// <summary>Kills the run and starts another with the same options.</summary>
    protected virtual void Restart()
    {
        var options = App.Options with { StartTime = App.Clock.Now };
        App.Dispose();
        App = Watch(new App(options));
    }

    App Watch(App app)
    {
        app.Log.Written += entry =>
        {
            Logged.Add(entry);
            if (entry.Level == LogLevel.Error)
            {
                unexpectedErrors.Add(entry);
            }
        };
        return app;
    }
}
