/*
 * Checks the owning, wearing, random drawing and previewing of skins. The storage and draw tests
 * go through Open, which puts a new SkinDataManager with two tables of eight skins on a new node,
 * so whatever a second manager still knows after Restart came from the preferences. The silhouette
 * test needs no manager and works on a ShopSkin above a single renderer.
 */
namespace Pizza.Tests;

public sealed class SkinTests : InstalledTest
{
    [Fact]
    public void OwnedAndWornSkinsOutliveARestart()
    {
        var skins = Open();
        // Skin 0 is owned and worn from the start, so unlocking it or putting it on changes
        // nothing and both calls answer false.
        Assert.False(skins.Unlock(SkinGroup.Box, 0));
        Assert.False(skins.UpdateCurrentSkin(SkinGroup.Box, new SkinData(SkinGroup.Box)));
        Assert.True(skins.Unlock(SkinGroup.Box, 3));
        Assert.True(skins.UpdateCurrentSkin(SkinGroup.Box, new SkinData(SkinGroup.Box, 3)));
        Assert.Equal("""{"groupType":1,"skinId":3,"colorId":0}""", IOUtility.Preferences.LoadEncryptedString("SkinData_Box", null));

        Restart();
        skins = Open();

        Assert.Equal(("Box 3", "Paddle 0"), (skins.GetCurrentSkin(SkinGroup.Box)?.Name, skins.GetCurrentSkin(SkinGroup.Paddle)?.Name));
        Assert.Equal((true, false), (skins.IsUnlocked("SkinState_1_3"), skins.IsUnlocked(SkinGroup.Paddle, 3)));
        // Open gives no table for Dough, hence null and not a default skin.
        Assert.Null(skins.GetCurrentSkin(SkinGroup.Dough));
    }

    /// <summary>
    /// The first row holds group 0 in the slot of Box, whose number is 1; the second has the right
    /// group but id 99, while the table ends at 7.
    /// </summary>
    [Theory]
    [InlineData("""{"groupType":0,"skinId":2,"colorId":0}""")]
    [InlineData("""{"groupType":1,"skinId":99,"colorId":0}""")]
    public void AStoredSkinThatIsNotOfTheGroupGivesWayToTheDefault(string stored)
    {
        IOUtility.Preferences.SaveEncryptedString("SkinData_Box", stored);
        Assert.Equal("Box 0", Open().GetCurrentSkin(SkinGroup.Box)?.Name);
    }

    [Fact]
    public void TheRareBoxesComeSeldomUntilTheCommonOnesAreOwned()
    {
        var skins = Open();
        // About 80 of 1000 draws should be rare, 1000 * 0.32 * 2 / 8, and the range below allows
        // 30 either way.
        IEnumerable<int?> Draws() => Enumerable.Range(0, 1000).Select(_ => skins.GetLockedSkin(SkinGroup.Box)?.Id);

        // All eight are in the draw 32 times in 100, and two of those eight are rare.
        Assert.InRange(Draws().Count(id => id >= 6), 50, 110);

        // With 1 to 6 owned only 7 is still locked, so being rare no longer holds it back.
        Enumerable.Range(1, 6).ToList().ForEach(id => skins.Unlock(SkinGroup.Box, id));
        Assert.All(Draws(), id => Assert.Equal(7, id));

        skins.Unlock(SkinGroup.Box, 7);
        Assert.All(Draws(), id => Assert.Null(id));
    }

    [Theory]
    [InlineData(ShopSkin.MatType.Color)]
    [InlineData(ShopSkin.MatType.Texture)]
    public void ASilhouetteLeavesOtherModelsAloneAndCanBeUndone(ShopSkin.MatType type)
    {
        var shared = new Material { Color = Palette.Tomato, Texture = Texture.Solid(Palette.Gold), Gloss = 0.7f };
        var look = (shared.Color, shared.Texture, shared.Gloss);
        var model = new Node("Model");
        var renderer = model.AddChild("Part").Add(new MeshRenderer { Material = shared });
        var skin = model.Add(new ShopSkin { MyMatType = type });

        skin.BecomeReplica();
        skin.BecomeShadow();
        // A second call must not record the silhouette as the look to return to, or BecomeNormal
        // would bring back a shadow.
        skin.BecomeShadow();
        Assert.NotEqual(look, LookOf(renderer.OwnMaterial));
        Assert.Equal(look, LookOf(shared));

        skin.BecomeNormal();
        Assert.Equal(look, LookOf(renderer.OwnMaterial));
    }

    static (Color, Texture?, float) LookOf(Material material) => (material.Color, material.Texture, material.Gloss);

    static SkinDataManager Open() =>
        new Node("Skins").Add(new SkinDataManager { MySkinTableList = [Table(SkinGroup.Paddle), Table(SkinGroup.Box)] });

    static SkinTable Table(SkinGroup group) => new()
    {
        SkinGroup = group,
        SkinList = [.. Enumerable.Range(0, 8).Select(id => new SkinInfo(id, [new Template($"{group} {id}", _ => { })]))],
    };
}
