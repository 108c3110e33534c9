namespace Pizza.Ads;

/// <summary>Spreads loads over real time: one for each tick, the highest priority first.</summary>
sealed class AdLoadPump
{
    readonly PriorityQueue<PriorityAction> queue = new();

    public void Enqueue(int priority, Action load) => queue.Enqueue(PriorityAction.Create(priority, load));

    public IEnumerable<Wait> Run(float firstDelay, float interval)
    {
        yield return Wait.RealSeconds(firstDelay);
        while (true)
        {
            Tick();
            yield return Wait.RealSeconds(interval);
        }
    }

    void Tick()
    {
        if (!queue.Any())
        {
            return;
        }

        // One load that throws must not end the loading of all later ads.
        try
        {
            queue.Dequeue().Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
