using System.Text.Json;

namespace Pizza.Tests;

/// <summary>A first day with its purchases, then a delivery, and what the data folder went through meanwhile.</summary>
public sealed class PlayedDay
{
    static readonly string[] Stores = ["PreferencesMirror", "Normal.Normal.Til0", "Normal.MetaData"];

    public PlayedDay()
    {
        using var run = new Playthrough(new() { App = new AppOptions { Files = Files }, Prepare = _ => RecordCuts() });
        var player = new Player(run.App);
        player.PlayDay();
        Assert.True(Progress.Coins < UserDataManager.Instance.GetVirtualCoin(MoneyManager.Key).Accumulation, "Nothing was bought.");

        // An order from the town, its pizza, and the trip to deliver it.
        player.VisitTown();
        var served = player.Stars.Count;
        player.PlayUntil(() => player.Stars.Count > served && Finger.CanTap(Scene.Find<OrderCanvas>()?.StartButton?.Node));
        var coins = Progress.Coins;
        player.VisitTown();
        Assert.True(Progress.Coins > coins, "Nothing was delivered.");
        run.App.Quit();
        Reached = Standing.Now;
        Assert.Empty(run.Errors);
    }

    /// <summary>The folder as the game left it when it quit.</summary>
    public MemoryFileSystem Files { get; } = new();

    public Standing Reached { get; }

    /// <summary>The folder after each file operation had the power failed, and the records before and after the write under way.</summary>
    public List<(MemoryFileSystem Lost, MemoryFileSystem Garbled, string Before, string After)> Cuts { get; } = [];

    /// <summary>Every stored record, as the current run reads it.</summary>
    public static string Records() => Records(SafeFile.Read(App.Current.Files, DeliverySystem.FilePath, DeliveryDataSet.FromJson));

    static string Records(DeliveryDataSet? deliveries) =>
        string.Join('\n', Stores.Select(name => Json.Write(KeyValueStore.Get(name))).Append((deliveries ?? new()).ToJson()));

    void RecordCuts()
    {
        const string deliveryDraft = DeliverySystem.FilePath + SafeFile.TemporarySuffix;
        const string journalDraft = SafeFile.JournalName + SafeFile.TemporarySuffix;
        DeliveryDataSet? deliveries = null;
        var (before, after) = (Records(), Records());
        Files.Changed += () =>
        {
            // A store changes in memory first, and then writes; the deliveries show in the file being written. Stores that are
            // saved together reach the disk only at the end, in one step, so what they hold before that is no state of the disk.
            deliveries = Files.Exists(deliveryDraft) ? DeliveryDataSet.FromJson(Files.ReadText(deliveryDraft))
                : Files.Exists(journalDraft) ? DeliveriesIn(Files.ReadText(journalDraft)) ?? deliveries
                : deliveries;
            if (!SafeFile.IsHolding(Files) && Records(deliveries) is var now && now != after)
            {
                (before, after) = (after, now);
            }

            Cuts.Add((Files.AfterPowerCut(), Files.AfterPowerCut(garbles: true), before, after));
        };
    }

    static DeliveryDataSet? DeliveriesIn(string journal)
    {
        using var document = JsonDocument.Parse(journal);
        return document.RootElement.GetProperty("files").EnumerateArray()
            .Where(entry => entry.GetProperty("path").GetString() == DeliverySystem.FilePath)
            .Select(entry => DeliveryDataSet.FromJson(entry.GetProperty("text").GetString()!))
            .LastOrDefault();
    }
}
