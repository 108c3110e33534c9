namespace Pizza.Content;

/// <summary>The game panel, with the bubble in which the customer calls across the counter.</summary>
static class SpeakScreen
{
    public static OrderUI Build(Node panels)
    {
        var screen = ScreenKit.Canvas("Game", ScreenOrder.Speech, panels);
        screen.Add(new GamePanel { PanelType = PanelType.Game });

        var voice = screen.Box("Voice", At.Fill(0));
        voice.Add(new AlphaGroup());
        // Far enough in that the tail, which points off the right side towards the counter, stops short of the window's edge.
        var bubble = voice.Bubble("Exclamation", At.TopRight(-222, -226, 290, 80), 0, Alignment.Right);
        bubble.CatchesTouches = false;
        bubble.Node.LocalScale = Vector3.Zero;
        var words = bubble.Node.Label("Words", "", At.Fill(20, 12, 20, 12), 44, Palette.Tomato).Part();
        return voice.Part(new OrderUI { SpeakBubble = bubble.Part(new SpeakBubble { SpeakText = words }) });
    }
}
