/*
 * Describes each customer as data: Figure reads the physique, face and outfit to build meshes and
 * pictures, and Performances takes the tempo, neck height and idle stance from the same record.
 * The people are computed properties, so each read makes new records. Order in Regulars matters,
 * because the first day picks customers by number: 1, 8 and 4 are Granny, Skater and Schoolgirl,
 * and a newcomer put ahead of them would shift those numbers. Queen and Pedlar stand outside that
 * list. Headwear and trimmings are functions, run when a mesh is built, and names need to differ
 * because they form the mesh paths.
 */
using static Pizza.Content.Clothes;
using static Pizza.Content.Dyes;

namespace Pizza.Content;

/// <summary>Everybody who comes to the shop.</summary>
static class Cast
{
    /// <summary>
    /// Shared so that several people have exactly the same eyes; whoever sets no Iris, such as the
    /// Builder or the Doctor, keeps the default of FaceStyle.
    /// </summary>
    static readonly Color BlueEyes = Color.Hex(0x3F8FD6);
    static readonly Color GreenEyes = Color.Hex(0x4C9A4A);

    /// <summary>The first day brings numbers 1, 8 and 4, counted from 0.</summary>
    public static IReadOnlyList<Person> Regulars =>
        [Student, Granny, Builder, Singer, Schoolgirl, Captain, Banker, Rocker, Skater, Professor, Doctor, Farmer, Painter, Youngster];

    /// <summary>
    /// Brackets decide what the dye covers: the parted hair and the puffs are joined before
    /// Painted, while the crown and studs are added after it and keep their own colours. With the
    /// neck at 29.4, Carry adds a tiptoe rise of 1 to reach 30.4.
    /// </summary>
    public static Person Queen => new("Queen", Tan, Theme: Palette.Gold)
    {
        Physique = Physique.Average with { NeckHeight = 29.4f, Girth = 1.1f, Head = new(5.9f, 5.5f, 5.4f), Taper = -0.3f },
        Face = new() { HasLashes = true, Lipstick = Wine, Iris = GreenEyes, BrowWeight = 2.2f, Eyes = EyeShape.Almond, MouthWidth = 0.85f },
        Headwear = () => (Hair.Parted() + Hair.Puff(0.42f, new(1.02f, 0.3f, 0.15f)).Paired()).Painted(Chestnut)
            + Hats.Crown() + Trinkets.Studs(Sky),
        Outfit = new(Plum, Plum, () => Cloak(Wine) + Brooch() + Skirt(Plum)) { Gloves = Snow, Shoes = Palette.Gold },
    };

    /// <summary>
    /// A neck height of 31.8 is already above the 30.4 that Carry aims for, so the tiptoe rise is
    /// clamped to 0. The stance is applied at the end of the idle clip and in no other, so the
    /// offering hand is not held out while waving or walking.
    /// </summary>
    public static Person Pedlar => new("Pedlar", Peach, Theme: Lilac)
    {
        Physique = Physique.Slim with { NeckHeight = 31.8f, Girth = 0.8f, Head = new(5.3f, 6f, 5.3f), Jowls = -0.12f },
        Face = new() { Iris = Plum, NoseSize = 1.2f, Nose = NoseShape.Long, Eyes = EyeShape.Wide, EyeGap = -2, Resting = Mood.Glad },
        Headwear = () => (Hair.Crop() + Hair.Handlebar()).Painted(DarkHair) + Hats.TopHat(Plum, Palette.Teal) + Trinkets.Monocle(),
        Outfit = new(Plum, Charcoal, () => Lapels(Palette.Gold, Snow) + BowTie(Palette.Teal)) { Gloves = Snow },
        Stance = Gestures.Present,
    };

