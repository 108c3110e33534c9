namespace Pizza.Framework;

/// <summary>The visible model under a world object; it switches the model's renderers and collider.</summary>
public class MapModel : Component
{
    public IReadOnlyList<Renderer> MyRendererList { get; set; } = [];

    public Collider? MyCollider { get; set; }

    public MapObject? MapObj { get; set; }

    public Vector3 ModelSize { get; set; }

    public void UpdateState(bool isShow)
    {
        foreach (var renderer in MyRendererList)
        {
            renderer.Enabled = isShow;
        }

        MyCollider?.Enabled = isShow;
    }

    public virtual void Show() => UpdateState(true);

    public void Hide() => UpdateState(false);

    public void UpdateScale(Vector3 idealScale) => Node.LocalScale = idealScale;

    public virtual void UpdateTriggerState(bool isTrigger) => MyCollider?.IsTrigger = isTrigger;

    public virtual void UpdateCollisionEnable(bool isActive) => MyCollider?.Enabled = isActive;

    /// <summary>Changes the first renderer's texture, and no other user's of the same material.</summary>
    public void UpdateMaterialTexture(Texture newTex) => (MyRendererList[0] as MeshRenderer)?.OwnMaterial.Texture = newTex;

    protected override void OnCreate()
    {
        MyRendererList = Node.GetAllInChildren<Renderer>();
        MyCollider = Node.GetInChildren<Collider>();
        MapObj = Node.Parent?.Get<MapObject>();
    }
}
