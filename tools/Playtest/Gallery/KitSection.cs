/*
 * Builds two sheets of sample widgets with made-up words and numbers, stages each and photographs
 * it at two sizes. Both start from the same backdrop and place their pieces on it by fixed
 * offsets, so moving or enlarging one piece can make it cover its neighbours. The buttons are
 * given no action; they are here for their looks.
 */
namespace Pizza.Playtest;

/// <summary>Samples of the screen kit, to judge its look apart from any one screen.</summary>
public sealed class KitSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        Shoot(studio.Stage(BuildPieces), "kit-pieces");
        Shoot(studio.Stage(BuildIconsAndType), "kit-icons-and-type");
    }

    /// <summary>
    /// Both sizes have the shape 9:16 and the second is three times the first, so one layout can be
    /// compared small and large.
    /// </summary>
    static void Shoot(Playthrough run, string name)
    {
        run.Finger.Wait(0.1f);
        run.Shot($"{name}-small", 405, 720);
        run.Shot($"{name}-4k", 1215, 2160);
    }

    static void BuildPieces()
    {
        var canvas = Backdrop();
        var coins = canvas.Pill("Coins", At.TopRight(-120, -56, 190, 60)).Node;
        coins.Picture("Coin", Icons.Coin, At.Left(10, 0, 76));
        coins.Headline("Amount", "1,250", At.Fill(52, 0, 14, 0), 38);
        canvas.RoundButton("Settings", At.TopLeft(64, -62, 84), Palette.Teal).Icon(Icons.Gear).AsButton();
        // The fill and the words are set apart from each other, so 0.6 and "60%" have to be kept
        // in step by hand.
        var gauge = canvas.Gauge("Day", At.Top(-60, -56, 300, 46), Palette.Basil, showsPercent: true);
        gauge.UpdateFillAmount(0.6f);
        gauge.UpdateProgressText("60%");

        var bubble = canvas.Bubble("Order", At.Top(-80, -190, 500, 120), -120).Node;
        bubble.Label("Words", "Give me", At.Center(-60, 2, 240, 70), 46);
        bubble.Picture("Slice", Icons.Pizza, At.Center(100, 2, 84));
        var porthole = canvas.Picture("Porthole", null, At.TopRight(-100, -190, 130), Palette.Cream).Node;
        // Half the side of 130, so the rounded corners meet and the porthole is a circle.
        porthole.Add(new Clip { CornerRadius = 65 });
        var timer = porthole.Picture("Timer", null, At.Fill(), Palette.Fire);
        (timer.Fill, timer.FillAmount) = (FillMode.Radial, 0.7f);
        // The face reaches 20 + 60 = 80 to the right of the middle, past the radius of 65, so the
        // clip has something to cut off.
        porthole.Picture("Face", Icons.FaceLaugh, At.Center(20, -25, 120));

        // The card's inside has its own method because its offsets are relative to the card and
        // not to the canvas.
        BuildCard(canvas.Card("Card", At.Center(0, -10, 620, 620)).Node);
        canvas.LipButton("Shop", At.Bottom(-280, 240, 130), Palette.Gold).Icon(Icons.Shop).AsButton();
        canvas.LipButton("Start", At.Bottom(0, 240, 380, 130), Palette.Basil).Caption("START").AsButton();
        canvas.LipButton("Skins", At.Bottom(280, 240, 130), Palette.Teal).Icon(Icons.Wardrobe).AsButton();
        canvas.LipButton("Refuse", At.Bottom(-225, 90, 240, 88), Palette.Tomato).Caption("No thanks").AsButton();
        canvas.LipButton("Locked", At.Bottom(30, 90, 230, 88), ButtonSkin.Unusable).Icon(Icons.Lock).Caption("Day 5").AsButton();
        canvas.RoundButton("Next", At.Bottom(260, 90, 120), Palette.Fire).Icon(Icons.ArrowRight).AsButton();
    }

    static void BuildIconsAndType()
    {
        var canvas = Backdrop();
        var grid = canvas.Box("Icons", At.Top(0, -330, 730, 620));
        // Seven cells fit in a row, 7 × 100 + 6 × 4 = 724 of 730, and five rows in the height, 5 ×
        // 100 + 4 × 18 = 572 of 620. More than 35 icons would outgrow the box.
        grid.Add(new GridLayout { CellSize = new Vector2(100), Spacing = new Vector2(4, 18) });
        // A new sprite property on Icons turns up here by itself. OfType drops nulls and values
        // that are not sprites, and GetValue(null) works only while the properties are static.
        foreach (var icon in typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>())
        {
            grid.Picture(icon.Name, icon, At.Fill());
        }

        canvas.Headline("Praise", "GOOD!", At.Center(0, -30, 700, 170), 140, Palette.Gold);
        var model = canvas.Box("Model", At.Top(260, -570, 100)).AddChild("Label");
        model.Add(new WorldLabel { Value = "3D 字", Font = Fonts.Latin, Height = 60, OutlineWidth = 0.08f, OutlineColor = Palette.Cocoa });
        // A turn about all three axes shows that the label stands in space and is not flat on the
        // screen.
        model.LocalEuler = new Vector3(20, 30, 10);

        var card = canvas.Card("Type", At.Bottom(0, 280, 690, 500)).Node;
        (Font Font, string Words)[] samples =
        [
            (Fonts.Latin, "Stretch the dough to the line, then tap Next."),
            (Fonts.Japanese, "生地を線まで伸ばして、「次へ」をタップしてください。"),
            (Fonts.Chinese, "把面团拉到虚线处，然后点击“下一步”。隱私權政策"),
            (Fonts.Korean, "반죽을 선까지 늘린 다음 버튼을 눌러 주세요."),
        ];
        // The rows are 110 apart, at -80, -190, -300 and -410. A fifth at -520 would fall outside
        // the card's height of 500.
        for (var i = 0; i < samples.Length; i++)
        {
            card.Label("Label", samples[i].Words, At.Top(-130, -80 - i * 110, 360, 100), 26).Aligned(Alignment.Left)
                .Font = samples[i].Font;
            // The headline is the start of the sentence: seven characters give "Stretch", three
            // give "生地を". A shorter sample would make the range throw.
            card.Headline("Headline", samples[i].Words[..(i == 0 ? 7 : 3)], At.Top(195, -80 - i * 110, 250, 100), 60)
                .Font = samples[i].Font;
        }
    }

    static Node Backdrop()
    {
        var canvas = ScreenKit.Canvas("Kit sheet", sortOrder: 1000);
        // Added first, so that the pieces added later lie over it.
        canvas.Picture("Backdrop", null, At.Fill(), Palette.Honey);
        return canvas;
    }

    static void BuildCard(Node card)
    {
        card.Picture("Rays", Icons.Sunburst, At.Top(0, -150, 420), Palette.Gold);
        card.Ribbon("Ribbon", At.Top(0, 0, 440, 92)).Node.Headline("Title", "Day 3 clear!", At.Fill(12), 52);
        // The stars stand at -140, 0 and 140. The middle one is larger and 20 higher, and only the
        // last, where i is 1, is empty.
        for (var i = -1; i <= 1; i++)
        {
            card.Picture("Star", i < 1 ? Icons.Star : Icons.StarEmpty, At.Top(i * 140, i == 0 ? -135 : -155, i == 0 ? 150 : 120));
        }

        var well = card.Well("Well", At.Center(0, -10, 540, 150)).Node;
        var row = well.ScrollRow("Row", At.Fill(4), 12, 12).Content.Node;
        // Five tiles of 112 take 560 even without gaps, more than the well's 540, so the sample
        // shows a row that is too long for its frame.
        foreach (var icon in (Sprite[])[Icons.Chest, Icons.Key, Icons.Scooter, Icons.Heart, Icons.Flame])
        {
            row.Tile("Tile", At.Center(0, 0, 112), icon == Icons.Key ? Palette.Gold : null).Node.Picture("Icon", icon, At.Fill(16));
        }

        card.Label("Note", "Your customers loved it!", At.Bottom(0, 185, 540, 50), 32);
        card.LipButton("Double", At.Bottom(0, 92, 340, 108), Palette.Teal).Icon(Icons.Coin).Caption("Get x3").VideoBadge()
            .AsButton();
    }
}
