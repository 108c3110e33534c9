/*
 * Assembles the town: light, camera, scenery, riders, screen and houses, then hands the houses to
 * the delivery system. The order matters, because the screen projects points through the camera
 * and the houses take their buttons and timers from the screen. A plot's index picks both its
 * garden and its customer's portrait, so reordering the plots changes how they look.
 */
namespace Pizza.Content;

/// <summary>The delivery town: a diorama of streets and houses, with the system and the riders that serve it.</summary>
public static class TownLayout
{
    const float CameraDistance = 148;
    const float CameraPitch = 50;
    const float SailSeconds = 9;

    public static Template Template => new("Town", Build);

    static Template<Motorbike> Bike => new("Bike", node => Ride(node, "Bike", Palette.Tomato).Add(new Motorbike()));

    static Template Rider => new("Rider", node => Ride(node, "Rider", Palette.Teal).Add(new AutoMotorbike()));

    static void Build(Node layout)
    {
        layout.Add(new DeliveryScene());
        var camera = BuildView(layout);
        layout.AddModel("Town/Ground", Landscape.Ground).Require<MeshRenderer>().CastsShadows = false;
        layout.AddModel("Town/Woods", Landscape.Woods);
        layout.AddModel("Town/Park", Landscape.Park, TownPlan.Park);
        layout.AddModel("Town/Pizzeria", Buildings.Pizzeria, TownPlan.Shop);

        var riders = layout.AddChild("Riders");
        riders.Add(new Spawner { MyTemplate = Rider });
        var screen = new TownScreen(layout, camera, riders.Add(new AutoDelivery()));
        // The list is built at once, and building each house also adds its nodes, route and pins
        // to the town.
        layout.AddChild("DeliverySystem").Add(new DeliverySystem
        {
            Houses = [.. TownPlan.Plots.Select((plot, i) => BuildHouse(layout, screen, plot, i))],
            MotorbikeTemplate = Bike,
        });
    }

    static Camera BuildView(Node layout)
    {
        var sun = layout.AddChild("Sun");
        sun.Euler = new Vector3(50, 42, 0);
        sun.Add(new Light { ShadowDistance = 200, ShadowStrength = 0.8f });
        Lighting.Ambient = Lighting.DefaultAmbient;

        var eye = layout.AddChild("Camera");
        eye.Euler = new Vector3(CameraPitch, 0, 0);
        // Forward depends on the angle set just above, so the turn must come first. Backing off
        // 148 from (0, 0, 3) puts the eye about 113 up and at z = -92. The ground then lies some
        // 109 to 202 deep, within the near and far planes.
        eye.Position = new Vector3(0, 0, 3) - eye.Forward * CameraDistance;
        return eye.Add(new Camera { FieldOfView = 32, Near = 80, Far = 260 });
    }

    static House BuildHouse(Node layout, TownScreen screen, TownPlan.Plot plot, int index)
    {
        var node = layout.AddModel($"Town/{plot.Name}", () => Buildings.Of(plot) + Landscape.Garden(index), plot.Position);
        if (plot.Name == "Windmill")
        {
            var sails = node.AddModel("Town/Sails", Buildings.Sails, new Vector3(0, 8, -3.7f));
            // A full turn ends where it began, so with linear easing the loop has no visible seam.
            Tween.Progress(sails, SailSeconds, t => sails.LocalEuler = new Vector3(0, 0, t * 360)).SetEase(Ease.Linear).SetLoops();
        }

        // The route hangs from the layout, not the house, because its waypoints are in town
        // coordinates.
        var route = layout.AddChild($"Route to {plot.Name}");
        return node.Add(new House
        {
            Identifier = plot.Name,
            DeliveryPath = route.Add(new DeliveryPath
            {
                Waypoints = [.. TownPlan.RouteTo(plot).Select(point => route.AddChild("Waypoint", point).Add(new Waypoint()))],
                DeliveryDuration = plot.TripSeconds,
            }),
            Timer = screen.Timer(plot),
            CustomerButton = screen.Order(plot, index),
            RewardCoinButton = screen.Reward(plot),
        });
    }

    static Node Ride(Node node, string name, Color paint)
    {
        node.Position = TownPlan.Depot;
        // The scooter is modelled facing +z. This turns it to +x, the way to the route's second
        // point on the main street.
        node.Euler = new Vector3(0, 90, 0);
        node.Show($"Town/{name}", () => Scooter.Painted(paint));
        return node;
    }
}
