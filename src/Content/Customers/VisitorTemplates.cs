namespace Pizza.Content;

/// <summary>The queue, and the bodies that carry the customers' models through the shop.</summary>
static class VisitorTemplates
{
    const float SkinScale = 0.48f;

    // Over the counter, clear of the customer's face.
    static readonly Vector3 SkinPlace = new(-8.4f, 29.8f, 11f);

    static Template Ordinary(VisitorQueue queue) => new("Customer", root =>
    {
        // The queue stands beyond the reach of the sun's shadows.
        var shade = root.AddChild("Shade");
        shade.AddFloorShade(footprint: 10);
        Pace(root.Add(new BaseVisitor { Origin = FloorPlan.CustomerFeet }));
        root.Add(new LineUp { Queue = queue, Shade = shade });
    });

    static Template Special => new("Special customer", root =>
    {
        var skinPoint = root.AddChild("Offered skin", SkinPlace);
        skinPoint.LocalScale = new Vector3(SkinScale);

        // The customer is turned to face the counter; this turns the skin back.
        skinPoint.LocalEuler = new Vector3(0f, 180f, 0f);
        Pace(root.Add(new HappeningVisitor
        {
            MyVisitorType = BaseVisitor.VisitorType.Happeninger,
            Origin = FloorPlan.CustomerFeet,
            SkinPoint = skinPoint,
            KirakiraEffect = Celebrations.Sparkles(skinPoint),
        }));
    });

    public static VisitorQueue AddQueue(Node layout)
    {
        var node = layout.AddChild("Queue", FloorPlan.QueueHead);
        var queue = new VisitorQueue { VisitorTable = People.Table(), HappeningerTemplate = Special };
        node.Add(new Spawner { MyTemplate = Ordinary(queue) });
        return node.Add(queue);
    }

    // A customer steps up along the movement curve, winds up along the scale curve and dashes off along the rotation curve.
    static void Pace(BaseVisitor visitor)
    {
        visitor.MovementCurve = Curve.EaseOut;
        visitor.ScaleCurve = Curve.EaseInOut;
        visitor.RotationCurve = Curve.EaseIn;
    }
}
