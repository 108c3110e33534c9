namespace Pizza.Engine.Ui;

/// <summary>A corner of a UI triangle, on the virtual screen.</summary>
/// <param name="Uv">From the lower left of the texture.</param>
/// <param name="Color">sRGB bytes, red first, not premultiplied.</param>
/// <param name="Edge">For glyphs: the atlas value at which the shape ends (x), and screen pixels per unit of value (y).</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color, Vector2 Edge);
