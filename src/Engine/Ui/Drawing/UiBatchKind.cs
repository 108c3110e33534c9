namespace Pizza.Engine.Ui;

/// <summary>What a batch of the draw list is made of.</summary>
public enum UiBatchKind
{
    Pictures,
    Glyphs,
    Models,
}
