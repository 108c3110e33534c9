/*
 * Turns the pointer's state into calls on the handler components of nodes. Route sends the wheel
 * first, then acts on the phase: a press picks the nodes for tap, release and drag, a move may
 * turn the touch into a drag, and the end settles and clears it. As those nodes are fixed at the
 * press, release and drag calls reach them wherever the touch goes, while hovering follows it.
 */
namespace Pizza.Engine.Ui;

/// <summary>
/// Hands the finger to the UI. Each kind of event goes to the nearest node, from the topmost graphic upwards, that has a
/// handler for it.
/// </summary>
sealed class PointerRouter
{
    /// <summary>How far a touch may wander, in screen pixels, and still be a tap on something that scrolls.</summary>
    const float DragThreshold = 24;

    Vector2 pressedAt;
    Node? toTap;
    Node? toRelease;
    Node? toDrag;
    Node? hovered;
    bool isDragging;

    /// <summary>
    /// Looks at the node itself first, then at its parents; null if none has a live handler.
    /// </summary>
    public static Node? HandlerOf<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsLive: true } and T)
                {
                    return node;
                }
            }
        }

        return null;
    }

    public void Route(PointerDevice pointer)
    {
        if (pointer.Wheel != 0)
        {
            var target = HandlerOf<IWheelHandler>(NodeAt(pointer.Position));
            Send<IWheelHandler, float>(target, pointer.Wheel, static (handler, notches) => handler.OnWheel(notches));
        }

        switch (pointer.Phase)
        {
            case PointerPhase.Began:
                Press(pointer.Position);
                break;
            case PointerPhase.Moved:
                Move(pointer.Position, pointer.Delta);
                break;
            case PointerPhase.Ended:
                End(NodeAt(pointer.Position));
                break;
            case PointerPhase.Canceled:
                End(null);
                break;
        }
    }

    static Node? NodeAt(Vector2 position) => UiInput.GraphicAt(position)?.Node;

    static void Send<T>(Node? node, Action<T> call) where T : class =>
        Send<T, Action<T>>(node, call, static (handler, action) => action(handler));

    static void Send<T, TValue>(Node? node, TValue value, Action<T, TValue> call) where T : class
    {
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and T handler)
            {
                // After a handler throws, the node's other handlers still run, and so does the
                // rest of End, which resets the touch.
                try
                {
                    call(handler, value);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }

    void Press(Vector2 position)
    {
        var node = NodeAt(position);
        pressedAt = position;
        toTap = HandlerOf<ITapHandler>(node);
        toRelease = HandlerOf<IReleaseHandler>(node);
        toDrag = HandlerOf<IDragHandler>(node);
        Hover(node);
        Send<IPressHandler>(HandlerOf<IPressHandler>(node), static handler => handler.OnPress());
    }

    void Move(Vector2 position, Vector2 delta)
    {
        Hover(NodeAt(position));
        // Exactly 24 pixels from the press is still no drag. Where nothing takes drags, a touch
        // may wander any distance and still tap, if it lifts over the same tap node.
        if (!isDragging && toDrag is not null && Vector2.Distance(position, pressedAt) > DragThreshold)
        {
            (isDragging, toTap, delta) = (true, null, position - pressedAt);
            // A pressed node that loses the touch to the drag hears its release now; one that
            // takes the drag itself hears it at the end.
            if (toRelease != toDrag)
            {
                Release();
            }

            Send<IDragHandler>(toDrag, static handler => handler.OnDragStart());
        }

        if (isDragging)
        {
            // The first call carries the whole way from the press: pressed at x 100, moved to 110
            // and then 130, it gets 30, not 20.
            Send<IDragHandler, Vector2>(toDrag, delta, static (handler, moved) => handler.OnDrag(moved));
        }
    }

    void End(Node? liftedOver)
    {
        // Settled before the handlers below run, since they may change the scene. After a drag
        // toTap is null, and a cancelled touch lifts over nothing, so neither taps.
        var tapped = HandlerOf<ITapHandler>(liftedOver) == toTap ? toTap : null;
        Release();
        Send<ITapHandler>(tapped, static handler => handler.OnTap());
        Send<IHoverHandler>(HandlerOf<IHoverHandler>(liftedOver), static handler => handler.OnLift());
        Send<IDragHandler>(isDragging ? toDrag : null, static handler => handler.OnDragEnd());
        Hover(null);
        (toTap, toDrag, isDragging) = (null, null, false);
    }

    void Release()
    {
        Send<IReleaseHandler>(toRelease, static handler => handler.OnRelease());
        // Keeps End from repeating a release already sent when the drag began.
        toRelease = null;
    }

    void Hover(Node? node)
    {
        var target = HandlerOf<IHoverHandler>(node);
        // Handler nodes are compared, so passing between two children of one handler sends neither
        // exit nor enter.
        if (target != hovered)
        {
            Send<IHoverHandler>(hovered, static handler => handler.OnExit());
            hovered = target;
            Send<IHoverHandler>(hovered, static handler => handler.OnEnter());
        }
    }
}
