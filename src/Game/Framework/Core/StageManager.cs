/*
 * Declares empty hooks for building stages, which a derived class overrides; the base itself just
 * registers as the singleton and moves under the Managers node.
 */
namespace Pizza.Framework;

/// <summary>The base of whatever builds a game's stages.</summary>
public class StageManager : SingletonBehaviour<StageManager>
{
    public Vector3 NextFloorPos { get; set; }

    public virtual void CreateStage() { }

    public virtual void CreateInfiniteStage() { }

    public virtual void CreateNextFloor() { }

    public virtual void UpdateCurrentProgress(int floorId) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
    }
}
