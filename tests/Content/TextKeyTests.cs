/*
 * Gathers text keys from the catalogues, the running scene, the order phrasings and the source
 * code, and holds them against the string table. The naming test and the source scan collect their
 * misses before asserting, so one failure lists them all. The order test works the other way
 * round: it looks at the finished words and rejects any that are still a key.
 */
using System.Text.RegularExpressions;
using static Pizza.Customers.SentencePiece;

namespace Pizza.Tests;

/// <summary>
/// The string table against what asks it. A key that it lacks reaches the player as the key itself, so each topping,
/// recipe, customer and skin group must be named in every language, and every key that the code names must be held.
/// </summary>
public sealed partial class TextKeyTests : GameTest
{
    // Literals shaped like keys that name no text at all.
    static readonly string[] NotTexts = ["com.example.forno.demo", "android.permission.POST_NOTIFICATIONS"];

    static readonly Dictionary<string, LangLocalizer.LangSet> Table = StringTable.Read();

    [Fact]
    public void EveryToppingRecipeCustomerAndSkinGroupIsNamedInEachLanguage()
    {
        StartDay(1);
        var bubble = Find<HappeningBubble>();
        (string What, UIParts Content)[] specials = [("chest customer", bubble.ChestContent), ("VIP", bubble.VipContent), ("skin seller", bubble.SkinContent)];
        // Groups on closed screens count too, so inactive ones are included. The next assertion
        // makes sure that no skin group is missing from the scene, as its name would then go
        // unchecked.
        var skinGroups = Scene.FindAll<ItemGroup>(includeInactive: true);
        Assert.Equal(Enum.GetValues<SkinGroup>(), skinGroups.Select(group => group.SkinGroup).Distinct().Order());

        // Pairs a readable label with each key for the failure message. A special bubble without
        // any key yields "(none)", which the table lacks, so it fails rather than passing unseen.
        List<(string What, string Key)> named =
        [
            .. ToppingCatalogue.Table.ToppingList.Select(row => ($"topping {row.Type}", $"topping.{row.Type}")),
            .. from recipe in Enum.GetValues<RecipeList.RecipeType>()
               from isSimple in new[] { false, true }
               select ($"recipe {recipe}", RecipeList.RecipeType2LocalizeKey(recipe, isSimple)),
            .. specials.SelectMany(special => KeysUnder(special.Content.Node).DefaultIfEmpty("(none)").Select(key => (special.What, key))),
            .. skinGroups.Select(group => ($"{group.SkinGroup} skins", group.GroupName)),
        ];

        // A key fails if the table lacks it or if any of its three texts is null, empty or only
        // spaces.
        var unnamed = named.Where(name => !Table.TryGetValue(name.Key, out var texts)
                || new[] { texts.English, texts.Japanese, texts.Chinese }.Any(string.IsNullOrWhiteSpace))
            .Select(name => $"{name.What}: {name.Key}").Distinct().ToList();
        Assert.True(unnamed.Count == 0, $"Not named in every language:\n{string.Join('\n', unnamed)}");
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    [InlineData("zh-CN")]
    public void EveryOrderOfAnyCustomerIsWordedFromTheTable(string language)
    {
        // Set before the phrasings are made, so that their words come out in this language.
        App.Get<LocalDevice>().LanguageId = language;
        ToppingType[] toppings = [ToppingType.TomatoSauce, ToppingType.Pepperoni, ToppingType.Basil];
        // Crosses order types, recipes and one to three toppings, in normal and simple wording.
        // Pieces other than Words and Heading become null, and OfType drops them.
        var words = (from type in Enum.GetValues<OrderType>()
                     from recipe in Enum.GetValues<RecipeList.RecipeType>()
                     from count in new[] { 1, 2, 3 }
                     let phrasing = new OrderPhrasing(toppings[..count], recipe)
                     from piece in phrasing.Normal(type).Concat(phrasing.Simple(type))
                     select piece switch { Words said => said.Text, Heading heading => heading.Text, _ => null }).OfType<string>().ToList();

        // A missing key logs an error, which fails the test; and no key slips through as words.
        Assert.NotEmpty(words);
        Assert.DoesNotContain(words, Table.ContainsKey);
    }

    [Fact]
    public void EveryKeyThatTheCodeNamesIsInATable()
    {
        var root = SourceRoot();
        // The first column of the dialog table holds its keys. They live outside the string table,
        // so they are added to the known ones.
        var dialogKeys = ContentFiles.ReadText("Tables/DialogTexts.tsv").Split('\n').Select(line => line.Split('\t')[0]);
        var known = Table.Keys.Concat(dialogKeys).Concat(NotTexts).ToHashSet();
        // Reads the source as text, so a key counts even if no test ever runs the line that uses
        // it.
        var named = (from folder in new[] { "Game", "Content" }
                     from file in Directory.EnumerateFiles(Path.Combine(root, "src", folder), "*.cs", SearchOption.AllDirectories)
                     from match in KeyLiteral().Matches(File.ReadAllText(file))
                     select (File: Path.GetRelativePath(root, file), Key: match.Groups[1].Value)).ToList();

        // The scan must see both the screens' keys and the rules' own.
        Assert.Contains(named, name => name.Key == "button.bake");
        Assert.Contains(named, name => name.Key == "vip.accept");
        var missing = named.Where(name => !known.Contains(name.Key)).Select(name => $"{name.File}: {name.Key}").Distinct().ToList();
        Assert.True(missing.Count == 0, $"No table holds:\n{string.Join('\n', missing)}");
    }

    /// <summary>
    /// Parts with an empty key are left out, as they ask nothing of the table.
    /// </summary>
    static IEnumerable<string> KeysUnder(Node node) => node.GetAllInChildren<BaseTextParts>(includeInactive: true)
        .Select(text => text.LanguageKey).Where(key => key != "");

    /// <summary>
    /// Climbs from the folder of the test binaries until one holds the solution file, so the scan
    /// does not depend on the working directory.
    /// </summary>
    static string SourceRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Forno.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds the solution.");
    }

    /// <summary>
    /// Matches a whole quoted literal that starts in lower case and has at least one dot, such as
    /// "button.bake". Digits, spaces, slashes and braces rule a literal out, so an interpolated key
    /// such as "topping.{row.Type}" is not seen here.
    /// </summary>
    [GeneratedRegex("""
        "([a-z][A-Za-z]*(?:\.[A-Za-z_]+)+)"
        """)]
    private static partial Regex KeyLiteral();
}
