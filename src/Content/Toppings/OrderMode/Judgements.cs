/*
 * Equips the nodes of a recipe's steps with the components that judge where toppings land.
 * OrderStages calls Sauce or Range for a step, and both draw a dashed outline through AddOutline
 * before adding the judge that they return. TapPoint is separate: a template for a single marked
 * place, with a trigger, a ring and a ghost.
 */
namespace Pizza.Content;

/// <summary>The judgements' outlines, and the marker of a place for one piece.</summary>
public static class Judgements
{
    const float LineWidth = 0.17f;
    const float DashLength = 0.62f;
    const float RangeRadius = 0.75f;
    const float PointRadius = 0.74f;

    public static Template TapPoint => new("TapJudgePoint", point =>
    {
        point.Layer = Layers.JudgePoint;
        point.Add(new SphereCollider { Radius = PointRadius, IsTrigger = true });

        // A red ghost would be lost on red sauce without its ring.
        var chalk = Resources.Shared("OrderMode/Chalk", () => new Material { IsUnlit = true });
        // The chalk material is shared by key, so changing it would change the ring of every
        // point.
        point.AddChild("Ring").Show("OrderMode/Ring", Ring, chalk).CastsShadows = false;

        // This material belongs to the ghost and is not looked up by key; the judge below receives
        // the renderer that carries it.
        var ghost = new Material { Blend = Blend.Alpha, Emission = Color.Hex(0x4A4038) };
        var renderer = point.AddChild("Ghost").Add(new MeshRenderer { Material = ghost, CastsShadows = false });
        point.Add(new TapJudgePoint { MeshRenderer = renderer });
    });

    public static BasePlaceJudgement Sauce(Node step, bool withTutorial)
    {
        // White would not show on bare dough.
        AddOutline(step, Palette.Teal).Loops = true;
        return step.Add(withTutorial ? new SauceJudgeWithTutorial() : new SauceJudge());
    }

    /// <summary>
    /// Angles are in degrees and default to the full circle; the halved pizza passes -83 to 97,
    /// which is 180 degrees. The collider is added without a mesh and handed to the judge together
    /// with the radius and angles.
    /// </summary>
    public static BasePlaceJudgement Range(Node step, int maxAmount, int startAngle = 0, int endAngle = 360)
    {
        step.Layer = Layers.JudgePoint;
        AddOutline(step, Color.White);
        return step.Add(new TapRangeJudge
        {
            MeshCollider = step.Add(new MeshCollider { IsTrigger = true }),
            MeshRadius = RangeRadius,
            StartAngle = startAngle,
            EndAngle = endAngle,
            MaxAmount = maxAmount,
        });
    }

    /// <summary>
    /// Sets only the style and no points. The line is in local space, so it follows the step's
    /// node, including the height that the stage is raised by.
    /// </summary>
    static LineRenderer AddOutline(Node step, Color color) => step.Add(new LineRenderer
    {
        Material = Material.Flat(),
        Color = color,
        Width = LineWidth,
        DashLength = DashLength,
        IsWorldSpace = false,
    });

    /// <summary>
    /// Uses the trigger's radius, so the visible ring matches the area that counts.
    /// </summary>
    static Solid Ring() => Solids.Torus(PointRadius, 0.045f, sides: 32, tubeSides: 4).Painted(Color.White);
}
