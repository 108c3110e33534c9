namespace Pizza.Framework;

/// <summary>Holds the scene's <see cref="Environment"/>.</summary>
public sealed class EnvironmentManager : SingletonBehaviour<EnvironmentManager>
{
    public const string ResourcePath = "pizza/Environment";

    // Loaded on first use, because a text may ask for its font before this manager's creation hook has run.
    public Environment? MyEnvironment { get => field ??= Resources.Load<Environment>(ResourcePath); init; }

    public void Refresh() { }

    public Material InitMat(Material orgMat, Color color)
    {
        var material = orgMat.Copy();
        material.Color = color;
        return material;
    }

    public ColorInfo? GetColorInfo(ColorType type, int id) => type switch
    {
        ColorType.Normal => MyEnvironment?.ColorSchema.NormalColorList[id],
        ColorType.Rich => MyEnvironment?.ColorSchema.CrownColorList[id],
        ColorType.Bonus => MyEnvironment?.ColorSchema.BonusColorList[id],
        _ => null,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
    }
}
