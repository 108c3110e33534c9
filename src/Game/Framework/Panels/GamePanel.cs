namespace Pizza.Framework;

/// <summary>The screen shown during play.</summary>
public class GamePanel : Panel;
