namespace Pizza.Services;

/// <summary>The parts of a dialog with a linked text and one button.</summary>
public sealed record TextDialog(Node Root, RegexHypertext DescriptionLabel, Button Button, Text ButtonLabel);
