namespace Pizza.Framework;

/// <summary>The player's two switches for the running scene. The settings icons load and store them.</summary>
public sealed class Config : SingletonBehaviour<Config>
{
    public bool CanPlayVibration { get; set; }

    public bool CanPlaySound { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Common);
    }
}
