/*
 * Spawns coins at one origin and scatters each to a random point around it. After a short hold,
 * Gather either hides the coin or first flies it to the counter, depending on GatherToIcon.
 */
namespace Pizza.Progression;

/// <summary>A burst of coins, which may fly on to the coin counter.</summary>
public class GetCoinEffect : UIParts
{
    const float BurstSeconds = 0.45f;
    const float ShortestHold = 0.05f;
    const float LongestHold = 0.175f;
    const float GatherSeconds = 0.3f;

    static readonly Vector2 CounterViewport = new(0.9f, 0.92f);

    public float CircleDistance { get; init; } = 250f;

    public bool GatherToIcon { get; init; }

    /// <summary>Where the coins fly to; the top right of the screen when there is none.</summary>
    public UIParts? GatherPoint { get; set; }

    public Curve GatherCurve { get; init; } = Curve.EaseIn;

    Spawner Spawner => Require<Spawner>();

    public void PlayEffect(int amount) => PlayEffect(Vector3.Zero, amount);

    public void PlayEffect(Vector3 origin, int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            var coin = Spawner.Spawn(origin, new Vector3(0f, 0f, Rng.Range(0, 180)));
            PlayAnimation(coin.Require<UIParts>(), origin);
        }
    }

    public void Clean() => Spawner.RemoveAll();

    /// <summary>
    /// The inner move goes to where the coin already stands, so it serves as a pause of random
    /// length, and coins leave at different moments. With gathering, a coin's flight takes 0.45 +
    /// (0.05 to 0.175) + 0.3 seconds, so 0.8 to 0.925.
    /// </summary>
    public virtual void PlayAnimation(UIParts coin, Vector3 start)
    {
        var target = start.XY() + (Rng.InUnitCircle * CircleDistance);
        coin.ChangeScale(Vector3.One);
        coin.Activate();
        if (!coin.Node.IsActiveInScene)
        {
            return;
        }

        // Fixed at launch, so a gather point that moves later is not followed. Without one, a 1000
        // by 2000 screen gives (900, 1840).
        var icon = GatherPoint?.MyWorldPos.XY() ?? Screen.Size * CounterViewport;
        coin.MovePosition(start.XY(), target, BurstSeconds, () =>
            coin.MovePosition(target, Rng.Range(ShortestHold, LongestHold), () => Gather(coin, icon)));
    }

    void Gather(UIParts coin, Vector2 icon)
    {
        if (!GatherToIcon)
        {
            coin.Deactivate();
            return;
        }

        coin.MoveWorldPosition(GatherCurve, icon, GatherSeconds, () =>
        {
            QuenmarVibration.Instance.LightVibrate();
            coin.Deactivate();
        });
    }
}
