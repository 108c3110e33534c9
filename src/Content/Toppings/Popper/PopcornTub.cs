/*
 * Builds the tub's model, a popper that stands inside it, and a floor and ring of walls made of
 * colliders. These colliders also carry a click component that points at the popper, which starts
 * with popping switched off. A kernel holds its raw and baked models side by side, the baked one
 * disabled, and its Popcorn component is given both nodes.
 */
using Pizza.Popper;

namespace Pizza.Content;

/// <summary>A striped tub that fills with popcorn once it is touched.</summary>
public static class PopcornTub
{
    const float Radius = 3f;
    const float Height = 2.6f;
    const float Flare = 0.6f;
    const float KernelScale = 1.3f;
    const int Stripes = 20;
    /// <summary>
    /// Ten walls stand 36 degrees apart. At their outer face, 3.65 from the axis, a closed ring
    /// needs sides about 2.37 wide, so the 2.4 used below just suffices. Fewer walls or a larger
    /// radius would need wider ones.
    /// </summary>
    const int Walls = 10;

    public static Template Template => new("Popcorn tub", root =>
    {
        root.AddModel("Popper/Tub", Tub);
        var popper = root.AddChild("Popper", Vector3.UnitY * 2f).Add(new PopcornPopper
        {
            Popcorn = Kernel,
            MergeMaterial = Corn.BakedMaterial,
            PopEnabled = false,
            PopcornAudio = true,
            SizzleCorn = true,
            SizzleMultiplier = 0.1f,
            SpawnAmount = 220,
            SpawnRate = 0.01f,
            SpawnWidth = Radius * 1.2f,
            SpawnHeight = 2f,
            SpawnDepth = Radius * 1.2f,
            PopForce = new Vector3(110f, 720f, 110f),
            DelayMax = 5f,
            MergeAmount = 10,
            MergeDelay = 5f,
        });

        // The floor and the walls both hold the corn in and take the touch.
        AddSide(root, popper, 0f, new Vector3(0f, -0.3f, 0f), new Vector3(Radius * 2f, 1f, Radius * 2f));
        for (var i = 0; i < Walls; i++)
        {
            AddSide(root, popper, 360f * i / Walls, new Vector3(0f, Height / 2f, Radius + 0.2f), new Vector3(2.4f, Height, 0.9f));
        }
    });

    static ToppingLook Corn => ToppingModels.Of(ToppingType.Popcorn);

    /// <summary>
    /// The phase 900t - 5000t² has the slope 900 - 10000t, so the pitch falls from 900 Hz to 200 Hz
    /// in 0.07 seconds. By then the decay leaves under one percent of the loudness, so the end
    /// makes no click.
    /// </summary>
    static AudioClip Pop => Resources.Shared("Popper/Pop", () =>
        new AudioClip("Pop", 0.07f, time => MathF.Sin(MathF.Tau * time * (900f - (5000f * time))) * MathF.Exp(-70f * time)));

    static Template<Popcorn> Kernel => new("Kernel", root =>
    {
        root.LocalScale = new Vector3(KernelScale);
        root.Add(new BoxCollider { Size = Corn.Size });
        root.Add(new Body { AngularDrag = 2f });
        root.Add(new AudioPlayer { Clip = Pop, Volume = 0.5f });
        var corn = root.AddChild("Corn");
        corn.Add(new MeshRenderer { Mesh = Corn.Raw, Material = Corn.RawMaterial });
        var popped = root.AddChild("Popped");
        popped.Add(new MeshRenderer { Mesh = Corn.Baked, Material = Corn.BakedMaterial, Enabled = false });
        popped.Add(new BoxCollider { Size = Corn.Baked.Bounds.Size * 0.75f, Enabled = false });
        return root.Add(new Popcorn { Corn = corn, PopCorn = popped });
    });

    /// <summary>
    /// The yaw turns the node about the tub's axis and carries the offset centre round with it.
    /// </summary>
    static void AddSide(Node tub, PopcornPopper popper, float yaw, Vector3 center, Vector3 size)
    {
        var side = tub.AddChild("Side");
        side.LocalEuler = Vector3.UnitY * yaw;
        side.Add(new BoxCollider { Center = center, Size = size });
        side.Add(new ClickToActivatePopcorn { PopcornSpawner = popper });
    }

    static Solid Tub()
    {
        const float Lip = Radius + Flare;
        // Keep the stripe count even, or the pattern breaks where the angle wraps from pi to -pi.
        // Negative angles work too: stripe -1 leaves the remainder -1, which is not 0, and turns
        // cream.
        var wall = Solids.Lathe([new(Radius, 0f), new(Lip, Height), new(Lip - 0.2f, Height), new(Radius - 0.2f, 0.2f)], Stripes * 2)
            .PaintedFaces(point =>
                (int)MathF.Floor(MathF.Atan2(point.Z, point.X) / MathF.Tau * Stripes) % 2 == 0 ? Palette.Tomato : Palette.Cream);
        return wall
            + Solids.Cylinder(Radius + 0.1f, 0.2f, 0.05f, Stripes * 2).Grounded().Painted(Palette.Cream)
            + Solids.Torus(Lip - 0.1f, 0.2f, Stripes * 2).At(0f, Height, 0f).Painted(Palette.Gold, Finish.Glossy);
    }
}
