namespace Pizza.Cooking;

/// <summary>Makes dough of the kind the player has chosen.</summary>
public sealed class DoughManager : Component
{
    public BaseDough GetDough() => SkinDataManager.Instance.GetCurrentSkin(SkinGroup.Dough)!.Instantiate().Require<BaseDough>();

    /// <summary>Chooses the kind of dough for the pizzas to come.</summary>
    public void UpdateSkin(int id) => SkinDataManager.Instance.UpdateCurrentSkin(SkinGroup.Dough, new SkinData(SkinGroup.Dough, id, 0));
}
