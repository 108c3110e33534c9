namespace Pizza.Engine.Graphics;

/// <summary>A texture that shows what a camera sees; see <see cref="Camera.Target"/>.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height);
