/*
 * Films the visitor layer with a second camera into a texture, and shows that texture in a
 * rounded, framed window with an emote at its corner. Build gives the camera to the VisitorWipe
 * and the emote to the scene's OrderManager, which must therefore exist before Build is called.
 * When the emote speaks, ActOut cross-fades the current visitor's model into the matching
 * performance.
 */
namespace Pizza.Content;

/// <summary>The small live picture of the customer's face, with the emote that pops up beside it.</summary>
public static class CustomerWindow
{
    const int Pixels = 256;
    const float Radius = 36;
    const float Border = 11;
    const float FieldOfView = 47;
    const float FadeSeconds = 0.15f;

    public static VisitorWipe Build(Node parent, At at)
    {
        var picture = Resources.Shared("customer window", () => new RenderTarget(Pixels, Pixels));
        // The camera starts disabled and is left to the wipe, which holds it as WipeCamera. Its
        // clear background lets the window's own panel show around the customer.
        var camera = new Node("Customer camera").Add(new Camera
        {
            Target = picture,
            Layers = Layers.Visitor,
            Background = Color.Clear,
            FieldOfView = FieldOfView,
            Far = 35,
            Enabled = false,
        });

        var wipe = parent.Picture("Customer window", Surfaces.Rounded(Radius), at).Part(new VisitorWipe { WipeCamera = camera });
        wipe.Node.Box("Face", At.Fill(Border)).Add(new TextureImage { Texture = picture, CatchesTouches = false });
        // One unit thicker than the face's inset, 12 against 11, so that no gap shows between
        // picture and frame.
        wipe.Node.Picture("Frame", Surfaces.Frame(Radius, Border + 1), At.Fill(0), Color.White);
        wipe.Node.Picture("Outline", Surfaces.Frame(Radius + 3, 5), At.Fill(-3), Palette.Cocoa);
        var emote = Emote(wipe.Node);
        emote.Spoken += ActOut;
        Scene.Find<OrderManager>(includeInactive: true)!.WipeEmotion = emote;
        return wipe;
    }

    static void ActOut(EmoteBubble.Type emote)
    {
        // Any emote other than Glad or Laugh gets the frown.
        var state = emote switch
        {
            EmoteBubble.Type.Glad => Performances.Pleased,
            EmoteBubble.Type.Laugh => Performances.Laughing,
            _ => Performances.Frowning,
        };
        ThisStageManager.Instance.CurrentVisitor.MyModel.Animator.CrossFade(state, FadeSeconds);
    }

    static EmoteBubble Emote(Node window)
    {
        var glow = window.Picture("Emote", Surfaces.Glow, At.BottomRight(2, -12, 150), Palette.Cream);
        // Zero scale keeps the emote out of sight at first.
        glow.Node.LocalScale = Vector3.Zero;
        var face = glow.Node.Picture("Face", Icons.FaceGlad, At.Center(0, 0, 92)).Part();
        face.ScaleCurve = Curve.Pulse;
        return glow.Part(new EmoteBubble
        {
            Content = face,
            GladIcon = Icons.FaceGlad,
            LaughIcon = Icons.FaceLaugh,
            AngryIcon = Icons.FaceAngry,
        });
    }
}
