/*
 * Keeps the key count and its icons in step, lit ones first. Prepare reads the stored count and
 * spawns the icons, so it has to run before Use or Increase, which index into them.
 */
namespace Quenmar.ChestRoom;

/// <summary>The row of three keys. Gaining keys is stored, spending them is not.</summary>
public sealed class KeyList : ImageParts
{
    List<KeyIcon> keyIconList = [];

    public required Spawner KeySpawner { get; init; }

    public int KeyCount { get; private set; }

    public bool HasKey => KeyCount > 0;

    public bool HasKeyAll => KeyCount >= ChestKeyManager.MaxKeys;

    public void Prepare()
    {
        Show();
        KeyCount = ChestKeyManager.Instance.GetCurrentKeyCount();
        KeySpawner.RemoveAll();
        keyIconList = [.. Enumerable.Range(0, ChestKeyManager.MaxKeys).Select(_ => KeySpawner.Spawn().Require<KeyIcon>())];
        for (var i = 0; i < keyIconList.Count; i++)
        {
            keyIconList[i].Prepare(i < KeyCount);
        }
    }

    /// <summary>
    /// Lowering the count first makes it the index of the last lit key: from 3 it becomes 2, and
    /// icon 2 goes dark.
    /// </summary>
    public void Use()
    {
        KeyCount = Math.Max(KeyCount - 1, 0);
        keyIconList[KeyCount].OnUse();
    }

    /// <summary>
    /// Keys beyond the maximum are dropped: with room for three, holding 1 and gaining 5 lights
    /// icons 1 and 2 and saves 3. The current count is saved, so earlier spending is included.
    /// </summary>
    public void Increase(int amount)
    {
        if (amount <= 0)
        {
            return;
        }

        for (; amount > 0 && !HasKeyAll; amount--)
        {
            keyIconList[KeyCount++].OnGet();
        }

        ChestKeyManager.Instance.SaveCurrentKeyCount(KeyCount);
    }

    /// <summary>Pops the keys that were held when the row was prepared.</summary>
    public void ShowKeys() => keyIconList.FindAll(icon => icon.IsEnable).ForEach(icon => icon.OnGet());
}
