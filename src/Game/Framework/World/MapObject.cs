namespace Pizza.Framework;

/// <summary>A thing in the world that the game activates, moves, scales and turns. Angles are Euler degrees.</summary>
public class MapObject : AnimatedComponent
{
    Vector3 startRotation;
    Vector3 endRotation;
    Vector3 startForward;
    Vector3 endForward;

    public MapObjType MyMapObjType { get; init; }

    public ObjectType MyObjectType { get; set; }

    public SpawnerType MySpawnerType { get; set; }

    public Vector3 MyScale { get => Node.LocalScale; set => Node.LocalScale = value; }

    public Vector3 MyWorldRotation { get => Node.Euler; set => Node.Euler = value; }

    public Vector3 MyLocalRotation { get => Node.LocalEuler; set => Node.LocalEuler = value; }

    public Vector3 MyForward { get => Node.Forward; set => Node.Forward = value; }

    public void Activate() => Activate(MyObjectType);

    public void Activate(ObjectType objType)
    {
        if (!IsActive && CanActivate())
        {
            IsActive = true;
            MyObjectType = objType;
            Node.Active = true;
            OnActivate();
        }
    }

    /// <summary>Does nothing to an object that was never activated, however visible it is.</summary>
    public void Deactivate()
    {
        if (IsActive)
        {
            IsActive = false;
            OnDeactivate();
            Node.Active = false;
        }
    }

    public virtual void SetParent(Node? oya) => Node.SetParent(oya);

    public virtual void OnCollidedEnter(Node coll) { }

    public virtual void OnHittedEnter(Node coll) { }

    public void OnCollidedEnter(Collider other) => OnCollidedEnter(other.Node);

    public void OnHittedEnter(Collider other) => OnHittedEnter(other.Node);

    public void MoveWorldPos(Vector3 idealPos) => MyWorldPos = idealPos;

    public void MoveWorldPos(Vector3 idealPos, float duration, Action? onFinish = null) =>
        MoveWorldPos(MovementCurve, idealPos, duration, onFinish);

    public void MoveWorldPos(Vector3 from, Vector3 idealPos, float duration, Action? onFinish = null)
    {
        MyWorldPos = from;
        MoveWorldPos(MovementCurve, idealPos, duration, onFinish);
    }

    public void MoveWorldPos(Curve curve, Vector3 idealPos, float duration, Action? onFinish = null)
    {
        (startPos, endPos) = (MyWorldPos, idealPos);
        Animate(ref movementCor, duration, curve, MoveWorldPos, onFinish);
    }

    public void MoveWorldPos(Curve curve, float currentRate) => MyWorldPos = Blend(startPos, endPos, curve, currentRate);

    public void MoveLocalPos(Vector3 idealPos) => MyLocalPos = idealPos;

    public void MoveLocalPos(Vector3 idealPos, float duration, Action? onFinish = null) =>
        MoveLocalPos(MovementCurve, idealPos, duration, onFinish);

    public void MoveLocalPos(Vector3 from, Vector3 idealPos, float duration, Action? onFinish = null)
    {
        MyLocalPos = from;
        MoveLocalPos(MovementCurve, idealPos, duration, onFinish);
    }

    public void MoveLocalPos(Curve curve, Vector3 idealPos, float duration, Action? onFinish = null)
    {
        (startPos, endPos) = (MyLocalPos, idealPos);
        Animate(ref movementCor, duration, curve, MoveLocalPos, onFinish);
    }

    public void MoveLocalPos(Curve curve, float currentRate) => MyLocalPos = Blend(startPos, endPos, curve, currentRate);

    // Each angle is interpolated by itself, so from 350 to 10 the object turns back through 180.
    public void UpdateWorldRotation(Vector3 idealRotation) => MyWorldRotation = idealRotation;

    public void UpdateWorldRotation(Vector3 idealRotation, float duration, Action? onFinish = null) =>
        UpdateWorldRotation(RotationCurve, idealRotation, duration, onFinish);

    public void UpdateWorldRotation(Vector3 from, Vector3 idealRotation, float duration, Action? onFinish = null)
    {
        MyWorldRotation = from;
        UpdateWorldRotation(RotationCurve, idealRotation, duration, onFinish);
    }

    public void UpdateWorldRotation(Curve curve, Vector3 idealRotation, float duration, Action? onFinish = null)
    {
        (startRotation, endRotation) = (MyWorldRotation, idealRotation);
        Animate(ref rotationCor, duration, curve, UpdateWorldRotation, onFinish);
    }

    public void UpdateWorldRotation(Curve curve, float currentRate) =>
        MyWorldRotation = Blend(startRotation, endRotation, curve, currentRate);

    public void UpdateLocalRotation(Vector3 idealRotation) => MyLocalRotation = idealRotation;

    public void UpdateLocalRotation(Vector3 idealRotation, float duration, Action? onFinish = null) =>
        UpdateLocalRotation(RotationCurve, idealRotation, duration, onFinish);

    public void UpdateLocalRotation(Vector3 from, Vector3 idealRotation, float duration, Action? onFinish = null)
    {
        MyLocalRotation = from;
        UpdateLocalRotation(RotationCurve, idealRotation, duration, onFinish);
    }

    public void UpdateLocalRotation(Curve curve, Vector3 idealRotation, float duration, Action? onFinish = null)
    {
        (startRotation, endRotation) = (MyLocalRotation, idealRotation);
        Animate(ref rotationCor, duration, curve, UpdateLocalRotation, onFinish);
    }

    public void UpdateLocalRotation(Curve curve, float currentRate) =>
        MyLocalRotation = Blend(startRotation, endRotation, curve, currentRate);

    public void UpdateForward(Vector3 idealForward) => MyForward = idealForward;

    public void UpdateForward(Vector3 from, Vector3 idealForward, float duration, Action? onFinish = null)
    {
        MyForward = from;
        UpdateForward(RotationCurve, idealForward, duration, onFinish);
    }

    public void UpdateForward(Curve curve, Vector3 idealForward, float duration, Action? onFinish = null)
    {
        (startForward, endForward) = (MyForward, idealForward);
        Animate(ref rotationCor, duration, curve, UpdateForward, onFinish);
    }

    public void UpdateForward(Curve curve, float currentRate) => MyForward = Blend(startForward, endForward, curve, currentRate);

    public void Look(Vector3 vec) => MyForward = vec;

    public void Look(Node target) => Node.LookAt(target.Position);

    /// <summary>Turns gently towards a target for a while.</summary>
    public void Looking(Node target, float duration, Action? onFinish = null)
    {
        void Turn(Curve curve, float rate) =>
            MyForward = Vector3.Lerp(MyForward, (target.Position - MyWorldPos).Normalized(), Scalar.Clamp01(Clock.Delta));

        Animate(ref rotationCor, duration, RotationCurve, Turn, onFinish);
    }

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }
}
