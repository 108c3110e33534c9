namespace Pizza.Progression;

/// <summary>Knows which skins exist, which the player owns and which are worn.</summary>
public sealed class SkinDataManager : SingletonBehaviour<SkinDataManager>
{
    public const string SkinDataKey = "SkinData";
    public const string SkinStateKey = "SkinState";

    const int RareBoxes = 2;
    const float RareBoxChance = 0.32f;

    Dictionary<SkinGroup, SkinTable>? skinTableDict;
    Dictionary<SkinGroup, SkinData>? currentSkinDict;

    public static IReadOnlyList<string> DefaultUnlockSkinKeys { get; } = ["SkinState_0_0", "SkinState_1_0", "SkinState_2_0"];

    [Wired] public PizzaBoxShelf MyPizzaBoxShelf { get; set; } = null!;

    [Wired] public PizzaMover MyPizzaMover { get; set; } = null!;

    /// <summary>One table per group.</summary>
    public IReadOnlyList<SkinTable> MySkinTableList { get; init; } = [];

    public IReadOnlyDictionary<SkinGroup, SkinTable> SkinTableDict =>
        skinTableDict ??= MySkinTableList.ToDictionary(table => table.SkinGroup);

    public IReadOnlyDictionary<SkinGroup, SkinData> CurrentSkinDict => Load();

    public SkinTable GetTable(SkinGroup group) => SkinTableDict[group];

    public SkinInfo? GetInfo(SkinGroup group, int skinId) => SkinTableDict.GetValueOrDefault(group)?.GetInfo(skinId);

    public SkinInfo? GetCurrentSkinInfo(SkinGroup group) =>
        CurrentSkinDict.TryGetValue(group, out var worn) ? GetInfo(group, worn.skinId) : null;

    public Template? GetCurrentSkin(SkinGroup group) => GetCurrentSkinInfo(group)?.Skins[0];

    public SkinInfo DebugGetSkinInfo(SkinGroup group, int position) => GetTable(group).SkinList[position];

    /// <summary>Wears a skin and stores the choice; false when it is worn already.</summary>
    public bool UpdateCurrentSkin(SkinGroup group, SkinData newData)
    {
        if (CurrentSkinDict.GetValueOrDefault(group) == newData)
        {
            return false;
        }

        Load()[group] = newData;
        IOUtility.Preferences.SaveEncryptedObject(WornKey(newData.groupType), newData);
        return true;
    }

    public string GetSkinKey(SkinGroup group, int id) => $"{SkinStateKey}_{(int)group}_{id}";

    public bool IsDefaultUnlock(string key) => DefaultUnlockSkinKeys.Contains(key);

    public bool IsUnlocked(string key) => IOUtility.Preferences.LoadEncryptedBool(key, IsDefaultUnlock(key));

    public bool IsUnlocked(SkinGroup group, int id) => IsUnlocked(GetSkinKey(group, id));

    /// <summary>Gives the player a skin; false when it is owned already.</summary>
    public bool Unlock(string key)
    {
        if (IsUnlocked(key))
        {
            return false;
        }

        IOUtility.Preferences.SaveEncryptedBool(key, true);
        InGameItemLogger.Instance.GetSkin(key);
        return true;
    }

    public bool Unlock(SkinGroup group, int id) => Unlock(GetSkinKey(group, id));

    /// <summary>A random skin that the player does not own; the rare boxes seldom come up while common ones are left.</summary>
    public SkinInfo? GetLockedSkin(SkinGroup group)
    {
        if (!SkinTableDict.TryGetValue(group, out var table) || table.SkinCount == 0)
        {
            return null;
        }

        var skins = table.SkinList;
        var skipsRare = group == SkinGroup.Box && Rng.Value > RareBoxChance && skins.Count > RareBoxes;
        var preferred = skipsRare ? skins.Count - RareBoxes : skins.Count;
        var start = Rng.Range(0, preferred);
        return Enumerable.Range(start, preferred)
            .Select(position => skins[position % preferred])
            .Concat(skins.Skip(preferred))
            .FirstOrDefault(skin => !IsUnlocked(group, skin.Id));
    }

    /// <summary>Reads the worn skins, once.</summary>
    public Dictionary<SkinGroup, SkinData> Load() =>
        currentSkinDict ??= MySkinTableList.ToDictionary(table => table.SkinGroup, ReadWornSkin);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
        Load();
    }

    // The worn skin is stored under the group's name, ownership under its number.
    static string WornKey(SkinGroup group) => $"{SkinDataKey}_{group}";

    static SkinData ReadWornSkin(SkinTable table)
    {
        var stored = IOUtility.Preferences.LoadEncryptedObject<SkinData>(WornKey(table.SkinGroup));
        var isUsable = stored?.groupType == table.SkinGroup && table.GetInfo(stored.skinId) is not null;
        return isUsable ? stored! : new SkinData(table.SkinGroup);
    }

    /// <summary>Which colours of a skin are owned; the first always is.</summary>
    public sealed class SkinSaveData(int id, int colorCount, bool unlockAll)
    {
        public int skinId = id;
        public List<bool> unlockList = [.. Enumerable.Range(0, colorCount).Select(color => unlockAll || color == 0)];
    }
}
