namespace Pizza.Engine.Ui;

/// <summary>
/// A node's rectangle, hung by anchors in its parent's. The node's local position is the pivot, and may be moved
/// either through the node or through <see cref="AnchoredPosition"/>.
/// </summary>
public sealed class UiRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 size = new(100);
    Vector2 anchoredPosition;
    Vector2 drawnSize = new(100);
    Vector2 anchorPoint;
    Vector2 placedAt;
    bool isAttached;

    /// <summary>Raised at once when the drawn size changes.</summary>
    public event Action? Resized;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The size beyond the span of the anchors, so the whole size where the two anchors meet.</summary>
    public Vector2 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    public Vector2 AnchoredPosition
    {
        get
        {
            FollowNode();
            return anchoredPosition;
        }
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>From the lower anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - size * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + size * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 DrawnSize => drawnSize;

    public float Width => drawnSize.X;

    public float Height => drawnSize.Y;

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-drawnSize.X * pivot.X, -drawnSize.Y * pivot.Y, drawnSize.X, drawnSize.Y);

    /// <summary>The smallest upright rectangle of the screen that holds this one.</summary>
    public Rect ScreenRect
    {
        get
        {
            var world = Node.WorldMatrix;
            var half = drawnSize / 2;
            var centre = Vector2.Transform(half - drawnSize * pivot, world);
            var reach = Vector2.Abs(new Vector2(world.M11, world.M12) * half.X)
                + Vector2.Abs(new Vector2(world.M21, world.M22) * half.Y);
            return new Rect(centre.X - reach.X, centre.Y - reach.Y, reach.X * 2, reach.Y * 2);
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        FollowNode();
        size = max - min;
        anchoredPosition = min + size * pivot;
        Place();
    }

    /// <summary>Fills the parent, less a margin all round.</summary>
    public UiRect Stretch(float inset = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        SetOffsets(new Vector2(inset), new Vector2(-inset));
        return this;
    }

    /// <summary>Where a point of the screen lies in the node's own space; false when the node is scaled to nothing.</summary>
    public bool TryToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var world = Node.WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        var isVisible = Matrix3x2.Invert(flat, out var inverse);
        local = Vector2.Transform(screenPoint, inverse);
        return isVisible;
    }

    public bool Contains(Vector2 screenPoint) => TryToLocal(screenPoint, out var local) && Rect.Contains(local);

    internal override void OnAttached()
    {
        // Unless it was given a position of its own, the rectangle stays where its node stands.
        isAttached = true;
        if (anchoredPosition == Vector2.Zero && Node.LocalPosition.XY() != Vector2.Zero)
        {
            AdoptNodePosition();
        }

        Place(reshaped: true);
    }

    internal override void OnReparented(bool keptWorldPose)
    {
        if (keptWorldPose)
        {
            AdoptNodePosition();
        }
        else
        {
            FollowNode();
        }

        Place();
    }

    void Change(ref Vector2 field, Vector2 value)
    {
        FollowNode();
        if (field != value)
        {
            var oldPivot = pivot;
            field = value;
            Place(reshaped: pivot != oldPivot);
        }
    }

    void FollowNode()
    {
        if (isAttached && Node.LocalPosition.XY() != placedAt)
        {
            placedAt = Node.LocalPosition.XY();
            anchoredPosition = placedAt - anchorPoint;
        }
    }

    void AdoptNodePosition() => anchoredPosition = Node.LocalPosition.XY() - AnchorPointIn(Node.Parent?.Get<UiRect>());

    Vector2 AnchorPointIn(UiRect? parent) =>
        parent is null ? Vector2.Zero : (anchorMin + (anchorMax - anchorMin) * pivot - parent.pivot) * parent.drawnSize;

    void Place(bool reshaped = false)
    {
        if (!isAttached)
        {
            return;
        }

        var parent = Node.Parent?.Get<UiRect>();
        var oldSize = drawnSize;
        drawnSize = size + (anchorMax - anchorMin) * (parent?.drawnSize ?? Vector2.Zero);
        anchorPoint = AnchorPointIn(parent);
        placedAt = anchorPoint + anchoredPosition;
        Node.LocalPosition = new Vector3(placedAt, Node.LocalPosition.Z);

        if (reshaped || drawnSize != oldSize)
        {
            PlaceChildren();
        }

        if (drawnSize != oldSize)
        {
            Resized?.Invoke();
        }
    }

    void PlaceChildren()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Get<UiRect>() is { } child)
            {
                child.FollowNode();
                child.Place();
            }
        }
    }
}
