namespace Pizza.Content;

/// <summary>
/// Where everything in the shop stands. The cook looks along +z over the work table and the counter at the customers;
/// the oven is to the right, its mouth towards -x.
/// </summary>
public static class FloorPlan
{
    public const float FloorY = -18.3f;
    public const float CeilingY = 88f;
    public const float LeftWallX = -RightWallX;
    public const float RightWallX = 66f;
    public const float KitchenWallZ = -52f;
    public const float StreetWallZ = 155f;

    // The work table and the oven's hearth both have their top at y = 0, because baking works with absolute heights.
    public const float TableLeftX = -18f;
    public const float TableRightX = 19f;
    public const float TableNearZ = -24f;

    /// <summary>The counter's tiled kitchen side rises straight from the table's far edge.</summary>
    public const float CounterNearZ = 9.5f;
    public const float CounterFarZ = 19.8f;
    public const float CounterTopY = 6.95f;

    public const float HearthHalfWidth = 17f;
    public const float OvenRadius = 15f;

    /// <summary>The field of view of every kitchen pose; the room view widens it.</summary>
    public const float FieldOfView = 46f;

    /// <summary>The middle of the box being filled.</summary>
    public static Vector3 OpenBox => new(0f, 7.58f, 14.55f);

    public static Vector3 CustomerFeet => new(0f, FloorY, 25.9f);

    public static Vector3 QueueHead => new(-3.4f, FloorY, 44.3f);

    /// <summary>
    /// Where a waiting customer is drawn, by how many wait before them. From the room view the two next in line stand
    /// in the strip beside the customer at the counter, each head clear of the others, and one alone stands clear of the
    /// widest hair at the counter; the rest wait along the left wall, out of the picture, until they move up.
    /// </summary>
    public static Vector3 InLine(int place, int waiting) => place switch
    {
        0 when waiting == 1 => new(-33f, FloorY, 128f),
        0 => new(-22.7f, FloorY, 112f),
        1 => new(-44f, FloorY, 144f),
        _ => new(-58f, FloorY, 136f - (18f * (place - 1))),
    };

    /// <summary>The middle of the collection's stage, far below the floor.</summary>
    public static Vector3 Showroom => new(10f, -95f, 3f);

    /// <summary>Where the pizza lies while it bakes.</summary>
    public static Vector3 Oven => new(46f, 0f, -16f);

    /// <summary>Where the pizza lies once it has been pulled out.</summary>
    public static Vector3 BakedPizza => Oven - new Vector3(19f, 0f, 0f);

    /// <summary>The poses of the paddle: the middle of its blade's top, with the handle behind it.</summary>
    public static class Paddle
    {
        // Just proud of the table, so that the blade shows under the dough.
        const float BladeY = 0.06f;

        public static Spot Home => new(new(0f, 0.6f, -21f));

        public static Spot Dining => new(new(0f, BladeY, 0f));

        public static Spot OvenWay => new(new(14f, 3f, Oven.Z), Yaw: 90f);

        public static Spot InOven => new(Oven + new Vector3(0f, BladeY, 0f), Yaw: 90f);
    }

    /// <summary>The poses of the camera.</summary>
    public static class View
    {
        public static Spot Home => new(new(0f, 25f, -27f), Pitch: 9f);

        /// <summary>As near as the widest outline allows, and as low on the screen as the ladle can reach.</summary>
        public static Spot Place => new(new(0f, 20.3f, -9.1f), Pitch: 70.8f);

        public static Spot OnlyCheese => new(new(0f, 17.8f, -11.6f), Pitch: 53.5f);

        public static Spot OvenWay => new(new(-1f, 26.5f, -20f), Pitch: 61f, Yaw: 54f);

        public static Spot Oven => new(new(6f, 18f, -16f), Pitch: 18f, Yaw: 90f);

        public static Spot LookIn => new(new(20f, 11f, -16f), Pitch: 20f, Yaw: 90f);

        public static Spot BakeWay => new(new(12f, 19f, -16f), Pitch: 34f, Yaw: 90f);

        public static Spot Bake => new(new(28.8f, 13.7f, -16f), Pitch: 37.8f, Yaw: 90f);

        public static Spot Goal => new(new(12.5f, 24f, -16f), Pitch: 60f, Yaw: 90f);

        public static Spot ChestRoom => new(new(0f, 22f, -8f), Pitch: 10f);

        public static Spot ItemViewer => new(Showroom + new Vector3(0f, 16.4f, -17.8f), Pitch: 51.6f);
    }
}
