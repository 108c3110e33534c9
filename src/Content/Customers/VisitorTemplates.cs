namespace Pizza.Content;

/// <summary>The queue, and the bodies that carry the customers' models through the shop.</summary>
static class VisitorTemplates
{
    // A special customer faces the counter, so the point is turned back to show its skin the right way round.
    static readonly Vector3 SkinPlace = new(-7.5f, 31f, 8f);

    static Template Ordinary => new("Customer", root => Pace(root.Add(new BaseVisitor { Origin = FloorPlan.CustomerFeet })));

    static Template Special => new("Special customer", root =>
    {
        var skinPoint = root.AddChild("Offered skin", SkinPlace);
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
        node.Add(new Spawner { MyTemplate = Ordinary });
        return node.Add(new VisitorQueue { VisitorTable = People.Table(), HappeningerTemplate = Special });
    }

    // A customer steps up along the movement curve, winds up along the scale curve and dashes off along the rotation curve.
    static void Pace(BaseVisitor visitor)
    {
        visitor.MovementCurve = Curve.EaseOut;
        visitor.ScaleCurve = Curve.EaseInOut;
        visitor.RotationCurve = Curve.EaseIn;
    }
}
