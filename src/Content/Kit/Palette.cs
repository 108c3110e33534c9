namespace Pizza.Content;

/// <summary>The few, strong colours of a sunny toy pizzeria.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Tomato = Color.Hex(0xE2432B);
    public static readonly Color Basil = Color.Hex(0x4CAF50);
    public static readonly Color Gold = Color.Hex(0xFFC33C);
    public static readonly Color Teal = Color.Hex(0x2BA6A0);
    public static readonly Color Honey = Color.Hex(0xD9A066);
    public static readonly Color Walnut = Color.Hex(0x8A5A35);
    public static readonly Color Brick = Color.Hex(0xB9573A);
    public static readonly Color Fire = Color.Hex(0xFF8A1F);

    /// <summary>Text and outlines, which are never pure black.</summary>
    public static readonly Color Cocoa = Color.Hex(0x4A2A1A);
}
