using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pizza.Content;

/// <summary>
/// How the tables and settings read at start-up are built, made with the build: reflection without emitted code is slow.
/// These options decide which members are described; the ones that read are <see cref="Json.NewTableOptions"/>, which
/// must say the same.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    PropertyNameCaseInsensitive = true,
    IncludeFields = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    AllowDuplicateProperties = false,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(StorageSettings))]
[JsonSerializable(typeof(UserDataManager))]
[JsonSerializable(typeof(VibrationManager))]
[JsonSerializable(typeof(RemoteConfigManager))]
[JsonSerializable(typeof(RateManager))]
[JsonSerializable(typeof(StoreManager))]
[JsonSerializable(typeof(ReengagementNotificationManager))]
[JsonSerializable(typeof(ShippedRemoteConfig))]
[JsonSerializable(typeof(AnalyticsServices))]
[JsonSerializable(typeof(AdjustEventManager))]
[JsonSerializable(typeof(ConsentManager))]
[JsonSerializable(typeof(CrossPromotionAdManager))]
[JsonSerializable(typeof(AdManager))]
[JsonSerializable(typeof(ConsentFormSettings))]
[JsonSerializable(typeof(Dictionary<string, LangLocalizer.LangSet>))]
[JsonSerializable(typeof(ToppingCatalogue.Sheet))]
[JsonSerializable(typeof(RecipeTables.TableFile))]
[JsonSerializable(typeof(RecipeTables.Row), TypeInfoPropertyName = "RecipeRow")]
[JsonSerializable(typeof(List<RecipeTables.Row>), TypeInfoPropertyName = "RecipeRows")]
[JsonSerializable(typeof(LevelTable))]
sealed partial class TableTypes : JsonSerializerContext
{
    /// <summary>The table options, with these types ahead of reflection.</summary>
    public static JsonSerializerOptions Reading { get; } = WithTheseTypes();

    static JsonSerializerOptions WithTheseTypes()
    {
        var options = Json.NewTableOptions();
        options.TypeInfoResolver = JsonTypeInfoResolver.Combine(Default, new DefaultJsonTypeInfoResolver());
        return options;
    }
}
