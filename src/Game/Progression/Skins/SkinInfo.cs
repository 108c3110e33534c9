namespace Pizza.Progression;

/// <summary>One skin. Id 0 is its group's default, owned from the start.</summary>
/// <param name="Id">Unique within the group.</param>
/// <param name="Skins">One model per colour; the game shows the first.</param>
public sealed record SkinInfo(int Id, IReadOnlyList<Template> Skins);
