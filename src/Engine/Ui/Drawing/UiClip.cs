namespace Pizza.Engine.Ui;

/// <summary>The part of the screen that may be drawn on: inside all clips' bounds, and the innermost rounded one.</summary>
public readonly record struct UiClip(Rect Bounds, Rect Rounded, float Radius);
