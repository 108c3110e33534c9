namespace Pizza.Content;

/// <summary>The verdict over the baked pizza: a ribbon with stars, or with a card for each phase.</summary>
static class LevelClearScreen
{
    const float RibbonY = -250;

    static Template PhaseCard => new("Phase card", root =>
    {
        root.Rect().Size = new Vector2(ResultPictures.CardWidth, ResultPictures.CardHeight);
        root.Add(new Image { CatchesTouches = false });
        root.Add(new PhaseJudgeIcon
        {
            FaceIcon = root.Picture("Face", Icons.FaceGlad, At.Bottom(0, 14, 104)).Part(),
            FaceSprites = [Icons.FaceSad, Icons.FaceNeutral, Icons.FaceLaugh],
        });
    });

    public static void Build(Node panels, OrderUI voice)
    {
        var screen = ScreenKit.Canvas("Level clear", ScreenOrder.LevelClear, panels);
        var panel = screen.Add(new LevelClearPanel
        {
            PanelType = PanelType.LevelClear,
            RibbonImage = screen.Ribbon("Ribbon", At.Top(0, RibbonY, 600, 96)).Part(),
            StarList = Stars(screen),
            PhaseJudgeList = PhaseCards(screen),
            OrderUI = voice,
            NextButton = screen.LipButton("Next", At.Bottom(0, 215, 380, 124), Palette.Basil).CaptionKey("button.serve").AsParts(),
        });
        panel.NextButton.ResistEvent(() => Silence(voice));
        panel.NextButton.ResistEvent(panel.OnTapNext);
    }

    // The verdict stays up until it is taken away, and the voice is faded out for the oven until it is brought back.
    static void Silence(OrderUI voice)
    {
        voice.SpeakBubble.StopAllRoutines();
        voice.SpeakBubble.ChangeScale(Vector3.Zero);
        voice.Show();
    }

    static StarList Stars(Node screen)
    {
        var row = screen.Box("Stars", At.Top(0, RibbonY + 40, 0));
        for (var place = -1; place <= 1; place++)
        {
            var star = row.Picture("Star", Icons.Star, At.Center(place * 175, place == 0 ? 14 : -10, 150)).Part();
            star.Node.LocalEuler = new Vector3(0, 0, place * -12);
        }

        return row.Part(new StarList());
    }

    static PhaseJudgeList PhaseCards(Node screen)
    {
        var fan = screen.Box("Phases", At.Top(0, RibbonY + 70, 0));
        var cards = fan.Add(new Spawner { MyTemplate = PhaseCard });
        return fan.Part(new PhaseJudgeList { Spawner = cards, Icons = ResultPictures.PhaseCards });
    }
}