    /// <summary>
    /// The hair's edge is a function of the bearing, and the absolute value makes both sides match:
    /// 36 at bearing 0, 0 at 90 or -90, and -36 at 180.
    /// </summary>
    static Person Student => new("Student", Peach, Theme: Mint)
    {
        Physique = Physique.Slim with { NeckHeight = 29.4f, Girth = 0.9f, Head = new(5.7f, 6.1f, 5.5f), Tempo = 1.05f },
        Face = new() { Brows = Chestnut, Iris = GreenEyes, HasFreckles = true, Eyes = EyeShape.Tall, MouthWidth = 0.9f },
        Headwear = () => Hair.Shell(1.05f, bearing => 36 - MathF.Abs(bearing) * 0.4f).Painted(Chestnut)
            + Hats.Beanie(Palette.Gold, Palette.Fire),
        Outfit = new(Palette.Teal, Navy, () => Scarf(Palette.Tomato)),
    };

    /// <summary>
    /// The legs take the skin's own colour, so they look bare below the skirt. Headwear is measured
    /// on a head of radius 1 and stretched by FitToHead together with the skull, so the puff at y
    /// 1.18 stays on top whatever the Head sizes are.
    /// </summary>
    static Person Granny => new("Granny", Fair, Theme: Mint)
    {
        Physique = Physique.Plump with { NeckHeight = 27f, Head = new(6.4f, 5.4f, 5.7f), Taper = -0.35f },
        Face = new()
        {
            Brows = Ash,
            Iris = BlueEyes,
            HasLashes = true,
            HasWrinkles = true,
            Lipstick = Wine,
            EyeSize = 0.8f,
            Eyes = EyeShape.Wide,
            Nose = NoseShape.Bulb,
            NoseSize = 0.9f,
            MouthWidth = 0.8f,
        },
        Headwear = () => (Hair.Parted() + Hair.Puff(0.42f, new(0, 1.18f, 0.2f), 16)).Painted(Silver)
            + Trinkets.RoundGlasses(Wine) + Trinkets.Studs(Snow),
        Outfit = new(Lilac, Fair, () => Panel(Plum, 0.3f, 12, 34, 14) + Beads(Snow) + Skirt(Plum)),
    };

    /// <summary>
    /// Legs and dungarees are given the same colour so that bib and trousers read as one garment.
    /// Short sleeves change the forearm only: the upper arm keeps the colour of the top, and the
    /// forearm is painted as skin.
    /// </summary>
    static Person Builder => new("Builder", Tan, Theme: Sky)
    {
        Physique = Physique.Burly with { Head = new(6.1f, 5.5f, 5.7f), Jowls = 0.36f },
        Face = new()
        {
            BrowWeight = 4.6f,
            EyeSize = 0.85f,
            Eyes = EyeShape.Sleepy,
            NoseSize = 1.2f,
            Nose = NoseShape.Wide,
            HasStubble = true,
            MouthWidth = 1.2f,
            EyeGap = 1.5f,
        },
        Headwear = () => (Hair.Crop(1.04f) + Hair.Moustache()).Painted(DarkHair) + Hats.HardHat(Palette.Gold),
        Stance = Gestures.HandsOnHips,
        Outfit = new(Snow, Palette.Fire, () => Dungarees(Palette.Fire)) { HasShortSleeves = true },
    };

    /// <summary>
    /// The flower is scaled before At places it, so it grows about its own centre; scaling
    /// afterwards would also push it 1.3 times as far from the middle of the head. Its negative z
    /// puts it on the face's side.
    /// </summary>
    static Person Singer => new("Singer", Umber, Theme: Butter)
    {
        Physique = Physique.Slim with { NeckHeight = 29.6f, Head = new(5.8f, 5.9f, 5.4f), Jowls = -0.1f, Tempo = 1.15f, Taper = -0.15f },
        Face = new()
        {
            HasLashes = true,
            Lipstick = Color.Hex(0x5E1228),
            BrowWeight = 2.6f,
            Eyes = EyeShape.Almond,
            NoseSize = 0.85f,
            MouthWidth = 1.1f,
        },
        Headwear = () => Hair.Cloud().Painted(DarkHair, Finish.Clay) + Trinkets.Hoops()
            + Trinkets.Flower(Rose).Scaled(1.3f).At(0.72f, 0.7f, -0.66f),
        Outfit = new(Palette.Gold, Umber, () => Panel(Umber, 0, 3.6f, 60, 14) + Beads(Palette.Teal) + Skirt(Palette.Gold))
        {
            HasShortSleeves = true,
        },
    };

