/*
 * Spawns the three chests, brings them in one after another and answers questions about them as a
 * group. Prepare has to run before the other methods, since they all work on the list that it
 * fills.
 */
namespace Pizza.Progression;

/// <summary>The three chests of a visit.</summary>
public sealed class ChestList : Component
{
    const int ChestCount = 3;
    const float AppearInterval = 0.15f;

    public required Spawner ChestSpawner { get; init; }

    public IReadOnlyList<ChestItem> ChestItemList { get; private set; } = [];

    public void Prepare(Action<ChestItem> onTap)
    {
        // The spread builds a real list here; a lazy query would pop new chests at each pass.
        ChestItemList = [.. Enumerable.Range(0, ChestCount).Select(_ => ChestSpawner.Pop().Require<ChestItem>())];
        foreach (var item in ChestItemList)
        {
            item.Prepare(onTap);
        }
    }

    public void Activate() => Run(PlayActivate());

    public IEnumerable<Wait> PlayActivate()
    {
        foreach (var item in ChestItemList)
        {
            item.Activate();
            // The chests start at 0, 0.15 and 0.3 seconds.
            yield return Wait.Seconds(AppearInterval);
        }
    }

    public bool IsAllOpened() => ChestItemList.All(item => item.IsOpened);

    public void ShowRewardLabel()
    {
        foreach (var item in ChestItemList.Where(item => !item.IsOpened))
        {
            item.ShowRewardLabel();
        }
    }
}
