namespace Pizza.Progression;

/// <summary>The dough skins, which have a picture and no preview.</summary>
public sealed class DoughGroup : ItemGroup
{
    public required DoughManager DoughManager { get; init; }

    protected override void Wear(SkinInfo info) => DoughManager.UpdateSkin(info.Id);
}