    /// <summary>
    /// Each bow is shrunk and turned about its own centre, then placed, and paired last so that
    /// both sides get the same treatment. The brows need their own Ginger, because painting the
    /// hair does not reach the face's picture.
    /// </summary>
    static Person Schoolgirl => new("Schoolgirl", Fair, Theme: Sky)
    {
        Physique = Physique.Child with { NeckHeight = 27f, Head = new(6.3f, 5.9f, 5.8f) },
        Face = new()
        {
            Brows = Ginger,
            Iris = GreenEyes,
            EyeSize = 1.1f,
            Eyes = EyeShape.Tall,
            NoseSize = 0.7f,
            HasLashes = true,
            HasFreckles = true,
            MouthWidth = 0.8f,
            EyeGap = 2,
        },
        Headwear = () => (Hair.Fringed() + Hair.Pigtails()).Painted(Ginger)
            + Trinkets.Bow(Palette.Teal).Scaled(0.66f).Turned(0, 0, -52).At(0.9f, 0.68f, -0.28f).Paired(),
        Outfit = new(Palette.Teal, Snow, () => Collar(Snow) + Buttons(Snow) + Skirt(Palette.Teal)) { Shoes = Palette.Tomato },
    };

    /// <summary>
    /// Whatever is not named after "with" comes from the preset, so a Taper of 0 is a setting of
    /// its own and not a blank. Girth moves the joints too: 1.24 puts the shoulders 3.9 * 1.24 =
    /// 4.84 out, before WidthAt is applied.
    /// </summary>
    static Person Captain => new("Captain", Peach, Theme: Sky)
    {
        Physique = Physique.Burly with { NeckHeight = 29f, Girth = 1.24f, Head = new(6.4f, 5.6f, 5.6f), Jowls = 0.18f, Taper = 0, Belly = 0.5f },
        Face = new()
        {
            Brows = Snow,
            BrowWeight = 5,
            Iris = BlueEyes,
            EyeSize = 0.8f,
            Eyes = EyeShape.Wide,
            NoseSize = 1.4f,
            Nose = NoseShape.Bulb,
            HasWrinkles = true,
        },
        Headwear = () => (Hair.Crop(1.04f) + Hair.Beard() + Hair.Moustache()).Painted(Snow.Darker(0.04f)) + Hats.Captain(),
        Stance = Gestures.HandsBehind,
        Outfit = new(Navy, Navy, () => Buttons(Palette.Gold, 36).Paired()),
    };

    /// <summary>
    /// The one skin argument reaches the back of the head, the bare hands and, mixed with a little
    /// red, the ears and nose, so a lightened shade needs no further change there.
    /// </summary>
    static Person Banker => new("Banker", Olive.Lighter(0.3f), Theme: Blossom)
    {
        Physique = Physique.Slim with { NeckHeight = 30.6f, Girth = 0.84f, Head = new(5.3f, 6.2f, 5.3f), Jowls = -0.14f },
        Face = new()
        {
            HasLashes = true,
            Lipstick = Palette.Tomato,
            EyeSize = 0.92f,
            Eyes = EyeShape.Almond,
            NoseSize = 0.9f,
            Nose = NoseShape.Long,
            BrowWeight = 2.2f,
            MouthWidth = 0.85f,
            EyeGap = -1.5f,
        },
        Headwear = () => Hair.Bob().Painted(Color.Hex(0x2C2638)) + Trinkets.SquareGlasses(Palette.Teal),
        Stance = Gestures.ArmsFolded,
        Outfit = new(Palette.Tomato, Charcoal, () => Lapels(Wine, Snow) + Tie(Navy)),
    };

