namespace Pizza.Engine.Ui;

/// <summary>Something that fills its node's rectangle and can take the pointer. By itself it draws nothing.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public bool CatchesTouches { get; set; } = true;

    public UiRect Area { get; private set; } = null!;

    internal override void OnAttached() => Area = Node.Rect();

    internal virtual void Draw(UiPainter painter) { }
}
