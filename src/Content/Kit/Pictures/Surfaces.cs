namespace Pizza.Content;

/// <summary>The cards, buttons and bars that screens are built on. Those drawn in white and grey take any tint.</summary>
public static class Surfaces
{
    /// <summary>The room left round a surface for its shadow; draw it with this much outset.</summary>
    public const float ShadowRoom = 24;

    public const float TailLength = 30;
    public const float RibbonDrop = 16;

    const float Rim = 4;
    const float CardRadius = 44;
    const float CardLip = 10;

    static Color Shadow => Palette.Cocoa.WithAlpha(0.35f);

    /// <summary>A white disc.</summary>
    public static Sprite Disc => Picture.Icon("disc", s => s.Fill(Shape.Circle(50, 50, 49.5f), Color.White));

    /// <summary>A white spot that fades outwards.</summary>
    public static Sprite Glow =>
        Picture.Icon("glow", s =>
            s.Glow(Shape.Circle(50, 50, 50), Color.White, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0)));

    public static Sprite Well => Sliced("well", 26, 0, (s, box) =>
    {
        s.Fill(box(0), Color.Hex(0xDDBF93));
        s.Inside(box(0), () => s.Fill(box(0).Move(0, 5), Color.Hex(0xF1DBB5)));
    });

    /// <summary>A raised square with a rim, to be tinted.</summary>
    public static Sprite Tile => Sliced("tile", 26, 0, (s, box) =>
    {
        s.Fill(box(0), Color.Hex(0x8A6650));
        s.Fill(box(Rim), Color.Hex(0xE3D2BC));
        s.Inside(box(Rim), () => s.Fill(box(Rim).Move(0, -7), Color.White));
    });

    /// <summary>A flat white rectangle with round corners; a capsule when it is lower than two radii.</summary>
    public static Sprite Rounded(float radius) => Sliced($"rounded {radius}", radius, 0, (s, box) => s.Fill(box(0), Color.White));

    /// <summary>A white frame with round corners.</summary>
    public static Sprite Frame(float radius, float weight) =>
        Sliced($"frame {radius} {weight}", radius, 0, (s, box) => s.Fill(box(0) - box(weight), Color.White));

    public static Sprite Card(Color color) => Sliced($"card {color}", CardRadius, ShadowRoom, (s, box) =>
    {
        s.Blur(box(0).Move(0, 7), Shadow, 6);
        s.Fill(box(0), Palette.Cocoa);
        s.Fill(box(5), Color.Lerp(color.Deeper(0.14f), Palette.Honey, 0.35f));
        s.Inside(box(5), () => s.Inside(box(5).Move(0, -CardLip), () =>
        {
            s.Fill(box(5), color.Paler(0.8f));
            s.Fill(box(5).Move(0, 5), color);
        }));
    });

    /// <summary>The underside of a button, with its shadow; its sides run up behind the face.</summary>
    public static Sprite ButtonLip(Vector2 face, float depth, float radius) =>
        Padded($"lip {face} {depth} {radius}", face + new Vector2(0, depth), ShadowRoom, s =>
        {
            Shape Body(float inset) =>
                Inset(face, radius, inset).Move(0, depth) + Shape.Box(inset, face.Y - radius, face.X - inset * 2, depth);

            s.Blur(Inset(face, radius, 2).Move(0, depth + 6), Shadow, 4);
            s.Fill(Body(0), Color.Hex(0x806458));
            s.Fill(Body(Rim), Color.White);
        });

    public static Sprite ButtonFace(Vector2 size, float radius) => Picture.Sprite($"face {size} {radius}", size.X, size.Y, s =>
    {
        // The rim is left open below, where the face runs into its lip.
        var inner = Inset(size, radius, Rim);
        s.Inside(Shape.Box(0, 0, size.X, Math.Max(size.Y - radius, size.Y / 2)), () =>
            s.Fill(Inset(size, radius, 0), Color.Hex(0x5E4A42)));
        s.Fill(inner, Color.White, Color.Hex(0xFAF8F4));
    });

    /// <summary>The light on a button's face, which is not tinted with it.</summary>
    public static Sprite ButtonGloss(Vector2 size, float radius) => Picture.Sprite($"gloss {size} {radius}", size.X, size.Y, s =>
    {
        var (inner, light) = (Inset(size, radius, Rim), Color.Hex(0xFFFFD8));
        var sheen = Color.Hex(0xFFFF96);
        s.Fill(inner, sheen.WithAlpha(0.16f), sheen.WithAlpha(0));
        s.Fill(Inset(size, radius, Rim * 2.5f) & Shape.Box(0, 0, size.X, size.Y * 0.48f),
            light.WithAlpha(0.16f), light.WithAlpha(0.07f));
        s.Fill(inner - inner.Move(0, 4), light.WithAlpha(0.5f));
        s.Fill(inner - inner.Move(0, -3), light.WithAlpha(0.2f));
        var (x, y) = (Rim + radius * 0.52f, Rim + radius * 0.46f);
        s.Fill(Shape.Oval(x, y, radius * 0.24f, radius * 0.12f).Turn(-40, x, y), Color.White.WithAlpha(0.7f));
    });

    /// <summary>The groove of a gauge.</summary>
    public static Sprite Track(Vector2 size) => Picture.Sprite($"track {size}", size.X, size.Y, s =>
    {
        var radius = Math.Min(size.X, size.Y) / 2;
        s.Fill(Inset(size, radius, 0), Palette.Cocoa);
        s.Fill(Inset(size, radius, Rim), Color.Hex(0xD9BC92), Palette.Cream);
    });

    /// <summary>The striped bar of a gauge, to be tinted.</summary>
    public static Sprite Bar(Vector2 size) => Picture.Sprite($"bar {size}", size.X, size.Y, s =>
    {
        var thickness = Math.Min(size.X, size.Y);
        var bar = Inset(size, thickness / 2, 0);
        s.Fill(bar, Color.Hex(0xD2C8BC));
        s.Inside(bar, () => s.Inside(bar.Move(0, -thickness * 0.2f), () =>
        {
            s.Fill(bar, Color.White);
            for (var x = 0f; x < size.X + size.Y; x += thickness * 1.3f)
            {
                s.Fill(Shape.Polygon([new(x, 0), new(x + thickness * 0.6f, 0), new(x + thickness * 0.6f - size.Y, size.Y),
                    new(x - size.Y, size.Y)]),
                    Color.Hex(0xF2EEE8));
            }
        }));
    });

    /// <summary>A speech bubble with room all round for its tail, which leaves at an offset from the middle of one side.</summary>
    public static Sprite Bubble(Vector2 size, float tailOffset, Alignment side) =>
        Padded($"bubble {size} {tailOffset} {side}", size, TailLength + ShadowRoom, s =>
        {
            var outwards = (side.ToPoint() * 2 - Vector2.One) * new Vector2(1, -1);
            var along = new Vector2(Math.Abs(outwards.Y), -Math.Abs(outwards.X));
            var root = size / 2 + outwards * (size / 2 - new Vector2(18)) + along * tailOffset;
            var tail = Shape.Polygon([root - along * 26, root + along * 26, root + outwards * (TailLength + 8)]).Grow(4);
            var bubble = Inset(size, Math.Min(CardRadius, Math.Min(size.X, size.Y) / 2), 5) + tail;
            s.Blur(bubble.Move(0, 10), Shadow, 6);
            s.Outline(bubble, 5);
            s.Fill(bubble, Color.Hex(0xF0DDBE));
            s.Inside(bubble, () => s.Fill(bubble.Move(0, -7), Color.White, Color.Hex(0xFFFAF0)));
        });

    /// <summary>A banner whose folded ends reach out beyond its size by its height.</summary>
    public static Sprite Ribbon(Vector2 size, Color color) => Padded($"ribbon {size} {color}", size, size.Y, s =>
    {
        var (top, bottom, reach) = (RibbonDrop + 8, size.Y + RibbonDrop, size.Y * 0.5f);
        var end = Shape.Polygon([new(40, top), new(-reach, top), new(-reach * 0.5f, (top + bottom) / 2), new(-reach, bottom),
            new(40, bottom)]);
        var band = Shape.Box(0, 0, size.X, size.Y, 14);
        s.Blur(band.Move(0, 10), Shadow, 6);
        s.Toy(end.Grow(2).Mirrored(size.X / 2), color.Deeper(0.2f), 5);
        s.Fill(Shape.Polygon([new(4, size.Y), new(43, size.Y), new(43, bottom + 2)]).Mirrored(size.X / 2), color.Deeper(0.6f));
        s.Toy(band, color, 5);
        for (var x = 20 + (size.X - 30) % 20 / 2; x < size.X - 28; x += 20)
        {
            s.Fill(Shape.Box(x, 9, 10, 2.5f, 1) + Shape.Box(x, size.Y - 15, 10, 2.5f, 1), color.Paler(0.5f));
        }
    });

    static Shape Inset(Vector2 size, float radius, float inset) =>
        Shape.Box(inset, inset, size.X - inset * 2, size.Y - inset * 2, Math.Max(0, radius - inset));

    static Sprite Padded(string key, Vector2 size, float room, Action<Sketch> draw, float border = 0) =>
        Picture.Sprite(key, size.X + room * 2, size.Y + room * 2, s =>
        {
            s.Canvas.Translate(room, room);
            draw(s);
        }, border);

    // The recipe is handed the rounded box as a function of how far it is inset.
    static Sprite Sliced(string key, float radius, float room, Action<Sketch, Func<float, Shape>> draw)
    {
        const float Middle = 8;
        var corner = radius + (room > 0 ? CardLip : 0);
        var size = new Vector2(corner * 2 + Middle);
        return Padded(key, size, room, s => draw(s, inset => Inset(size, radius, inset)), corner + room);
    }
}