    /// <summary>
    /// Tempo divides two lengths of time: at 1.25 the idle clip lasts 9 / 1.25 = 7.2 seconds and
    /// the wait between blinks is 3.4 / 1.25 = 2.72. The other clips keep their fixed lengths.
    /// </summary>
    static Person Rocker => new("Rocker", Fair, Theme: Butter)
    {
        Physique = Physique.Slim with { NeckHeight = 31.6f, Girth = 0.8f, Head = new(5.5f, 5.8f, 5.4f), Tempo = 1.25f, Taper = 0.25f },
        Face = new() { Iris = BlueEyes, BrowWeight = 3.8f, Brows = Plum, Eyes = EyeShape.Sleepy, Nose = NoseShape.Long, NoseSize = 0.9f },
        Headwear = () => (Hair.Crop(1.06f) + Hair.Spikes()).Graded(Plum, Rose) + Trinkets.Studs(Ash),
        Stance = Gestures.ArmsFolded,
        Outfit = new(Charcoal, Denim, () => Lapels(Ash, Rose) + Buttons(Silver, 56, from: 2, count: 2).Paired()),
    };

    /// <summary>
    /// A glad resting face is also the mood of the waving state, and Expression blinks whenever the
    /// mood equals the resting one. So this customer can blink while waving, which somebody resting
    /// on Calm does not.
    /// </summary>
    static Person Skater => new("Skater", Bronze, Theme: Butter)
    {
        Physique = Physique.Average with { NeckHeight = 28.6f, Girth = 0.94f, Head = new(6.4f, 5.5f, 5.7f), Jowls = 0.14f, Tempo = 1.2f },
        Face = new() { Resting = Mood.Glad, EyeSize = 1.08f, NoseSize = 1.05f, Nose = NoseShape.Wide, MouthWidth = 1.2f, EyeGap = 1 },
        Headwear = () => Hair.Crop(1.04f).Painted(DarkHair) + Hats.BallCap(Denim, Palette.Gold),
        Outfit = new(Palette.Fire, Navy, () => Roll(Palette.Fire.Darker(0.12f), 1.3f) + Panel(Snow, 2, 6, 2.4f, 2, 15).Paired())
        {
            Shoes = Snow,
        },
    };

    /// <summary>
    /// A tempo below 1 stretches the idle clip, here to 9 / 0.72 = 12.5 seconds, with about 4.7
    /// seconds between blinks. No sleeve colour is given, so the sleeves follow the top.
    /// </summary>
    static Person Professor => new("Professor", Umber, Theme: Mint)
    {
        Physique = Physique.Average with { NeckHeight = 28.2f, Head = new(5.8f, 6.4f, 5.7f), Jowls = 0.04f, Tempo = 0.72f, Belly = 0.35f },
        Face = new()
        {
            Brows = Silver,
            BrowWeight = 4.6f,
            EyeSize = 0.82f,
            NoseSize = 1.3f,
            Nose = NoseShape.Long,
            HasWrinkles = true,
            EyeGap = -1,
            MouthWidth = 0.9f,
        },
        Headwear = () => (Hair.Tufts() + Hair.Moustache()).Painted(Silver) + Trinkets.RoundGlasses(Palette.Gold),
        Stance = Gestures.HandsBehind,
        Outfit = new(Color.Hex(0x5E8C4A), Palette.Walnut, () => Lapels(Color.Hex(0x476E38), Snow) + BowTie(Palette.Tomato)),
    };

