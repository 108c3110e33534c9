/*
 * Assembles the LevelClear canvas and hands its parts to a LevelClearPanel. The stars and the fan
 * of phase cards are both built, at almost the same height above the bottom edge, but the stars
 * are made at once while the cards come from a template through a Spawner. The serve button
 * carries two handlers: one quiets the customer's voice, the other is the panel's OnTapNext.
 */
namespace Pizza.Content;

/// <summary>The verdict: a ribbon over the baked pizza, and under it the stars or a card for each phase.</summary>
static class LevelClearScreen
{
    const float ResultY = 352;
    const float FanScale = 1.25f;

    /// <summary>
    /// The grade picture is 180 wide on a card of 128, so it overhangs by 26 on each side, which
    /// lets its face and stars sit partly off the card.
    /// </summary>
    static Template PhaseCard => new("Phase card", root =>
    {
        root.Rect().Size = new Vector2(ResultPictures.CardSize);
        root.Add(new Image { CatchesTouches = false });
        root.Add(new PhaseJudgeIcon
        {
            FaceIcon = root.Picture("Face", Icons.FaceGlad, At.Center(0, 0, ResultPictures.GradeSize)).Part(),
            FaceSprites = ResultPictures.Grades,
        });
    });

    public static void Build(Node panels, OrderUI voice)
    {
        var screen = ScreenKit.Canvas("Level clear", ScreenOrder.LevelClear, panels);
        var ribbon = screen.Ribbon("Ribbon", At.Top(0, -96, 580, 96));
        ribbon.Node.Headline("Title", "", At.Fill(24, 8, 24, 12), 52).Part("levelClear.title");
        var panel = screen.Add(new LevelClearPanel
        {
            PanelType = PanelType.LevelClear,
            RibbonImage = ribbon.Part(),
            StarList = Stars(screen),
            PhaseJudgeList = PhaseCards(screen),
            OrderUI = voice,
            NextButton = screen.LipButton("Next", CookingWidgets.MainButton, Palette.Basil).CaptionKey("button.serve").AsParts(),
        });
        panel.NextButton.ResistEvent(() => Silence(voice));
        panel.NextButton.ResistEvent(panel.OnTapNext);
    }

    // The verdict stays up until it is taken away, and the voice is faded out for the oven until it is brought back.
    static void Silence(OrderUI voice)
    {
        // Routines are stopped first, since one still running could scale the bubble up again
        // after the next line hides it.
        voice.SpeakBubble.StopAllRoutines();
        voice.SpeakBubble.ChangeScale(Vector3.Zero);
        voice.Show();
    }

    static StarList Stars(Node screen)
    {
        var row = screen.Box("Stars", At.Bottom(0, ResultY - 20, 0));
        // Places -1, 0 and 1 give x of -175, 0 and 175 and tilts of 12, 0 and -12 degrees, with
        // the middle star 24 higher than its neighbours.
        for (var place = -1; place <= 1; place++)
        {
            var star = row.Picture("Star", Icons.Star, At.Center(place * 175, place == 0 ? 14 : -10, 150)).Part();
            star.Node.LocalEuler = new Vector3(0, 0, place * -12);
        }

        // StarList is given no references, and joins the row only once its three stars are there.
        return row.Part(new StarList());
    }

    static PhaseJudgeList PhaseCards(Node screen)
    {
        var fan = screen.Box("Phases", At.Bottom(0, ResultY, 0));
        // Enlarges the whole fan, so a card of 128 shows at 160.
        fan.LocalScale = new Vector3(FanScale);
        var cards = fan.Add(new Spawner { MyTemplate = PhaseCard });
        return fan.Part(new PhaseJudgeList { Spawner = cards, Icons = ResultPictures.PhaseCards });
    }
}
