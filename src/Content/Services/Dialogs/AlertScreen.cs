namespace Pizza.Content;

/// <summary>An alert in the window: a card as tall as its message, with its buttons stacked below.</summary>
static class AlertScreen
{
    const float CardWidth = 660;
    const float Margin = 40;
    const float TextWidth = CardWidth - 2 * Margin;
    const float Gap = 24;
    const float ButtonHeight = 104;
    const float LongestMessage = 860;

    /// <summary>From this many letters on, or with more than one paragraph, a message is a page to read and is set flush left.</summary>
    const int PageLength = 200;

    public static void Build(Node root, Alert alert, Action<int> choose)
    {
        root.Add(new Canvas { SortOrder = DialogContent.SortOrder + 1 });
        root.BlurredDimmer();
        var card = root.Card("Card", At.Center(0, 0, CardWidth)).Node;
        var isPage = alert.Message.Length >= PageLength || alert.Message.Contains("\n\n", StringComparison.Ordinal);
        var title = card.Label("Title", alert.Title, At.Top(0, 0, TextWidth), 46, Palette.Tomato);
        var message = card.Label("Message", alert.Message, At.Top(0, 0, TextWidth), isPage ? 31 : 36)
            .Aligned(isPage ? Alignment.TopLeft : Alignment.Center);
        card.UseDialogFont();

        var depth = Margin;
        foreach (var text in new[] { title, message }.Where(text => text.Value.Length > 0))
        {
            Stack(text.Area, MathF.Min(text.PreferredHeight + 2, LongestMessage));
        }

        depth += Gap / 2;
        foreach (var (index, caption) in alert.Buttons.Index())
        {
            var cancels = index > 0 && index == alert.Buttons.Count - 1;
            var color = index == 0 ? Palette.Basil : cancels ? Palette.Tomato : Palette.Teal;
            var button = card.LipButton($"Button{index}", At.Top(0, 0, 420, ButtonHeight), color).Caption(caption);
            button.AsButton(() => choose(index));
            Stack(button.Node.Rect(), ButtonHeight);
        }

        card.Rect().SetDeltaHeight(depth - Gap + Margin);
        card.UseDialogFont();

        void Stack(UiRect rect, float height)
        {
            At.Top(0, -depth - height / 2, rect.Width, height).ApplyTo(rect);
            depth += height + Gap;
        }
    }
}