    /// <summary>
    /// The headscarf stands in for hair, so nothing here is dyed. HandOnHip poses the left arm
    /// alone, which leaves the right one to the idle clip's own slight movement.
    /// </summary>
    static Person Doctor => new("Doctor", Olive, Theme: Butter)
    {
        Physique = Physique.Average with { NeckHeight = 29.6f, Girth = 0.96f, Head = new(5.9f, 5.8f, 5.6f), Jowls = 0 },
        Face = new() { HasLashes = true, Lipstick = Palette.Brick, EyeSize = 1.04f, Eyes = EyeShape.Wide, NoseSize = 0.9f, MouthWidth = 0.9f },
        Headwear = () => Hats.Headscarf(Rose, Plum)
            + Trinkets.Flower(Snow).Turned(15, 35, 0).At(-0.76f, 0.62f, -0.68f),
        Stance = Gestures.HandOnHip,
        Outfit = new(Snow, Palette.Teal, () => Roll(Rose, 1.4f) + Panel(Rose, 1, 6.5f, 70, 4, layer: 2) + Buttons(Palette.Teal, from: 8)),
    };

    /// <summary>
    /// The crop's edge ignores the bearing and is 5 all the way round. Brows and hair are both
    /// darkened from Blond, by different shares, so a new hair colour has to be changed in both
    /// places.
    /// </summary>
    static Person Farmer => new("Farmer", Peach, Theme: Sky)
    {
        Physique = Physique.Plump with { NeckHeight = 28.6f, Girth = 1.1f, Head = new(6.4f, 5.5f, 5.7f), Tempo = 0.94f },
        Face = new()
        {
            Brows = Blond.Darker(0.35f),
            Iris = BlueEyes,
            HasLashes = true,
            HasFreckles = true,
            Resting = Mood.Glad,
            Nose = NoseShape.Bulb,
            MouthWidth = 1.25f,
            EyeGap = 1,
        },
        Headwear = () => (Hair.Crop(1.05f, _ => 5) + Hair.Plaits()).Painted(Blond.Darker(0.08f)) + Hats.Straw(Palette.Tomato),
        Stance = Gestures.HandsOnHips,
        Outfit = new(Palette.Tomato, Denim, () => Dungarees(Denim)) { HasShortSleeves = true, Shoes = Palette.Basil },
    };

    /// <summary>
    /// Painted binds to the parted hair alone, so the beret keeps its own colour without brackets.
    /// </summary>
    static Person Painter => new("Painter", Olive, Theme: Lilac)
    {
        Physique = Physique.Slim with { NeckHeight = 30.2f, Head = new(5.4f, 6.3f, 5.4f), Jowls = -0.08f, Tempo = 0.9f, Taper = 0.15f },
        Face = new()
        {
            EyeSize = 0.92f,
            Eyes = EyeShape.Sleepy,
            NoseSize = 1.3f,
            Nose = NoseShape.Long,
            Brows = Chestnut,
            Iris = GreenEyes,
            HasStubble = true,
        },
        Headwear = () => Hair.Parted(28).Painted(Chestnut) + Hats.Beret(Wine),
        Stance = Gestures.HandsBehind,
        Outfit = new(Snow, Charcoal, () => Stripes(Navy) + Kerchief(Palette.Tomato)),
    };

    /// <summary>
    /// FrogHood already is a function that returns the solid, so it is passed without a lambda, and
    /// no hair is modelled under it. The low neck leaves legs of 26.2 - 15.5 = 10.7 and makes Carry
    /// rise by 30.4 - 26.2 = 4.2.
    /// </summary>
    static Person Youngster => new("Youngster", Tan.Lighter(0.15f), Theme: Blossom)
    {
        Physique = Physique.Child with { NeckHeight = 26.2f, Girth = 0.76f, Head = new(6f, 5.4f, 5.5f), Tempo = 1.5f },
        Face = new() { EyeSize = 1.14f, NoseSize = 0.7f, BrowWeight = 2.2f, Resting = Mood.Glad, MouthWidth = 1.1f, EyeGap = 1 },
        Headwear = Hats.FrogHood,
        Outfit = new(Palette.Basil, Palette.Basil, () => Panel(Butter, 2, 13, 26, 40)) { Shoes = Palette.Gold },
    };
}
