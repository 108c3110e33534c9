namespace Pizza.Content;

/// <summary>The words of a hint. Hints dim them between gestures; grey is muddy on wood, so these turn gold instead.</summary>
public sealed class Prompt : TextParts
{
    static readonly Color Resting = Palette.Gold.Paler(0.35f);

    public override void ChangeTextColor(Color color) => base.ChangeTextColor(color == CirclingHint.IdleText ? Resting : color);
}
