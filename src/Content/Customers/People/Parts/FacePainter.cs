/*
 * Draws a face into a texture from a person's skin and FaceStyle, with the mood choosing the
 * shapes of eyes, brows and mouth. Picture creates a painter for one sketch, and Paint lays down
 * skin and stubble, then each half of the face, then the mouth. Both halves run the same code, the
 * second on a mirrored canvas, so whatever must not be mirrored is multiplied or tested by side.
 * Later strokes cover earlier ones, and each change of the canvas is undone by Restore before the
 * next part relies on plain face coordinates.
 */
namespace Pizza.Content;

/// <summary>Paints a face as it is seen from straight ahead, on a square of 100 that the head just fills.</summary>
sealed class FacePainter(Sketch sketch, Color skin, FaceStyle style)
{
    const int Pixels = 384;
    /// <summary>
    /// The left eye's centre. Trinkets.BeforeEye places glasses to match: 31 is 19 from the middle
    /// of a half width of 50, or 0.38 of the head's radius.
    /// </summary>
    const float EyeX = 31;
    const float EyeY = 50;
    const float LineWeight = 2.4f;

    static readonly Color Ink = Color.Hex(0x35190F);
    static readonly Color Blush = Color.Hex(0xFF5A55);
    static readonly Color Throat = Color.Hex(0x6B1A1E);
    static readonly Color Tongue = Color.Hex(0xF7737A);

    Color Crease => Color.Lerp(skin, Palette.Brick, 0.4f).Darker(0.14f);

    Color Lips => style.Lipstick ?? Color.Lerp(Ink, Throat, 0.6f);

    /// <summary>
    /// The string is built from name, mood and blink only. Skin and style are left out, so two
    /// persons with the same name would get the same string.
    /// </summary>
    public static Texture Picture(Person person, Mood mood, bool isBlinking = false) => Content.Picture.Icon(
        $"Face/{person.Name}/{mood}/{isBlinking}",
        sketch => new FacePainter(sketch, person.Skin, person.Face).Paint(mood, isBlinking),
        Pixels).Texture;

    void Paint(Mood mood, bool isBlinking)
    {
        sketch.Canvas.Clear(Sketch.ToSkia(skin));
        if (style.HasStubble)
        {
            // Painted before the halves and the mouth, so that cheeks and lips lie over the
            // stubble.
            var jaw = Shape.Svg("M10 66Q22 76 34 68Q50 60 66 68Q78 76 90 66Q80 97 50 98Q20 97 10 66Z");
            sketch.Blur(jaw, style.Brows.WithAlpha(0.24f), 1);
        }

        Half(mood, isBlinking, side: 1);
        sketch.Canvas.Save();
        // Mirrors about x = 50, which takes the eye at 31 to 69. The mouth waits until after
        // Restore, because the doubtful one is lopsided and would come out reversed.
        sketch.Canvas.Scale(-1, 1, 50, 0);
        Half(mood, isBlinking, side: -1);
        sketch.Canvas.Restore();
        Mouth(mood);
    }

    /// <summary>The left half of the picture; for the right half, <paramref name="side"/> is -1 and the canvas is mirrored.</summary>
    void Half(Mood mood, bool isBlinking, int side)
    {
        Cheek(mood);
        sketch.Canvas.Save();
        // From here the eye's centre is the origin. A positive gap moves this eye outwards, and
        // the mirror does the same for the other, so the distance between them grows by twice the
        // gap.
        sketch.Canvas.Translate(EyeX - style.EyeGap, EyeY);
        sketch.Canvas.Scale(style.EyeSize);
        if (mood == Mood.Overjoyed || isBlinking)
        {
            ShutEye(isSmiling: mood == Mood.Overjoyed);
        }
        else
        {
            OpenEye(mood, side);
        }

        // Drawn before Restore, so the brow moves and grows with the eye.
        sketch.Line(Brow(mood, side), style.BrowWeight, style.Brows);
        sketch.Canvas.Restore();
        // Only the left half gets a tear. It is placed in face coordinates, so EyeGap and EyeSize
        // do not move it.
        if (mood == Mood.Sad && side == 1)
        {
            sketch.Fill(Shape.Svg("M24 59Q17 69 20 73Q24 77 28 73Q31 69 24 59Z"), Color.Hex(0x6CC8FF));
            sketch.Shine("M22 68L22 71", 1.4f);
        }
    }

    void Cheek(Mood mood)
    {
        var flush = mood is Mood.Overjoyed or Mood.Cross ? 0.55f : 0.36f;
        sketch.Blur(Shape.Oval(21, 66, 9, 6), Blush.WithAlpha(flush), 2.4f);
        if (style.HasFreckles)
        {
            sketch.Fill(Shape.Circle(20, 65, 1) + Shape.Circle(25, 67.5f, 1) + Shape.Circle(29, 64.5f, 1), Crease.Darker(0.1f));
        }

        if (style.HasWrinkles)
        {
            sketch.Line("M18 52L13 51M18.5 55.5L14 57.5M25 62Q30 64.5 35 62.5", 1.1f, Crease);
        }
    }

    void ShutEye(bool isSmiling)
    {
        sketch.Line(isSmiling ? "M-8 3Q0 -10 8 3" : "M-8 2Q0 7 8 2", 3, Ink);
        if (style.HasLashes)
        {
            sketch.Line(isSmiling ? "M-7 1L-11 -1.5" : "M-7 2.5L-11 1", 2, Ink);
        }
    }

