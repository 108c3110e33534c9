using System.Runtime.InteropServices;

namespace Pizza.Engine.Graphics;

/// <summary>Everything that one view may show, gathered from the node tree. It is reused from frame to frame.</summary>
public sealed class DrawList
{
    readonly List<DrawItem> items = [];
    readonly List<Light> lights = [];
    readonly List<Decal> decals = [];
    readonly List<Ribbon> ribbons = [];
    int ribbonsInUse;

    public View View { get; private set; }

    /// <summary>
    /// Whether meshes still being made are left out and counted rather than waited for, by a look at what a view will show
    /// that must not stall on them.
    /// </summary>
    public bool LeavesOutUnmade { get; set; }

    /// <summary>How many meshes were left out since <see cref="Begin"/>; see <see cref="LeavesOutUnmade"/>.</summary>
    public int Unmade { get; private set; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<Light> Lights => CollectionsMarshal.AsSpan(lights);

    public ReadOnlySpan<Decal> Decals => CollectionsMarshal.AsSpan(decals);

    /// <summary>Empties the list for a new view.</summary>
    public void Begin(in View view)
    {
        View = view;
        items.Clear();
        lights.Clear();
        decals.Clear();
        ribbonsInUse = 0;
        Unmade = 0;
    }

    /// <summary>True if the mesh is to be left out, as one still being made; see <see cref="LeavesOutUnmade"/>.</summary>
    public bool LeavesOut(Mesh mesh)
    {
        var isLeftOut = LeavesOutUnmade && !mesh.IsMade;
        Unmade += isLeftOut ? 1 : 0;
        return isLeftOut;
    }

    public void Add(Renderer source, Mesh mesh, Material material, in Matrix4x4 world, Color tint, int slot = 0)
    {
        if (!LeavesOut(mesh) && !mesh.GetTriangles(slot).IsEmpty)
        {
            items.Add(new DrawItem(source, mesh, slot, material, world, tint));
        }
    }

    /// <summary>Adds the active part of the scene that lies on the given layers.</summary>
    public void AddScene(LayerMask layers)
    {
        var roots = Scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].Active)
            {
                AddTree(roots[i], layers);
            }
        }
    }

    /// <summary>Adds a node, active or not, and its active descendants.</summary>
    public void AddTree(Node node, LayerMask layers)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case IOverlay:
                    return;
                case Renderer { Enabled: true } renderer when layers.Contains(node.Layer):
                    renderer.Draw(this);
                    break;
                case Light { Enabled: true } light:
                    lights.Add(light);
                    break;
                case Decal { Enabled: true } decal:
                    decals.Add(decal);
                    break;
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
            {
                AddTree(children[i], layers);
            }
        }
    }

    internal Ribbon BeginRibbon()
    {
        if (ribbonsInUse == ribbons.Count)
        {
            ribbons.Add(new Ribbon());
        }

        var ribbon = ribbons[ribbonsInUse++];
        ribbon.Clear();
        return ribbon;
    }
}
