namespace Pizza.Engine.Scenes;

// Space is left-handed: x right, y up, z forward.
public sealed partial class Node
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool isPoseStale = true;

    public Vector3 LocalPosition { get; set => SetPose(ref field, value); }

    public Quaternion LocalRotation { get; set => SetPose(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => SetPose(ref field, value); } = Vector3.One;

    /// <summary>Degrees, applied about z, then x, then y, and read back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The scale along the node's own axes. Under a turned, unevenly scaled parent it leaves out the shear.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * InheritedScale;
        set => LocalScale = DivideWherePossible(value, InheritedScale, LocalScale);
    }

    public Vector3 Forward
    {
        get => DirectionToWorld(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);

    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    /// <summary>
    /// The graph's count of local changes when this node's own pose, parent or layer last changed. Below a node whose stamps
    /// are all older than a moment, everything still lies as it lay then relative to it, however far it has gone since.
    /// </summary>
    internal long LocalStamp { get; private set; }

    /// <summary>Differs from an earlier reading when the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return field;
        }
        private set;
    }

    Vector3 InheritedScale
    {
        get
        {
            if (Parent is null)
            {
                return Vector3.One;
            }

            var axes = Matrix4x4.CreateFromQuaternion(LocalRotation) * Parent.WorldMatrix;
            return new Vector3(axes.X.AsVector3().Length(), axes.Y.AsVector3().Length(), axes.Z.AsVector3().Length());
        }
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return DivideWherePossible(Vector3.Transform(offset, Quaternion.Conjugate(LocalRotation)), LocalScale, Vector3.Zero);
    }

    /// <summary>Turns a direction; scale does not affect it.</summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    static Vector3 DivideWherePossible(Vector3 value, Vector3 divisor, Vector3 otherwise) => new(
        divisor.X == 0 ? otherwise.X : value.X / divisor.X,
        divisor.Y == 0 ? otherwise.Y : value.Y / divisor.Y,
        divisor.Z == 0 ? otherwise.Z : value.Z / divisor.Z);

    void SetPose<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            Stamp();
            InvalidatePose();
        }
    }

    /// <summary>Whether this node, and each node above it up to <paramref name="ancestor"/>, has kept its own pose since <paramref name="stamp"/>.</summary>
    internal bool IsStillUnder(Node ancestor, long stamp)
    {
        for (var node = this; node != ancestor; node = node.Parent)
        {
            if (node is null || node.LocalStamp > stamp)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Counts a change to the node's place that its pose does not show, such as losing a collider.</summary>
    internal void Stamp() => LocalStamp = ++App.Graph.LocalChanges;

    void InvalidatePose()
    {
        // Everything below a stale node is stale already.
        if (isPoseStale)
        {
            return;
        }

        isPoseStale = true;
        foreach (var component in components)
        {
            component.OnPoseInvalidated();
        }

        foreach (var child in children)
        {
            child.InvalidatePose();
        }
    }

    void RefreshPose()
    {
        if (!isPoseStale)
        {
            return;
        }

        isPoseStale = false;
        PoseVersion++;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * LocalRotation;
        }
    }
}
