/*
 * Defines the record that the manager saves whole, with its free-form statistics and currencies.
 * Statistics are kept as two lists paired by position, with a dictionary built from them on demand
 * for lookups. A currency checks and applies its own changes, logs them and raises its event, but
 * leaves saving to the manager.
 */
namespace Pizza.Services;

public sealed partial class UserDataManager
{
    /// <summary>The saved statistics.</summary>
    public sealed class UserData
    {
        public int TotalGames;
        public int TotalClearedGames;
        public int TotalLoginDays;
        public int ContinuousLoginDays;
        /// <summary>
        /// Dates are stored as text to the second and read through the properties below. The
        /// earliest date parses back to DateTime.MinValue, which marks a login that has not
        /// happened yet.
        /// </summary>
        [Stored] string firstLongDateString = StoredDate.Earliest;
        [Stored] string lastLongDateString = StoredDate.Earliest;
        public int TotalSessions;
        public int BestScore;
        public int TotalScore;
        public int TotalContinues;
        public string FirstInstallVersion = "";
        public string FirstInstallTime = "";
        public List<string> ExtensionValueKeys = [];
        public List<ExtensionValue> ExtensionValues = [];
        public List<VirtualCoin> VirtualCoins = [];

        Dictionary<string, ExtensionValue>? keyToValue;

        public DateTime FirstLoginDate
        {
            get => StoredDate.Parse(firstLongDateString);
            set => firstLongDateString = StoredDate.Format(value);
        }

        public DateTime LastLoginDate
        {
            get => StoredDate.Parse(lastLongDateString);
            set => lastLongDateString = StoredDate.Format(value);
        }

        /// <summary>
        /// Rebuilt after SetValue has cleared it. A key listed twice would make ToDictionary throw,
        /// so add entries through SetValue, which replaces the value of a known key.
        /// </summary>
        public IReadOnlyDictionary<string, ExtensionValue> KeyToValue =>
            keyToValue ??= ExtensionValueKeys.Zip(ExtensionValues).ToDictionary();

        public void SetValue(string key, ExtensionValue value)
        {
            keyToValue = null;
            if (ExtensionValueKeys.IndexOf(key) is >= 0 and var index)
            {
                ExtensionValues[index] = value;
            }
            else
            {
                ExtensionValueKeys.Add(key);
                ExtensionValues.Add(value);
            }
        }
    }

    /// <summary>A free-form statistic.</summary>
    public sealed class ExtensionValue
    {
        public int Best;
        public int Total;
    }

    /// <summary>One currency. Changing it here saves nothing; the manager's operations do.</summary>
    public sealed class VirtualCoin(string key)
    {
        public event Action? OnChanged;

        [field: Stored("key")]
        public string Key { get; } = key;

        /// <summary>Everything ever earned.</summary>
        [field: Stored("accumulation")]
        public long Accumulation { get; set; }

        [field: Stored("current")]
        public long Current { get; set; }

        /// <summary>
        /// Values below 1 are ignored without a log entry or event. Handlers already see the new
        /// balance, but the manager saves only after they return.
        /// </summary>
        public void EarnVirtualCoin(int value)
        {
            if (value < 1)
            {
                return;
            }

            Accumulation += value;
            Current += value;
            InGameItemLogger.Instance.GetVirtualCoin(Key, value);
            OnChanged?.Invoke();
        }

        /// <summary>
        /// Spends all or nothing: with 50 left, 60 returns false and changes nothing, while 50
        /// leaves 0. Accumulation stays, as it counts earnings only.
        /// </summary>
        public bool SpendVirtualCoin(int value)
        {
            if (value < 1 || Current < value)
            {
                return false;
            }

            Current -= value;
            // The amount is passed as positive; the logger negates it.
            InGameItemLogger.Instance.ConsumeVirtualCoin(Key, value);
            OnChanged?.Invoke();
            return true;
        }
    }
}
