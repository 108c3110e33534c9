/*
 * Shows one star in its default, lit or unlit look and passes pointer input on as events, leaving
 * the score to whoever listens. TurnOn and TurnOff set the look and note it in isOn, which decides
 * whether lighting plays the short pop. The pop changes only the node's scale, and both its end
 * and the disabling of the component put that back to one.
 */
namespace Pizza.Services;

/// <summary>One star of the rating dialog. Its events carry its index.</summary>
public sealed class RateStar : Component, IPressHandler, IHoverHandler
{
    const float PopSeconds = 0.5f;
    const float PopScale = 1.1f;

    bool isOn;

    public event Action<int>? OnPointerDown;

    public event Action<int>? OnPointerEnter;

    public event Action<int>? OnPointerExit;

    public event Action<int>? OnPointerUp;

    public required int Index { get; init; }

    public required Sprite DefaultSprite { get; init; }

    public required Sprite OnSprite { get; init; }

    public required Sprite OffSprite { get; init; }

    public Color DefaultColor { get; init; } = Color.White;

    public Color OnColor { get; init; } = Color.White;

    public Color OffColor { get; init; } = Color.Black;

    public required Image Image { get; init; }

    public void Reset() => (Image.Sprite, Image.Color) = (DefaultSprite, DefaultColor);

    public void TurnOn(bool animate)
    {
        (Image.Sprite, Image.Color) = (OnSprite, OnColor);
        // A star that is already lit does not pop again, since moving along the stars lights the
        // same ones repeatedly.
        if (!isOn && animate)
        {
            this.DoOnEveryUpdate(PopSeconds, Pop, EndPop);
        }

        isOn = true;
    }

    public void TurnOff()
    {
        (Image.Sprite, Image.Color) = (OffSprite, OffColor);
        isOn = false;
    }

    void IPressHandler.OnPress() => OnPointerDown?.Invoke(Index);

    void IHoverHandler.OnEnter() => OnPointerEnter?.Invoke(Index);

    void IHoverHandler.OnExit() => OnPointerExit?.Invoke(Index);

    void IHoverHandler.OnLift() => OnPointerUp?.Invoke(Index);

    protected override void OnCreate() => Reset();

    // Choosing a star closes the dialog in the middle of the pop.
    protected override void OnDisabled() => EndPop();

    /// <summary>
    /// Eases out from the peak: at 0 seconds the scale is 1.1, at 0.25 it is 1 + 0.1 * 0.25 =
    /// 1.025, and at 0.5 it is 1.
    /// </summary>
    void Pop(float seconds) => Node.LocalScale = new Vector3(1f + (PopScale - 1f) * MathF.Pow(1f - seconds / PopSeconds, 2f));

    void EndPop() => Node.LocalScale = Vector3.One;
}
