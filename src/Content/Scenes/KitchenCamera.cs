namespace Pizza.Content;

/// <summary>The main camera and the views it moves between.</summary>
public static class KitchenCamera
{
    public static void Build(Node layout)
    {
        var views = layout.AddChild("Views");
        var rig = layout.AddSpot("Camera", FloorPlan.View.Home);

        // The cheese is drawn as one coat that stays off the rim by itself, so the mould's 20,000 triangles are left out.
        rig.Add(new Camera { FieldOfView = FloorPlan.FieldOfView, Layers = ~(Layers.UI | Layers.DoughMolder) });
        rig.Add(new CameraAction());
        rig.Add(new CameraProvider());
        rig.Add(new CameraMover
        {
            ViewFitter = rig.Add(new ViewFitter()),
            MovingCurveToPlace = Curve.EaseInOut,
            HomePoint = views.AddSpot("Home", FloorPlan.View.Home),
            ItemViewerPoint = views.AddSpot("ItemViewer", FloorPlan.View.ItemViewer),
            PlacePoint = views.AddSpot("Place", FloorPlan.View.Place),
            OnlyCheesePoint = views.AddSpot("OnlyCheese", FloorPlan.View.OnlyCheese),
            KamadoMiddlePoint = views.AddSpot("OvenWay", FloorPlan.View.OvenWay),
            KamadoPoint = views.AddSpot("Oven", FloorPlan.View.Oven),
            LookinPoint = views.AddSpot("LookIn", FloorPlan.View.LookIn),
            LookBakeMiddlePizzaPoint = views.AddSpot("BakeWay", FloorPlan.View.BakeWay),
            LookBakePizzaPoint = views.AddSpot("Bake", FloorPlan.View.Bake),
            GoalPoint = views.AddSpot("Goal", FloorPlan.View.Goal),
            ChestRoomPoint = views.AddSpot("ChestRoom", FloorPlan.View.ChestRoom),
        });
    }
}
