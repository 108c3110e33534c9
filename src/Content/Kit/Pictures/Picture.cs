namespace Pizza.Content;

/// <summary>Makes sprites of recipes. A recipe runs when its sprite is first drawn, once for each key.</summary>
public static class Picture
{
    /// <summary>Enough for a canvas that fills the height of a 4K screen.</summary>
    const float PixelsPerUnit = 2;

    const float IconUnits = 100;

    /// <summary>A square picture drawn from (0, 0) at the top left to (100, 100).</summary>
    public static Sprite Icon(string key, Action<Sketch> draw, int pixels = 256) =>
        Make(key, new Vector2(IconUnits), pixels / IconUnits, draw, 0);

    /// <summary>A picture drawn in canvas units from its top left, nine-sliced when it has a border.</summary>
    public static Sprite Sprite(string key, float width, float height, Action<Sketch> draw, float border = 0) =>
        Make(key, new Vector2(width, height), PixelsPerUnit, draw, border);

    static Sprite Make(string key, Vector2 size, float density, Action<Sketch> draw, float border) =>
        Resources.Shared($"Pictures/{key}", () =>
        {
            var (width, height) = (Scalar.RoundToInt(size.X * density), Scalar.RoundToInt(size.Y * density));
            var texture = Texture.Draw(width, height, canvas =>
            {
                canvas.Scale(width / size.X, height / size.Y);
                draw(new Sketch(canvas));
            });
            texture.Name = key;
            return new Sprite(texture) { PixelsPerUnit = density, Border = new Vector4(border * density) };
        });
}
