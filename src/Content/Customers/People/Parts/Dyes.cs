/*
 * Holds fixed colours that other classes read by name, grouped as skin, hair and cloth. The
 * grouping is only for reading: some entries are used across groups, so check the users before
 * changing a shade.
 */
namespace Pizza.Content;

/// <summary>The colours of skin, hair and cloth beyond the <see cref="Palette"/>.</summary>
static class Dyes
{
    public static readonly Color Fair = Color.Hex(0xFFD9BE);
    public static readonly Color Peach = Color.Hex(0xF8C39C);
    public static readonly Color Olive = Color.Hex(0xE5B07E);
    public static readonly Color Tan = Color.Hex(0xCE9060);
    public static readonly Color Bronze = Color.Hex(0xB07246);
    public static readonly Color Umber = Color.Hex(0x8E5838);

    /// <summary>
    /// Also the default brow colour in FaceStyle and the pupils of Hats.FrogHood.
    /// </summary>
    public static readonly Color DarkHair = Color.Hex(0x38241F);
    public static readonly Color Chestnut = Color.Hex(0x74401F);
    public static readonly Color Ginger = Color.Hex(0xE0681F);
    public static readonly Color Blond = Color.Hex(0xF4C85A);
    public static readonly Color Silver = Color.Hex(0xD9D9E4);
    public static readonly Color Ash = Color.Hex(0x9A96A2);

    /// <summary>
    /// Shared by the fur of Clothes.Cloak, the top of Hats.Captain and the eyeballs of
    /// Hats.FrogHood, so a new value shows on all three.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xFFFCF5);
    public static readonly Color Navy = Color.Hex(0x2B3F73);
    public static readonly Color Denim = Color.Hex(0x3F78C2);
    public static readonly Color Sky = Color.Hex(0x8FD0F0);
    public static readonly Color Mint = Color.Hex(0xA5E2C0);
    public static readonly Color Rose = Color.Hex(0xF2709C);
    public static readonly Color Blossom = Color.Hex(0xFFC2D1);
    public static readonly Color Lilac = Color.Hex(0xB9A0E8);
    public static readonly Color Plum = Color.Hex(0x6F3AA8);
    public static readonly Color Wine = Color.Hex(0xB3223C);
    public static readonly Color Butter = Color.Hex(0xFFE391);
    public static readonly Color Charcoal = Color.Hex(0x3E3947);
}
