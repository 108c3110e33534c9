namespace Pizza.Progression;

/// <summary>The stored record of the skin that a group wears.</summary>
public sealed record SkinData
{
    public SkinGroup groupType;
    public int skinId;
    public int colorId;

    public SkinData()
    {
    }

    public SkinData(SkinGroup groupType, int skinId = 0, int colorId = 0) =>
        (this.groupType, this.skinId, this.colorId) = (groupType, skinId, colorId);
}
