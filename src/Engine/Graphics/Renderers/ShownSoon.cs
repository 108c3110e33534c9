namespace Pizza.Engine.Graphics;

/// <summary>
/// Names materials that the scene will show on renderers it has yet to make, so that a host that draws can have their
/// pictures and its code for them ready by the time they first show. It draws nothing itself.
/// </summary>
public sealed class ShownSoon : Renderer
{
    public override void Draw(DrawList list)
    {
    }
}
