namespace Pizza.Services;

/// <summary>Catches touches and draws nothing.</summary>
public sealed class RaycastPanel : Graphic;
