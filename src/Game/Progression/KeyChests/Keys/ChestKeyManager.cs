/*
 * Keeps the key count in encrypted preferences, clamped on reading as well as on writing.
 */
namespace Quenmar.ChestRoom;

/// <summary>Stores how many chest keys the player holds.</summary>
public sealed class ChestKeyManager : SingletonBehaviour<ChestKeyManager>
{
    public const string ChestKeyCountKey = "ChestKeyCount";
    public const int MaxKeys = 3;

    /// <summary>
    /// A stored 5 reads as 3, a stored -1 as 0, and a missing entry as 0.
    /// </summary>
    public int GetCurrentKeyCount() => Math.Clamp(IOUtility.Preferences.LoadEncryptedInt(ChestKeyCountKey, 0), 0, MaxKeys);

    public void SaveCurrentKeyCount(int count) =>
        IOUtility.Preferences.SaveEncryptedInt(ChestKeyCountKey, Math.Clamp(count, 0, MaxKeys));

    public void UpdateKeyCount(int count) => SaveCurrentKeyCount(count);

    protected override void OnCreate()
    {
        if (CheckInstance())
        {
            SetParent(GameStructure.Type.Manager);
        }
    }
}
