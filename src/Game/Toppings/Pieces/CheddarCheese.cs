/*
 * Melts a shred in one of two ways. During baking, the base class repeats TryMelt until ground
 * lies close below; the shred then sinks while its puddle melts, sharing a puddle that is already
 * there. Bake instead leaves a puddle made with the baked material, unless cheese is already at
 * that spot, and switches the shred off.
 */
namespace Pizza.Toppings;

/// <summary>A shred that melts into a flat, spreading puddle.</summary>
public sealed class CheddarCheese : BaseGratedCheese
{
    const string PuddleName = "MeltedCheese";
    const float ContactReach = 0.1f;
    const float PuddleClearance = 0.01f;
    const float GroundReach = 10f;

    protected override float SinkSpeed => 0.3f;

    public override void Put() => Fall(SlowLanding, () =>
    {
        // A shred that missed keeps its layer, by which the sweep finds it.
        if (!HasMissed)
        {
            // Off the Cheese layer, a raw shred is not hit by the probes that look for melted
            // cheese.
            Node.Layer = Layers.Default;
        }
    });

    public override void Bake(Material value)
    {
        var isCovered = Query.OverlapSphere(Node.Position, PuddleClearance, Layers.Cheese).Count > 0;
        if (!isCovered && ProbeDown(0f, GroundReach, Ground, out var hit))
        {
            var puddle = new Node(PuddleName) { Position = hit.Point }.Add(new BaseMeltedCheese());
            puddle.Init(BakeColor, RoasetedColor);
            puddle.Make(Node, value, MinMeltCheeseRadius, MaxMeltCheeseRadius);
        }

        Node.Active = false;
    }

    protected override void TryMelt()
    {
        CanMelt = ProbeDown(0f, ContactReach, Ground, out var ground);
        if (!CanMelt)
        {
            return;
        }

        // A shared puddle gets a Melt call in each baking step from every melting shred that holds
        // it.
        if (ProbeDown(0f, ContactReach, Layers.Cheese, out var cheese) && cheese.Node.Get<BaseMeltedCheese>() is { } puddle)
        {
            MeltedCheese = puddle;
            Log.Info($"already has cheese.:{cheese.Point}");
        }
        else
        {
            var node = new Node(PuddleName) { Position = ground.Point };
            node.Add(new MeshRenderer { Material = OwnRenderer.Material });
            node.Add(new MeshCollider());
            // The Cheese layer and the collider let the next shred's ray find this puddle.
            Adopt(node.Add(new NeoMeltedCheese()), Layers.Cheese);
        }

        UpdateMeltedState();
    }
}
