/*
 * Keeps the scene hierarchy tidy by giving managers and other singletons a few common parent
 * nodes. SingletonBehaviour.SetParent asks GetTrans for a branch, and Ensure makes it if needed.
 * The branches live in the app's state and not in this component, so the static properties work
 * without an instance.
 */
namespace Pizza.Framework;

/// <summary>The fixed nodes under which the scene's managers group themselves. Each is made when first asked for.</summary>
public sealed class GameStructure : SingletonBehaviour<GameStructure>
{
    const string RootName = "GameStructure";

    Node? gameStructure;

    public enum Type
    {
        Manager,
        Observer,
        LevelDesign,
        Common,
    }

    public static Node Managers { get => Ensure(ref Shared.Managers, "Managers"); set => Shared.Managers = value; }

    public static Node Observers { get => Ensure(ref Shared.Observers, "Observers"); set => Shared.Observers = value; }

    public static Node LevelDesign { get => Ensure(ref Shared.LevelDesign, "LevelDesign"); set => Shared.LevelDesign = value; }

    public static Node Common { get => Ensure(ref Shared.Common, "Common"); set => Shared.Common = value; }

    public Node MyGameStructure => Ensure(ref gameStructure, RootName);

    static Branches Shared => App.Current.State<Branches>();

    public void Init()
    {
        // Prefers a root already in the scene, so that no second one is made; if there is none,
        // MyGameStructure creates it below.
        gameStructure = Scene.FindNode(RootName) ?? gameStructure;
        Managers.SetParent(MyGameStructure);
        Observers.SetParent(MyGameStructure);
        Common.SetParent(MyGameStructure);
    }

    public Node? GetTrans(Type type) => type switch
    {
        Type.Manager => Managers,
        Type.Observer => Observers,
        Type.LevelDesign => LevelDesign,
        Type.Common => Common,
        _ => null,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    /// <summary>
    /// Tests for a live node and not just for null, since a stored node may have been destroyed.
    /// The ref parameter stores the replacement, so later calls return the same one.
    /// </summary>
    static Node Ensure(ref Node? node, string name) => node.IsAlive() ? node : node = new Node(name);

    sealed class Branches
    {
        public Node? Managers;
        public Node? Observers;
        public Node? LevelDesign;
        public Node? Common;
    }
}
