namespace Pizza.Cooking;

/// <summary>The colours of a button that stays greyed until the player may use it.</summary>
public readonly record struct ButtonColors(Color OnColor, Color OnShadowColor, Color OffColor, Color OffShadowColor)
{
    public void TurnOn(ButtonParts button)
    {
        button.Enable();
        button.ChangeColor(OnColor, OnShadowColor);
    }

    public void TurnOff(ButtonParts button)
    {
        button.Ignore();
        button.ChangeColor(OffColor, OffShadowColor);
    }
}
