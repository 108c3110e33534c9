namespace Pizza.Framework;

/// <summary>Marks the screen's root canvas, under which the fade image goes.</summary>
public sealed class QuenmarCanvas : Component;
