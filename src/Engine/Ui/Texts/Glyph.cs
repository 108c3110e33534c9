namespace Pizza.Engine.Ui;

/// <summary>A shape of a typeface and how far it moves the pen at size 1. Without a typeface it draws nothing.</summary>
public readonly record struct Glyph(Typeface? Typeface, ushort Id, float Advance);
