namespace Pizza.Toppings;

/// <summary>What the ladle and the piece tools share: following the finger, and making the customer react.</summary>
public abstract class TouchTool : MapObject
{
    Routine? operateCor;
    bool isPutFirst;

    public ToppingGroup MyGroup { get; private set; }
    public ToppingType MyType { get; set; }

    /// <summary>Touches are handled only while this is true.</summary>
    public bool CanOperate { get; protected set; }

    /// <summary>Whether any of the topping has been put. Setting it for the first time makes the customer react.</summary>
    public bool IsPutFirst
    {
        get => isPutFirst;
        set
        {
            if (isPutFirst || !value)
            {
                return;
            }

            isPutFirst = true;
            if (MyCookMode == CookMode.Free)
            {
                OnFirstFreePut();
            }
        }
    }

    protected CookMode MyCookMode { get; private set; }

    public virtual void Prepare(ToppingGroup group, ToppingType type, float weight)
    {
        MyGroup = group;
        MyType = type;
        isPutFirst = false;
        MyCookMode = CookingManager.Instance.MyCookMode;
    }

    public void UpdateState(TouchInfo info, float dt)
    {
        switch (info)
        {
            case TouchInfo.Began:
                OnTapStart();
                break;
            case TouchInfo.Moved or TouchInfo.Stationary:
                OnTapping(dt);
                break;
            case TouchInfo.Ended:
                OnTapEnd();
                break;
        }
    }

    /// <summary>Has the customer react to the topping, and records it on the dough.</summary>
    public void Announce()
    {
        var visitor = ThisStageManager.Instance.CurrentVisitor;
        if (visitor.CheckKeyTopping(MyType))
        {
            OrderManager.Instance.Glad();
        }
        else if (visitor.MyVisitorType == BaseVisitor.VisitorType.Happeninger)
        {
            OrderManager.Instance.Angry();
        }
        else if (visitor.CheckKeyGroups(MyGroup))
        {
            OrderManager.Instance.Laugh();
        }

        CookingManager.Instance.MyDough.Putted(MyType);
    }

    protected abstract void OnTapStart();

    /// <summary>Runs every step while the finger is down; true when some of the topping was put.</summary>
    protected abstract bool OnTapping(float dt);

    protected abstract void OnTapEnd();

    protected virtual void OnFirstFreePut() => Announce();

    protected void StartOperating()
    {
        Stop(operateCor);
        operateCor = Run(Operating());
    }

    protected void StopOperating()
    {
        Stop(operateCor);
        CanOperate = false;
    }

    /// <summary>Slides in from the left to the middle of the table, deaf to touches until it is there.</summary>
    protected void SlideIn(float distance, float seconds, Action? onArrive = null)
    {
        CanOperate = false;
        MoveWorldPos(new Vector3(-distance, 0f, 0f), Vector3.Zero, seconds, () =>
        {
            CanOperate = true;
            onArrive?.Invoke();
        });
    }

    /// <summary>Slides away to the right.</summary>
    protected void SlideOut(float distance, float seconds, Action onGone) =>
        MoveWorldPos(MyWorldPos + new Vector3(distance, 0f, 0f), seconds, onGone);

    IEnumerable<Wait> Operating()
    {
        while (true)
        {
            if (CanOperate)
            {
                UpdateState(TapUtility.GetTouchInfo(), Clock.Delta);
            }

            yield return Wait.NextFrame;
        }
    }
}
