namespace Pizza.Engine.Graphics;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    /// <summary>Parallel rays along the node's forward. A view uses the first one it finds.</summary>
    Sun,

    /// <summary>A shadowless glow around the node. A view uses three at most.</summary>
    Point,
}
