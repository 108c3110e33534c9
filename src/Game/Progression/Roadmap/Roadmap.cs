namespace Pizza.Progression;

/// <summary>The customers still to be served before a new dough is offered, one tile for each.</summary>
public sealed class Roadmap : Component
{
    public const string Key = "RoadmapData";
    public const string FirstKey = "IsActiveFirst";

    const int UsualTileAmount = 7;

    RoadmapData? currentData;

    /// <summary>Who a tile stands for; none is an ordinary order.</summary>
    public enum TileType
    {
        None,
        Chest,
        Vip,
        Skin,
    }

    public int TileAmount { get; init; } = UsualTileAmount;

    public bool CanShow { get; private set; }

    public RoadmapData CurrentData => currentData ?? Load();

    public bool IsReachedAll => CurrentData.tiles.TrueForAll(tile => tile.isReached);

    /// <summary>A new start begins the day again, so the stored map no longer fits.</summary>
    public static void OnApplicationStart() => IOUtility.Preferences.SaveEncryptedBool(FirstKey, true);

    public static TileType HappingEvent2TileType(HappeningEvent happening) => happening switch
    {
        HappeningEvent.Chest => TileType.Chest,
        HappeningEvent.Vip => TileType.Vip,
        HappeningEvent.Skin => TileType.Skin,
        _ => TileType.None,
    };

    public void Initialize()
    {
        CanShow = CookingManager.Instance.ShowRoadmap && SkinDataManager.Instance.GetLockedSkin(SkinGroup.Dough) is not null;
        if (CanShow)
        {
            Load();
        }
    }

    public RoadmapData Load()
    {
        currentData = IOUtility.Preferences.LoadEncryptedObject<RoadmapData>(Key) ?? new RoadmapData();
        Prepare();
        return currentData;
    }

    public void Prepare()
    {
        if (CurrentData.tiles is null or [] || IOUtility.Preferences.LoadEncryptedBool(FirstKey, false))
        {
            MakeMap();
            IOUtility.Preferences.SaveEncryptedBool(FirstKey, false);
        }
    }

    /// <summary>Starts a new map at the order that comes next.</summary>
    public void MakeMap()
    {
        var stage = ThisStageManager.Instance;
        var date = new ThisStageManager.DateData();
        date.Copy(stage.CurrentDateData);
        (CurrentData.firstDate, CurrentData.firstStageIndex, CurrentData.tiles) = (date.currentDate, date.stageIndex, []);
        MakeTile(stage, date, TileAmount);
        Save();
    }

    public void Save() => IOUtility.Preferences.SaveEncryptedObject(Key, CurrentData);

    public void OnReach(int position)
    {
        CurrentData.tiles[position].isReached = true;
        Save();
    }

    public void OnReachBySilent()
    {
        if (CanShow && CurrentData.tiles.FindIndex(tile => !tile.isReached) is >= 0 and var position)
        {
            OnReach(position);
        }
    }

    public void Complete() => MakeMap();

    void MakeTile(ThisStageManager stage, ThisStageManager.DateData date, int max)
    {
        var tiles = CurrentData.tiles;
        for (; tiles.Count < max; date.currentDate++, date.stageIndex = 0)
        {
            var day = stage.GetLevelInfo(date.currentDate);
            var served = date.stageIndex;
            while (served < day.OrderList.Count && tiles.Count < max)
            {
                tiles.Add(new TileInfo());
                served++;
                if (served == day.HappeningOrder && tiles.Count < max)
                {
                    tiles.Add(new TileInfo { type = HappingEvent2TileType(day.HappeningEvent) });
                }
            }

            // The prize is shown between two orders, so a map ends neither with a day nor with a special customer.
            if (tiles.Count == UsualTileAmount && max == UsualTileAmount && served == day.OrderList.Count)
            {
                max++;
            }
        }

        if (tiles is [.., { type: not TileType.None }])
        {
            tiles.RemoveAt(tiles.Count - 1);
        }
    }

    /// <summary>One stored tile.</summary>
    public sealed class TileInfo
    {
        public TileType type;
        public bool isReached;
    }

    /// <summary>The stored map: the day and order at which it starts, and its tiles in the order of play.</summary>
    public sealed class RoadmapData
    {
        public int firstDate;
        public int firstStageIndex;
        public List<TileInfo> tiles = [];
    }
}
