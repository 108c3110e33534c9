namespace Pizza.Content;

/// <summary>The skins of each group. A skin's id is its place in its list, so new ones go at the end.</summary>
public static class SkinTables
{
    public static IReadOnlyList<SkinTable> All() =>
        [Table(SkinGroup.Paddle, PaddleSkins.All), Table(SkinGroup.Box, BoxSkins.All), Table(SkinGroup.Dough, DoughSkins.All)];

    static SkinTable Table(SkinGroup group, IEnumerable<Template> models) =>
        new() { SkinGroup = group, SkinList = [.. models.Select((model, id) => new SkinInfo(id, [model]))] };
}
