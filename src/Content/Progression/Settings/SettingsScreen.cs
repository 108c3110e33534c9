/*
 * Builds the settings gear, the panel it opens, two switches and the links to the legal pages. The
 * panel is a canvas with its own order, so it can lie above the screen that holds the gear.
 * SettingsUI is created before the gear, the close button and the privacy button are tied up,
 * since its methods are their handlers. Each switch is a SwitchIcon made by a function from the
 * caller, so one row builder serves both sound and vibration.
 */
namespace Pizza.Content;

/// <summary>The gear in the corner, and the card of switches and legal pages that it opens.</summary>
static class SettingsScreen
{
    const float RowWidth = 540;
    const float LinkHeight = 92;
    const float UpperLinkY = 190;
    const float LowerLinkY = 86;

    public static void Build(Node screen)
    {
        var node = screen.Box("Settings", At.Fill());
        var gear = node.RoundButton("Gear", At.TopLeft(58, -66, 80), Palette.Honey).Icon(Icons.Gear);
        var panel = ScreenKit.Canvas("Settings panel", ScreenOrder.Settings, node);
        panel.Dimmer();
        var card = panel.Card("Card", At.Center(0, 130, 620, 640)).Node;
        card.Ribbon("Ribbon", At.Top(0, 0, 440, 104)).Node.Headline("Title", "", At.Center(0, 3, 380, 88), 60).Part("settings.title");
        Switch(card, "settings.sound", Icons.Sound, -150, (on, off) => new SeIcon { EnableState = on, DisableState = off });
        Switch(card, "settings.vibration", Icons.Vibration, -290, (on, off) => new VibrationIcon { EnableState = on, DisableState = off });

        // The two boxes are alternatives that fill the same card, and their links overlap, so only
        // one of them should be showing at a time.
        var settings = node.Part(new SettingsUI
        {
            Panel = panel,
            InGdprs = [card.Box("With consent form", At.Fill())],
            OutOfGdprs = [card.Box("Without consent form", At.Fill())],
        });
        gear.AsButton(settings.OnClickSettingsButton);
        card.LipButton("Close", At.Bottom(0, -76, 380, 112), Palette.Basil).CaptionKey("button.ok").AsButton(settings.OnClickCloseButton);

        var (upper, lower) = (At.Bottom(0, UpperLinkY, RowWidth, LinkHeight), At.Bottom(0, LowerLinkY, RowWidth, LinkHeight));
        // Without the consent form, the two pages get a full row each. The rows are 104 apart and
        // 92 high, which leaves 12 between them.
        Pages(settings.OutOfGdprs[0], upper, lower, size: 38);
        // With the form, the upper row goes to the privacy button and the two pages share the
        // lower one. At 138 either side and 264 wide they span the full 540 with a gap of 12, and
        // need smaller words.
        Pages(settings.InGdprs[0], At.Bottom(-138, LowerLinkY, 264, LinkHeight), At.Bottom(138, LowerLinkY, 264, LinkHeight), size: 28);
        settings.InGdprs[0].LipButton("Privacy", upper, Palette.Teal)
            .CaptionKey("settings.privacy", 38).AsButton(settings.OnClickPrivacyButton);
    }

    static void Pages(Node parent, At terms, At policy, float size)
    {
        parent.LipButton("Terms", terms, Palette.Honey).CaptionKey("settings.terms", size).AsButton(StoreManager.OpenTermsOfService);
        parent.LipButton("Policy", policy, Palette.Honey).CaptionKey("settings.policy", size).AsButton(StoreManager.OpenPrivacyPolicy);
    }

    /// <summary>A row that flips its switch wherever it is tapped.</summary>
    static void Switch(Node card, string labelKey, Sprite icon, float y, Func<Sprite, Sprite, SwitchIcon> create)
    {
        var row = card.Well(labelKey, At.Top(0, y, RowWidth, 122));
        // The well itself takes the touch, so the icon and the label count as part of the switch.
        row.CatchesTouches = true;
        row.Node.Picture("Icon", icon, At.Left(66, -2, 80));
        row.Node.Label("Label", "", At.Left(240, -2, 230, 70), 46).Aligned(Alignment.Left).Part(labelKey);

        // The switch gets both sprites when it is created and its image on the next line, all
        // before it is attached to the row. The face starts with the "on" sprite.
        var toggle = create(Toggle(isOn: true), Toggle(isOn: false));
        toggle.ButtonImage = row.Node.Box("Toggle", At.Right(-96, -2, 156, 88))
            .Picture("Face", toggle.EnableState, At.Fill()).Part(new ImageParts { MovementCurve = Curve.Pulse });
        row.Part(toggle);
    }

    /// <summary>
    /// The state is part of the picture's name, so the two versions do not share one name.
    /// </summary>
    static Sprite Toggle(bool isOn) => Picture.Sprite($"toggle {isOn}", 156, 88, s =>
    {
        var (track, color) = (Shape.Box(6, 8, 144, 72, 36), isOn ? Palette.Basil : ButtonSkin.Unusable);
        s.Outline(track);
        s.Fill(track, color.Deeper(0.25f));
        // The lighter colour is moved down by 7 and clipped to the track, which leaves a dark
        // strip along the top like a shadow in a groove.
        s.Inside(track, () => s.Fill(track.Move(0, 7), color));
        s.Stamp(isOn ? SignIcons.Tick : SignIcons.Cross, isOn ? 44 : 112, 46, 42);
        // The knob is at 113 or 43 and the sign at 44 or 112, mirrored about the middle at 78, so
        // the knob never covers the sign.
        s.Toy(Shape.Circle(isOn ? 113 : 43, 44, 37), Palette.Cream);
    });
}
