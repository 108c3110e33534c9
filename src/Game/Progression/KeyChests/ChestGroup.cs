/*
 * Spawns the cells and runs the show before play. Prepare has to come first, since the other
 * methods work on the list it fills. PlayShuffle lets one chest show the prize, gathers the models
 * at the centre cell, sends them home and then frees the taps.
 */
namespace Quenmar.ChestRoom;

/// <summary>The grid of chests, and the show in which the prize is shuffled among them.</summary>
public sealed class ChestGroup : Component
{
    /// <summary>Where a chest's model rests in its cell.</summary>
    public static readonly Vector2 RestPosition = new(0f, -16f);

    List<ChestItem> itemList = [];

    public required Spawner ChestSpawner { get; init; }

    /// <summary>Catches taps while the chests are shuffled.</summary>
    public required Image GuardImage { get; init; }

    public required SentenceUI SentenceUI { get; init; }

    public int MaxItemCount { get; init; } = 9;

    public IReadOnlyList<ChestItem> ItemList => itemList;

    public void Prepare(Action<ChestItem> onTap)
    {
        itemList = [.. Enumerable.Range(0, MaxItemCount).Select(_ => ChestSpawner.Spawn().Require<ChestItem>())];
        itemList.ForEach(item => item.Prepare(onTap));
        SentenceUI.Prepare();
    }

    /// <summary>
    /// Also true for an empty list, so the answer means something only after Prepare.
    /// </summary>
    public bool IsOpenedAll() => itemList.TrueForAll(item => item.Opened);

    /// <summary>Counts the coins of the chests that are still opening.</summary>
    public void PayOut() => itemList.ForEach(item => item.PayOut());

    public void PlayShuffle(SkinGroup type, SkinInfo skinInfo) => Run(ShuffleAllChest(type, skinInfo));

    IEnumerable<Wait> ShuffleAllChest(SkinGroup type, SkinInfo skinInfo)
    {
        GuardImage.Enabled = true;
        // Picked for the show alone. What a chest gives is settled when it is tapped, by the
        // number of keys spent.
        var holder = Rng.Pick(itemList);
        holder.ShowTempPrize(type, skinInfo.Skins[0]);
        yield return Wait.Seconds(1.5f);
        Run(holder.CloseTempPrize());
        yield return Wait.Seconds(0.5f);

        var centre = itemList[itemList.Count / 2];
        foreach (var item in itemList)
        {
            // The cells stay put and only the models travel, so the way to the centre is an
            // offset. A cell at (-100, 50) with the centre at (0, 0) sends its model to (100,
            // -66).
            item.ChestModelOya.MovePosition(RestPosition, RestPosition + (centre.MyLocalPos - item.MyLocalPos).XY(), 0.5f);
            yield return Wait.Seconds(0.05f);
        }

        yield return Wait.Seconds(1f);
        // The order of return is random, but each model goes back to its own cell and does its
        // leap on arrival.
        foreach (var item in itemList.OrderBy(_ => Rng.Value))
        {
            item.ChestModelOya.MovePosition(RestPosition, 0.4f, item.SetUp);
            yield return Wait.Seconds(0.08f);
        }

        yield return Wait.Seconds(0.6f);
        // The last model sets off 0.08 seconds before the loop ends and needs 0.4, so the wait of
        // 0.6 sees them all home.
        GuardImage.Enabled = false;
        yield return Wait.Seconds(0.2f);
        itemList.ForEach(item => item.StartWaitAnimation());
        SentenceUI.Show();
    }
}
