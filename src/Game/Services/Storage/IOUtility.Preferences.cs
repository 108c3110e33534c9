/*
 * Keeps small values as text under string keys, through the EncryptedPreferences object in the
 * application's state. The typed setters and savers turn a value into text that does not depend on
 * the device's culture, or into JSON, and pass it to the string versions. The loaders give
 * Copies.Load a function that turns the text back, so the writing and reading of a type must
 * change together. After a Set, the second copy stays behind until Save runs.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Pizza.Services;

/// <summary>The services' ways to stored and shipped data.</summary>
public static partial class IOUtility
{
    /// <summary>
    /// Small saved values, with key and value encrypted and kept in two copies. <c>Set</c> writes one copy to the disk,
    /// <c>Save</c> both. A value that cannot be read comes from the other copy, else it is the default.
    /// </summary>
    public static class Preferences
    {
        /// <summary>
        /// This text is the stored form of a flag: with another value here, flags already saved as
        /// true would read as false.
        /// </summary>
        public const string TrueString = "1";
        public const string FalseString = "0";

        /// <summary>
        /// Looked up at each use instead of being held in a static field, so it follows the current
        /// application.
        /// </summary>
        static EncryptedPreferences Copies => App.Current.State<EncryptedPreferences>();

        public static void SetEncryptedString(string? key, string? value)
        {
            // A null or empty key stores nothing and raises no error. A null value is still passed
            // on.
            if (!string.IsNullOrEmpty(key))
            {
                Copies.Set(key, value);
            }
        }

        public static void SetEncryptedInt(string key, int value) => SetEncryptedString(key, TextOf(value));

        public static void SetEncryptedFloat(string key, float value) => SetEncryptedString(key, TextOf(value));

        public static void SetEncryptedDouble(string key, double value) => SetEncryptedString(key, TextOf(value));

        public static void SetEncryptedBool(string key, bool value) => SetEncryptedString(key, TextOf(value));

        public static void SetEncryptedObject(string key, object? value) => SetEncryptedString(key, JsonOf(value));

        public static void SaveEncryptedString(string key, string? value)
        {
            SetEncryptedString(key, value);
            // Runs even when an empty key made the line above do nothing.
            Save();
        }

        public static void SaveEncryptedInt(string key, int value) => SaveEncryptedString(key, TextOf(value));

        public static void SaveEncryptedFloat(string key, float value) => SaveEncryptedString(key, TextOf(value));

        public static void SaveEncryptedDouble(string key, double value) => SaveEncryptedString(key, TextOf(value));

        public static void SaveEncryptedBool(string key, bool value) => SaveEncryptedString(key, TextOf(value));

        public static void SaveEncryptedObject(string key, object? value) => SaveEncryptedString(key, JsonOf(value));

        public static void Save() => Copies.Save();

        /// <summary>
        /// The attribute lets LoadAndSaveEncryptedString use the result without a null check, as
        /// its default is not null.
        /// </summary>
        [return: NotNullIfNotNull(nameof(defaultValue))]
        public static string? LoadEncryptedString(string key, string? defaultValue) => Copies.Load(key, defaultValue, text => text);

        /// <summary>
        /// Parsing throws on text such as "1.5" or "3000000000" instead of giving zero, so
        /// unreadable text cannot pass for a stored number.
        /// </summary>
        public static int LoadEncryptedInt(string key, int defaultValue) => Copies.Load(key, defaultValue, Parse<int>);

        public static float LoadEncryptedFloat(string key, float defaultValue) => Copies.Load(key, defaultValue, Parse<float>);

        public static double LoadEncryptedDouble(string key, double defaultValue) => Copies.Load(key, defaultValue, Parse<double>);

        /// <summary>
        /// Only the exact text "1" is true. Other text, even "true", gives false and not the
        /// default, because this conversion does not fail.
        /// </summary>
        public static bool LoadEncryptedBool(string key, bool defaultValue) => Copies.Load(key, defaultValue, text => text == TrueString);

        /// <summary>
        /// Null stands for a missing record, so the caller supplies its own default, as RateManager
        /// does with a new RateData.
        /// </summary>
        public static T? LoadEncryptedObject<T>(string key) where T : class => Copies.Load<T?>(key, null, Json.Read<T>);

        /// <summary>
        /// The default is written too when nothing was stored, so a later call with a different
        /// default still returns the first one.
        /// </summary>
        public static int LoadAndSaveEncryptedInt(string key, int defaultValue) =>
            SavedBack(key, LoadEncryptedInt(key, defaultValue), SaveEncryptedInt);

        public static float LoadAndSaveEncryptedFloat(string key, float defaultValue) =>
            SavedBack(key, LoadEncryptedFloat(key, defaultValue), SaveEncryptedFloat);

        public static bool LoadAndSaveEncryptedBool(string key, bool defaultValue) =>
            SavedBack(key, LoadEncryptedBool(key, defaultValue), SaveEncryptedBool);

        public static string LoadAndSaveEncryptedString(string key, string defaultValue)
        {
            var value = LoadEncryptedString(key, defaultValue);
            // An empty text is returned without a write, so an empty default does not create the
            // key.
            return value.Length == 0 ? value : SavedBack(key, value, SaveEncryptedString);
        }

        public static bool HasEncryptedKey(string key) => Copies.Has(key);

        public static void DeleteEncryptedKey(string key) => Copies.Delete(key);

        public static void DeleteAll() => Copies.DeleteAll();

        /// <summary>Deletes every preference, then stores again the records that the services hold in memory.</summary>
        public static void DeleteExceptSettings()
        {
            // A service that is first used here loads its record, which it must do before that is deleted.
            Action?[] saves =
            [
                AnalyticsManager.Instance.SaveData,
                AdjustEventManager.Exists() ? AdjustEventManager.Instance.SaveData : null,
                ConsentManager.Exists() ? ConsentManager.Instance.SaveData : null,
                UserDataManager.Exists() ? UserDataManager.Instance.SaveData : null,
                AchievementManager.Exists() ? AchievementManager.Instance.SaveData : null,
                AdManager.Exists() ? AdManager.Instance.SaveData : null,
                RateManager.Exists() ? RateManager.Instance.SaveData : null,
            ];
            DeleteAll();
            // Each service writes what it holds in memory. A null entry is a service that does not
            // exist, whose record stays deleted.
            Array.ForEach(saves, save => save?.Invoke());
        }

        static T SavedBack<T>(string key, T value, Action<string, T> save)
        {
            save(key, value);
            return value;
        }

        /// <summary>
        /// A bool is not IFormattable, so it needs this overload of its own.
        /// </summary>
        static string TextOf(bool value) => value ? TrueString : FalseString;

        /// <summary>
        /// The invariant culture writes 1.5 as "1.5" also where the device would use a comma, and
        /// Parse reads it by the same rule.
        /// </summary>
        static string TextOf(IFormattable value) => value.ToString(null, CultureInfo.InvariantCulture);

        static string JsonOf(object? value) => value is null ? "" : Json.Write(value);

        static T Parse<T>(string text) where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);
    }
}
