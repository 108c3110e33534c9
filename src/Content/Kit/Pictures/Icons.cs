/*
 * Names the shared icons and ties each to its recipe, its key and, for some, a larger size. A
 * getter holds no sprite of its own: it asks Picture.Icon, which shares the result under the key,
 * so reading a property again does not draw the picture again. The recipe runs when the sprite is
 * first drawn. Keys must therefore differ between pictures, also from those used elsewhere with
 * Picture, or two pictures would claim the same shared entry.
 */
namespace Pizza.Content;

/// <summary>The icons that many screens share. All are square.</summary>
public static class Icons
{
    /// <summary>
    /// Pixels along one side, for icons shown big or rich in detail. Recipes still draw in 100
    /// units, so this gives 5.12 pixels per unit instead of 2.56 at the default 256.
    /// </summary>
    const int Large = 512;

    public static Sprite Coin => Picture.Icon("coin", RewardIcons.Coin);
    public static Sprite Star => Picture.Icon("star", RewardIcons.Star, Large);
    /// <summary>
    /// Drawn from the same outline and at the same size as Star, so the two match when one replaces
    /// or covers the other.
    /// </summary>
    public static Sprite StarEmpty => Picture.Icon("empty star", RewardIcons.StarEmpty, Large);
    public static Sprite Heart => Picture.Icon("heart", RewardIcons.Heart);
    public static Sprite Key => Picture.Icon("key", RewardIcons.Key);
    public static Sprite Lock => Picture.Icon("lock", RewardIcons.Lock);
    public static Sprite Chest => Picture.Icon("chest", RewardIcons.Chest, Large);

    /// <summary>White rays that fade outwards, to be tinted and turned behind a prize.</summary>
    public static Sprite Sunburst => Picture.Icon("sunburst", RewardIcons.Sunburst, Large);

    /// <summary>White, to be tinted.</summary>
    public static Sprite Sparkle => Picture.Icon("sparkle", RewardIcons.Sparkle);

    public static Sprite Play => Picture.Icon("play", SignIcons.Play);
    public static Sprite Video => Picture.Icon("video", SignIcons.Video);
    public static Sprite Tick => Picture.Icon("tick", SignIcons.Tick);
    public static Sprite Cross => Picture.Icon("cross", SignIcons.Cross);
    public static Sprite Plus => Picture.Icon("plus", SignIcons.Plus);
    public static Sprite Gear => Picture.Icon("gear", SignIcons.Gear);
    public static Sprite Sound => Picture.Icon("sound", SignIcons.Sound);
    public static Sprite Vibration => Picture.Icon("vibration", SignIcons.Vibration);
    public static Sprite ArrowRight => Picture.Icon("right arrow", s => SignIcons.Arrow(s, 0));
    /// <summary>
    /// Shares its recipe with ArrowRight and differs by the angle alone, so it needs a key of its
    /// own.
    /// </summary>
    public static Sprite ArrowUp => Picture.Icon("up arrow", s => SignIcons.Arrow(s, 270));

    /// <summary>A glove that points up and a little left; see <see cref="Fingertip"/>.</summary>
    public static Sprite Hand => Picture.Icon("hand", SignIcons.Hand, Large);

    /// <summary>The pivot that puts the hand's fingertip on its node.</summary>
    public static Vector2 Fingertip => new(0.25f, 0.88f);

    public static Sprite FaceGlad => Picture.Icon("glad face", FaceIcons.Glad);
    public static Sprite FaceLaugh => Picture.Icon("laughing face", FaceIcons.Laugh);
    public static Sprite FaceNeutral => Picture.Icon("neutral face", FaceIcons.Neutral);
    public static Sprite FaceSad => Picture.Icon("sad face", FaceIcons.Sad);
    public static Sprite FaceAngry => Picture.Icon("angry face", FaceIcons.Angry);

    public static Sprite Flame => Picture.Icon("flame", PizzeriaIcons.Flame);
    public static Sprite Clock => Picture.Icon("clock", PizzeriaIcons.Clock);
    public static Sprite Shop => Picture.Icon("shop", PizzeriaIcons.Shop);
    public static Sprite Scooter => Picture.Icon("scooter", PizzeriaIcons.Scooter);
    public static Sprite Wardrobe => Picture.Icon("wardrobe", PizzeriaIcons.ChefHat);
    public static Sprite Pizza => Picture.Icon("pizza slice", PizzeriaIcons.Slice, Large);
}
