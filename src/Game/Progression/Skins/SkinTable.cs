namespace Pizza.Progression;

/// <summary>The skins of one group. The box table needs three or more, and its last two are the rare ones.</summary>
public sealed class SkinTable
{
    public required SkinGroup SkinGroup { get; init; }

    public required IReadOnlyList<SkinInfo> SkinList { get; init; }

    public int SkinCount => SkinList.Count;

    public SkinInfo? GetInfo(int id) => SkinList.FirstOrDefault(info => info.Id == id);

    /// <summary>A skin's model in a colour, or in its last colour when it has fewer.</summary>
    public Template? GetSkin(int id, int colorId) =>
        GetInfo(id) is { } info ? info.Skins[Math.Min(colorId, info.Skins.Count - 1)] : null;
}