    void OpenEye(Mood mood, int side)
    {
        var ball = Ball();
        // Lids are made by cutting the ball, with y pointing down and the nose towards positive x.
        // For Glad the oval reaches up to y = 8, taking 2.5 off the bottom of a round eye that
        // ends at 10.5. Sad slopes the upper lid down to the outside, Cross down to the nose.
        var eye = mood switch
        {
            Mood.Glad => ball - Shape.Oval(0, 18, 18, 10),
            Mood.Doubtful => ball & Shape.Box(-12, -7.5f, 24, 24),
            Mood.Sad => ball & Shape.Svg("M-12 -1L12 -12L12 12L-12 12Z"),
            Mood.Cross => ball & Shape.Svg("M-12 -11L12 0L12 12L-12 12Z"),
            _ => ball,
        };
        // Multiplying by side cancels the mirror, so doubtful eyes both glance the same way. The
        // plain 1.1 is mirrored, which turns both eyes slightly towards the nose.
        var gaze = mood == Mood.Doubtful ? new Vector2(3 * side, -1.5f) : new Vector2(1.1f, mood == Mood.Sad ? 1.8f : 0.4f);

        // The eye's own shape, shifted up, leaves a lid line that is thick on top and fades out below.
        sketch.Fill(eye.Grow(0.5f), Crease);
        sketch.Fill(eye.Grow(0.6f).Move(-0.2f, -1.4f), Ink);
        // The "or" belongs to the pattern, so HasLashes is required for both moods.
        if (style.HasLashes && mood is Mood.Calm or Mood.Glad)
        {
            sketch.Line("M-7.5 -5.5L-12 -7.5M-5.5 -8.5L-9 -11.8", 1.9f, Ink);
        }

        sketch.Fill(eye, Color.White);
        sketch.Inside(eye, () =>
        {
            var iris = Shape.Oval(gaze.X, gaze.Y, 6.8f, 8);
            sketch.Fill(iris, style.Iris.Darker(0.6f), style.Iris.Lighter(0.12f));
            sketch.Fill(Shape.Oval(gaze.X, gaze.Y - 0.3f, 4.2f, 5.1f), Ink.Darker(0.4f));
            // Signed by side so that the glints fall on the same side of both eyes, as from one
            // light.
            sketch.Fill(Shape.Circle(gaze.X - 2.4f * side, gaze.Y - 3.3f, 2.5f), Color.White);
            sketch.Fill(Shape.Circle(gaze.X + 2.6f * side, gaze.Y + 3.2f, 1.2f), Color.White.WithAlpha(0.85f));
        });
    }

    /// <summary>
    /// Almond is the overlap of two large circles: the lower one's top sets the upper lid at y =
    /// -5, the upper one's bottom sets the lower lid at 6, and they cross in corners near x = 9.9
    /// either way.
    /// </summary>
    Shape Ball() => style.Eyes switch
    {
        EyeShape.Tall => Shape.Oval(0, 0, 7.6f, 11.5f),
        EyeShape.Wide => Shape.Oval(0, 0.5f, 10.5f, 8.6f),
        EyeShape.Almond => Shape.Circle(0, 6.5f, 11.5f) & Shape.Circle(0, -6, 12),
        EyeShape.Sleepy => Shape.Oval(0, 0, 9.5f, 10) & Shape.Box(-12, -4.5f, 24, 24),
        _ => Shape.Oval(0, 0, 9, 10.5f),
    };

    // A shrug lifts both brows, where a cross face would lower them.
    static string Brow(Mood mood, int side) => mood switch
    {
        Mood.Glad or Mood.Overjoyed => "M-8 -15.5Q-1 -21 6 -17.5",
        Mood.Doubtful => side == 1 ? "M-8 -18Q-1 -24 7 -20" : "M-8 -16.5Q-1 -21 7 -18",
        Mood.Sad => "M-10 -10Q0 -11 7 -18",
        Mood.Cross => "M-8 -16Q2 -13 9 -7.5",
        _ => "M-8 -14.5Q-1 -18.5 6 -16",
    };

    void Mouth(Mood mood)
    {
        sketch.Canvas.Save();
        // Stretches about the middle of the face and leaves the height alone.
        sketch.Canvas.Scale(style.MouthWidth, 1, 50, 0);
        switch (mood)
        {
            case Mood.Glad:
                OpenMouth("M38 70Q50 73 62 70Q60 82 50 82Q40 82 38 70Z", tongueY: 83);
                break;
            case Mood.Overjoyed:
                OpenMouth("M34 68Q50 72 66 68Q65 87 50 87Q35 87 34 68Z", tongueY: 86);
                break;
            default:
                var line = mood switch
                {
                    Mood.Doubtful => "M41 77Q45 73.5 50 75.5Q55 77 60 73",
                    Mood.Sad => "M40 79Q50 68 60 79",
                    Mood.Cross => "M42 77.5Q50 72.5 58 77.5",
                    _ => "M39 71.5Q50 81 61 71.5",
                };
                sketch.Line(line, style.Lipstick is null ? LineWeight : LineWeight * 1.2f, Lips);
                break;
        }

        sketch.Canvas.Restore();
    }

    void OpenMouth(string outline, float tongueY)
    {
        var mouth = Shape.Svg(outline);
        sketch.Fill(mouth.Grow(style.Lipstick is null ? 0.9f : 1.2f), Lips);
        sketch.Fill(mouth, Throat);
        // Clipping turns two whole ovals into teeth and tongue. In the Glad mouth the teeth end at
        // y = 74.4 and the tongue begins at 77.5, with the throat showing between.
        sketch.Inside(mouth, () =>
        {
            sketch.Fill(Shape.Oval(50, tongueY, 9, 5.5f), Tongue);
            sketch.Fill(Shape.Oval(50, 69, 16, 5.4f), Color.White);
        });
    }
}
