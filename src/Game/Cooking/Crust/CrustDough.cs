/*
 * While the dough is stretched, OnReachedCrust gathers the points that met the outline, and
 * EndStretch starts a routine that puts a piece on each, one after another. PrepareBake readies
 * the living pieces and fixes how many there are, and Bake drives those along with the dough
 * itself.
 */
namespace Pizza.Cooking;

/// <summary>A stiffer dough that gets a stuffed-crust piece wherever it was stretched to the outline.</summary>
public sealed class CrustDough : NeoDough
{
    const float PutInterval = 0.075f;

    readonly List<CrustInfo> crustPoints = [];
    List<BaseCrust> crustList = [];
    int crustAmount;

    public required Spawner Spawner { get; init; }

    public IReadOnlyList<BaseCrust> CrustList => crustList;

    public override void Prepare()
    {
        base.Prepare();
        crustList = [];
        // Set after the base call, so these values are the ones that stand.
        Hardness = 12;
        ForcePower = 29;
        ShrinkSpeed = 0.12f;
    }

    public override void OnReachedCrust(CrustInfo param) => crustPoints.Add(param);

    public override void EndStretch()
    {
        base.EndStretch();
        Run(PutCrusts());
    }

    public override void PrepareBake(float bakeDuration, float timeScale)
    {
        // Pieces put down after this moment have had no PrepareBake, and their Bake would fail;
        // the fixed count keeps Bake away from them.
        crustAmount = crustList.Count;
        StartSwelling(timeScale);
        base.PrepareBake(bakeDuration, timeScale);
    }

    public override void Bake(float timer, float timeScale)
    {
        for (var i = 0; i < crustAmount; i++)
        {
            if (crustList[i].IsAlive())
            {
                crustList[i].Bake(timer, timeScale);
            }
        }

        base.Bake(timer, timeScale);
    }

    public void BurnCrusts() => crustList.ForEach(crust => crust.Burn());

    public void SwitchBakedModel() => crustList.ForEach(crust => crust.SwitchBakedModel());

    void StartSwelling(float timeScale)
    {
        foreach (var crust in crustList.Where(crust => crust.IsAlive()))
        {
            crust.PrepareBake(timeScale);
        }
    }

    IEnumerable<Wait> PutCrusts()
    {
        // The highest Id goes first. Sorting reads the whole list at the first step, so points
        // added later get no piece; 20 points take about 1.5 seconds.
        foreach (var point in crustPoints.OrderByDescending(point => point.Id))
        {
            var crust = Spawner.Spawn().Require<BaseCrust>();
            crust.BaseScale = point.Scale;
            crust.MyWorldPos = point.Pos;
            crust.MyForward = point.Direct;
            crust.Appeal();
            crustList.Add(crust);
            yield return Wait.Seconds(PutInterval);
        }
    }
}
