/*
 * Builds the room in which a present is opened, and a small badge of the same present. The present
 * stands in a set far from everything else, where its own camera films it into a texture; the
 * "Film" picture lays that texture over the background and the glow. Build makes the canvas and
 * the film first, because BuildSet needs both for its camera and its confetti. It then hands the
 * finished pieces to BoxRoom, ties the buttons to it and wraps it in a panel.
 */
using Quenmar.ChestRoom;

namespace Pizza.Content;

/// <summary>A wrapped present in front of the dimmed game, filmed by a camera of its own that can shake and zoom.</summary>
public static class GiftBoxScreen
{
    const float BoxY = 40;

    // The set stands well out of the shop's sight.
    static readonly Vector3 SetPlace = new(0, 400, 0);

    public static BoxRoomPanel Build(Node panels)
    {
        var root = panels.AddChild("Box room");
        var room = root.AddChild("Room");
        var screen = ScreenKit.Canvas("Screen", ScreenOrder.RewardRooms, room);
        var background = screen.Box("Background", At.Fill()).Add(new Image { Color = Color.Clear }).Part();
        var glow = screen.Picture("Glow", Icons.Sunburst, At.Center(0, BoxY, 720), Palette.Gold)
            .Part(new BackGlow { HideOnCreate = true });
        // The film takes the screen's size at the moment of building, cut to whole pixels, so that
        // it covers the canvas one to one.
        var film = new RenderTarget((int)Screen.Size.X, (int)Screen.Size.Y);
        // Comes after the background and the glow so as to be drawn over them. It spans the whole
        // canvas, so it must let touches through.
        screen.Box("Film", At.Fill()).Add(new TextureImage { Texture = film, CatchesTouches = false });

        var boxRoom = room.Add(new BoxRoom
        {
            EmptyBox = BuildSet(room.AddChild("Set", SetPlace), screen, film, glow),
            Background = background,
            PriseEffect = Celebrations.Confetti(screen, At.Bottom(0, 0, 0), degrees: 0),
            OpenButton = screen.LipButton("Open", At.Bottom(0, 290, 420, 124), Palette.Teal)
                .CaptionKey("box.open").VideoBadge().AsParts(),
            NoThanksButton = screen.LipButton("No thanks", At.Bottom(0, 164, 320, 84), Palette.Walnut)
                .CaptionKey("skin.noThanks").AsParts(),
            OkButton = screen.LipButton("OK", At.Bottom(0, 290, 380, 124), Palette.Basil).CaptionKey("button.ok").AsParts(),
        });
        // The handlers are methods of boxRoom, so they can be tied only once it exists, after its
        // initializer has made the buttons.
        boxRoom.OpenButton.ResistEvent(boxRoom.OnTapOpenButton);
        boxRoom.NoThanksButton.ResistEvent(boxRoom.OnTapNoThanksButton);
        boxRoom.OkButton.ResistEvent(boxRoom.OnTapOKButton);
        // Only the room is switched off. The panel sits on the root, which stays active.
        room.Active = false;
        return root.Add(new BoxRoomPanel { PanelType = PanelType.BoxRoom, BoxRoom = boxRoom });
    }

    /// <summary>A small present over its label, for any other screen.</summary>
    public static BoxUI BuildBadge(Node screen, At at)
    {
        var node = screen.Box("Box badge", at);
        // The stand holds the size and the tilt, and the box inside it starts unturned. MapObject
        // can thus turn the box without undoing the tilt.
        var stand = node.AddChild("Stand", new Vector3(0, -30, 0));
        (stand.LocalScale, stand.LocalRotation) = (new Vector3(30), Rotations.AngleAxis(-22, Vector3.UnitX));
        var box = stand.AddChild("Box");
        GiftBoxModel.Build(box);
        return node.Part(new BoxUI
        {
            BoxObj = box.Add(new MapObject { RotationCurve = Curve.EaseOut }),
            BoxText = node.Headline("Label", "", At.Center(0, -84, 220, 50), 36).Part("box.label"),
        });
    }

    static EmptyBox BuildSet(Node set, Node screen, RenderTarget film, BackGlow glow)
    {
        // Looking down by 20 degrees from 20 away, the view drops about 7.3 and so passes about
        // 0.8 above the foot of the box. Height, distance and angle have to change together to
        // keep the present in the picture.
        var rig = set.AddChild("Camera", new Vector3(0, 8.1f, -20));
        rig.LocalEuler = new Vector3(20, 0, 0);
        // The clear background leaves the film transparent around the present, so the glow behind
        // it shows. An orthographic view shows things at one size whatever their distance, which
        // is why both zooms below are told that it is not a perspective one.
        var camera = rig.Add(
            new Camera { IsOrthographic = true, Far = 60, Target = film, Layers = Layers.UIObj, Background = Color.Clear });

        var box = set.AddChild("Box");
        var lid = GiftBoxModel.Build(box);
        // Has to follow Build, so that the lid and the models are there to receive the layer; the
        // camera films nothing outside it.
        box.SetLayerDeep(Layers.UIObj);
        box.Active = false;
        return box.Add(new EmptyBox
        {
            Cover = lid.Add(new MapObject()),
            TargetCamera = camera,
            CameraShaker = rig.Add(new Shake { TargetCamera = camera }),
            ZoomIn = rig.Add(new ZoomIn { TargetCamera = camera, IsPerspective = false }),
            ZoomOut = rig.Add(new ZoomOut { TargetCamera = camera, IsPerspective = false }),
            BackGlow = glow,
            ConfettiEffect = Celebrations.Confetti(screen, At.Center(0, BoxY + 60, 0), degrees: 0),
            SmallConfettiEffect = Drizzle(screen),
            MovementCurve = Curve.EaseIn,
            ScaleCurve = Curve.EaseInOut,
        });
    }

    /// <summary>
    /// Turns a burst of confetti into a lasting fall: no burst, 14 pieces per unit of time,
    /// looping. The pieces start spread over an area 560 wide and 160 high, centred 300 above the
    /// present.
    /// </summary>
    static BaseEffect Drizzle(Node screen)
    {
        var effect = Celebrations.Confetti(screen, At.Center(0, BoxY + 300, 0), degrees: 0);
        var emitter = effect.MyEffect;
        (emitter.Burst, emitter.Rate, emitter.Loops) = (0, 14, true);
        (emitter.Speed, emitter.Box) = ((100, 400), new Vector3(560, 160, 0));
        return effect;
    }
}
