namespace Pizza.Platform;

/// <summary>A local stand-in for something outside the game. It answers in a later step, unless a test tells it to misbehave.</summary>
public abstract class StandIn(App app)
{
    protected const string ToldToFail = "The stand-in was told to fail.";

    readonly List<Action> stalled = [];

    /// <summary>Requests end in their failure.</summary>
    public bool Fails { get; set; }

    /// <summary>Answers are kept back until <see cref="Release"/>.</summary>
    public bool Stalls { get; set; }

    public bool AnswersFromAnotherThread { get; set; }

    protected App App => app;

    /// <summary>Ends a stall and gives the answers that were kept back.</summary>
    public void Release()
    {
        Stalls = false;
        stalled.ForEach(Answer);
        stalled.Clear();
    }

    protected void Answer(Action answer)
    {
        if (Stalls)
        {
            stalled.Add(answer);
        }
        else
        {
            app.MainThread.Post(AnswersFromAnotherThread ? () => RunOnAnotherThread(answer) : answer);
        }
    }

    // The step waits for the thread, so that even this run can be repeated exactly.
    static void RunOnAnotherThread(Action answer) =>
        Task.Factory.StartNew(answer, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
            .GetAwaiter().GetResult();
}
