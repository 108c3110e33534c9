namespace Pizza.Engine.Ui;

/// <summary>Raises <see cref="Clicked"/> when a graphic on or under its node is tapped.</summary>
public sealed class Button : Component, ITapHandler, IPressHandler, IReleaseHandler
{
    const float PressDepth = 8;

    bool isSunk;

    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    /// <summary>Sinks while the button is held.</summary>
    public UiRect? Face { get; set; }

    public void ClearListeners() => Clicked = null;

    public void Click()
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    void ITapHandler.OnTap() => Click();

    void IPressHandler.OnPress() => Sink(IsInteractable);

    void IReleaseHandler.OnRelease() => Sink(false);

    protected override void OnDisabled() => Sink(false);

    void Sink(bool sunk)
    {
        if (sunk != isSunk && Face is not null)
        {
            isSunk = sunk;
            Face.AnchoredPosition += new Vector2(0, sunk ? -PressDepth : PressDepth);
        }
    }
}
