namespace Pizza.Engine.Ui;

/// <summary>A glyph of a laid-out text: which character it shows, on which line, and how far along it at size 1.</summary>
readonly record struct PlacedGlyph(Glyph Glyph, int Index, int Line, float X);
