namespace Pizza.Content;

/// <summary>The stack of boxes on the counter, and the pizza's flight into one of them.</summary>
static class BoxCounter
{
    // The pizza rests on the box's floor, which lies this far below the box's middle.
    const float BoxFloor = 0.5f;

    static Template Box => new("Pizza box", root => root.Add(new PizzaBox
    {
        ShutCurve = Curve.EaseIn,
        ScaleCurve = Curve.EaseOut,
        RotationCurve = Curve.EaseInOut,
    }));

    public static PizzaBoxShelf AddShelf(Node layout)
    {
        var node = layout.AddChild("Box shelf");
        return node.Add(new PizzaBoxShelf { Spawner = node.Add(new Spawner { MyTemplate = Box }) });
    }

    public static HandOverPhase AddHandOver(Node phases)
    {
        var node = phases.AddChild("Hand-over");
        var arc = node.AddChild("Top of the flight", new Vector3(6f, 20f, 0f));
        arc.LocalEuler = new Vector3(-20f, 45f, 0f);
        return node.Add(new HandOverPhase
        {
            MiddlePizzaPlacePoint = arc,
            PizzaPlacePoint = node.AddChild("In the box", FloorPlan.OpenBox - (Vector3.UnitY * BoxFloor)),
        });
    }
}
