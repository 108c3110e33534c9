namespace Pizza.Analytics;

/// <summary>The table of events that reach the attribution SDK, each with its token.</summary>
public sealed class AdjustEventManager : SettingsObject<AdjustEventManager>
{
    public const string AdjustEventLogDataKey = "AdjustEventLog";

    AdjustEventLogData? data;

    public List<AdjustEvent> AdjustEvents { get; set; } = [];

    public HashSet<string> GetIds() => [.. AdjustEvents.Select(row => row.Id)];

    public string? GetToken(string id) => AdjustEvents.Find(row => row.Id == id)?.Token;

    /// <summary>The names that an earlier version of the game recorded as sent.</summary>
    public List<string> GetSentEventIdsInObsolescence()
    {
        data ??= IOUtility.Preferences.LoadEncryptedObject<AdjustEventLogData>(AdjustEventLogDataKey);
        return [.. data?.SentEventIds ?? []];
    }

    public void SaveData()
    {
        if (data is not null)
        {
            IOUtility.Preferences.SaveEncryptedObject(AdjustEventLogDataKey, data);
        }
    }

    /// <summary>One row of the table.</summary>
    public sealed class AdjustEvent()
    {
        public AdjustEvent(string id) : this() => Id = id.Trim();

        public string Id { get; set; } = "";
        public string Token { get; set; } = "";

        public void Trim() => (Id, Token) = (Id.Trim(), Token.Trim());
    }

    /// <summary>The stored record of an earlier version, read only to migrate it.</summary>
    public sealed class AdjustEventLogData
    {
        public List<string> SentEventIds = [];
    }
}
