/*
 * The crust itself bakes and burns as in the base class, and each override here carries the same
 * stage over to the food inside.
 */
namespace Pizza.Cooking;

/// <summary>A crust piece wrapped round a morsel, which plumps up as it bakes.</summary>
public sealed class CrustWithFood : BaseCrust
{
    const float IdealScale = 1.3f;
    const float GrowSeconds = 2.5f;

    public required Node FoodTrans { get; init; }

    public required Material BakedFoodMat { get; init; }

    public override void Bake(float timer, float timeScale)
    {
        base.Bake(timer, timeScale);
        // Follows the timer alone, not the time scale: at 1.25 seconds the food is at 1.15 of its
        // size.
        FoodTrans.LocalScale = new Vector3(Scalar.Lerp(1f, IdealScale, timer / GrowSeconds));
    }

    public override void SwitchBakedModel() => FoodTrans.Require<MeshRenderer>().Material = BakedFoodMat;

    public override void Burn()
    {
        base.Burn();
        FoodTrans.Require<MeshRenderer>().OwnMaterial.Color = Color.Black;
    }
}
