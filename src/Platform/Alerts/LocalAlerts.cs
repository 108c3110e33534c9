namespace Pizza.Platform;

/// <summary>Alerts inside the window, one at a time. The game stands still behind them.</summary>
public sealed class LocalAlerts(App app) : StandIn(app), INativeAlerts
{
    /// <summary>Where the <see cref="AlertView"/> is found among the resources.</summary>
    public const string ViewPath = "Platform/AlertView";

    readonly Queue<(Alert Alert, Action<int> Done, AlertView View)> pending = [];
    Node? root;
    IDisposable? hold;

    public Alert? Showing => pending.TryPeek(out var first) ? first.Alert : null;

    public bool Show(Alert alert, Action<int> done)
    {
        if (Fails || Resources.Load<AlertView>(ViewPath) is not { } view)
        {
            return false;
        }

        pending.Enqueue((alert, done, view));
        if (pending.Count == 1)
        {
            OpenFirst();
        }

        return true;
    }

    /// <summary>Presses a button of the alert on screen.</summary>
    public void Choose(int index)
    {
        if (!pending.TryDequeue(out var first))
        {
            return;
        }

        root?.Active = false;
        root?.Destroy();
        hold?.Dispose();
        Answer(() => first.Done(index));
        if (pending.Count > 0)
        {
            OpenFirst();
        }
    }

    void OpenFirst()
    {
        var (alert, _, view) = pending.Peek();
        hold = App.Hold();
        root = new Node("Alert") { RunsWhileHeld = true };
        root.KeepAcrossScenes();
        Scene.Build(() => view(root, alert, Choose));
    }
}
