namespace Pizza.Content;

/// <summary>Hangs solids on nodes. A recipe runs once for each key and run, and only when its mesh is first needed.</summary>
public static class Models
{
    /// <summary>The shared mesh of a recipe. The key must tell it from every other, as in "Oven/Dome".</summary>
    public static Mesh Mesh(string key, Func<Solid> recipe) =>
        Resources.Shared(key, () => Engine.Graphics.Mesh.Lazy(() => recipe().ToMesh(key), key));

    /// <summary>Shows a recipe on this node, in the stock finishes unless a material is given.</summary>
    public static MeshRenderer Show(this Node node, string key, Func<Solid> recipe, Material? material = null) =>
        node.Add(new MeshRenderer { Mesh = Mesh(key, recipe), Materials = material is null ? Finishes.All : [material] });

    /// <summary>Shows a recipe on a new child, which is named after the last part of the key and takes this node's layer.</summary>
    public static Node AddModel(
        this Node parent, string key, Func<Solid> recipe, Vector3 localPosition = default, Material? material = null)
    {
        var node = parent.AddChild(key[(key.LastIndexOf('/') + 1)..], localPosition);
        node.Layer = parent.Layer;
        node.Show(key, recipe, material);
        return node;
    }
}
