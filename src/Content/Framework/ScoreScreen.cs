/*
 * Builds the title and game canvases, then puts the level, combo and score managers on their own
 * children of the same parent. The managers sit outside the canvas that shows their widgets and
 * reach them by reference, so each widget must exist before its manager's initializer takes it.
 */
namespace Pizza.Content;

/// <summary>The framework's score, combo and level widgets, for a game that counts points.</summary>
public static class ScoreScreen
{
    public static void Build(Node panels)
    {
        ScreenKit.Canvas("Title", parent: panels).Add(new Panel { PanelType = PanelType.Title });
        var game = ScreenKit.Canvas("Game", parent: panels);
        game.Add(new GamePanel { PanelType = PanelType.Game });
        game.Headline("Points", "", At.Center(0, 0, 240, 80), 56, Palette.Gold)
            .Part(new PlayingResultText { MovementCurve = Curve.EaseOut });
        var message = game.Headline("Combo", "", At.Center(0, -260, 500, 110), 84).Part(new Message { MovementCurve = Curve.EaseOut });

        panels.AddChild("Levels").Add(new LevelManager { LevelGauge = LevelGauge(game) });
        panels.AddChild("Combo").Add(new ComboManager { Message = message });
        panels.AddChild("Score").Add(new ScoreManager { BestScoreObserver = panels.AddChild("Best score").Add(new BestScoreObserver()) });
    }

    /// <summary>
    /// The 360-wide bar leaves 40 of the 400-wide track, 20 at each end. Its pivot is on the left
    /// edge, so a change of width or scale keeps that edge still. The 84-wide discs are taller than
    /// the 40-high track and overhang it by 22 above and below.
    /// </summary>
    static LevelGauge LevelGauge(Node screen)
    {
        var track = screen.Pill("Level gauge", At.Top(0, -120, 400, 40));
        return track.Part(new LevelGauge
        {
            GaugeBlock = Block(track.Node, "Progress", At.Left(20, 0, 360, 26).WithPivot(0, 0.5f), Surfaces.Rounded(10)),
            CurrentLevelBlock = Block(track.Node, "This level", At.Left(-10, 0, 84), Surfaces.Disc),
            NextLevelBlock = Block(track.Node, "Next level", At.Right(10, 0, 84), Surfaces.Disc),
        });
    }

    /// <summary>
    /// Children are added back to front: shadow, face, number. The shadow's insets of 4 and -4
    /// cancel out, so it keeps the face's size and is only shifted by 4.
    /// </summary>
    static GaugeBlock Block(Node parent, string name, At at, Sprite shape)
    {
        var node = parent.Box(name, at);
        var block = new GaugeBlock
        {
            ShadowImage = node.Picture("Shadow", shape, At.Fill(0, 4, 0, -4)).Part(),
            BlockImage = node.Picture("Face", shape, At.Fill()).Part(),
        };
        node.Label("Number", "", At.Fill(), 44).Part();
        return node.Part(block);
    }
}
