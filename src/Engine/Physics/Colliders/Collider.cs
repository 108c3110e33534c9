using System.Runtime.CompilerServices;

namespace Pizza.Engine.Physics;

/// <summary>A shape that queries find, that bodies rest on, or, as a trigger, that reports what enters it.</summary>
public abstract class Collider : Component
{
    const float BoundsMargin = 1e-4f;

    Matrix4x4 toWorld;
    Matrix4x4? toLocal;
    bool isStale = true;

    /// <summary>A trigger stops nothing; when it and another collider begin to overlap, both nodes get <c>OnTriggered</c>.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                var world = Entry?.World;
                world?.Remove(this);
                field = value;
                world?.Add(this);
            }
        }
    }

    /// <summary>The box around the collider in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            CatchUp();
            return field;
        }
        private set;
    }

    /// <summary>What the physics world knows of this collider while it is enabled.</summary>
    internal ColliderEntry? Entry { get; set; }

    /// <summary>Counts changes of the shape itself.</summary>
    internal int ShapeVersion { get; private set; }

    /// <summary>Counts changes of shape and of world pose. Like the members below, it is as of the last <see cref="CatchUp"/>.</summary>
    internal int Version { get; private set; }

    internal ref readonly Matrix4x4 ToWorld => ref toWorld;

    /// <summary>All zeros when the node is scaled flat, which makes every ray miss.</summary>
    internal Matrix4x4 ToLocal => toLocal ??= Matrix4x4.Invert(toWorld, out var inverse) ? inverse : default;

    /// <summary>The shape in world space; for a mesh, its hull.</summary>
    internal abstract Convex Solid { get; }

    /// <summary>Catches up with the node, so that a collider is found where it is now and not where the last step left it.</summary>
    internal void CatchUp()
    {
        if (isStale)
        {
            (isStale, toWorld, toLocal) = (false, Node.WorldMatrix, null);
            Bounds = Measure().Grown(BoundsMargin);
            Version++;
        }
    }

    /// <summary>Casts a ray of unit direction. A ray that starts inside the shape does not hit it.</summary>
    internal abstract bool Raycast(Vector3 origin, Vector3 direction, float distance, out Hit hit);

    internal virtual bool Overlaps(in Convex solid, in Bounds bounds) => Solid.Overlaps(solid);

    // Called seldom but over thousands of points, so it is compiled fully at once rather than first in a slow form.
    /// <summary>Meets the grid's rays that pass over this collider, each cast in turn.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal virtual void DropOnto(ref HeightGrid grid)
    {
        var bounds = Bounds;
        var (firstColumn, lastColumn) = HeightGrid.Within(grid.Xs, bounds.Min.X, bounds.Max.X);
        var (firstRow, lastRow) = HeightGrid.Within(grid.Zs, bounds.Min.Z, bounds.Max.Z);
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                var origin = new Vector3(grid.Xs[column], grid.Top, grid.Zs[row]);
                if (Raycast(origin, -Vector3.UnitY, grid.Distance, out var hit))
                {
                    grid.Meet(row, column, hit.Point.Y);
                }
            }
        }
    }

    internal virtual bool Sweep(in Convex mover, Vector3 direction, float distance, out Hit hit)
    {
        var isStruck = Solid.IsStruck(mover, direction, out var point, out var normal, out var travel);
        hit = new Hit(this, point, normal, travel);
        return isStruck && travel <= distance;
    }

    internal override void OnPoseInvalidated() => isStale = true;

    internal override void OnLayerChanged() => Entry?.World.Refile(Entry);

    internal override void OnAncestorsChanged() => Entry?.FindBody();

    protected override void OnCopied() => (Entry, isStale) = (null, true);

    protected override void OnEnabled() => PhysicsWorld.Current.Add(this);

    protected override void OnDisabled() => Entry?.World.Remove(this);

    private protected virtual Bounds Measure() => Solid.Bounds;

    private protected Vector3 NormalToWorld(Vector3 local) =>
        Vector3.Normalize(Vector3.TransformNormal(local, Matrix4x4.Transpose(ToLocal)));

    private protected void Reshape<T>(ref T value, T newValue)
    {
        if (!EqualityComparer<T>.Default.Equals(value, newValue))
        {
            value = newValue;
            Reshape();
        }
    }

    private protected void Reshape()
    {
        isStale = true;
        ShapeVersion++;
    }
}
