namespace Pizza.Framework;

/// <summary>An image that answers a tap with a light vibration.</summary>
public class IconParts : ImageParts, ITapHandler
{
    public bool VibrateOnTap { get; set; } = true;

    public virtual void OnTap() => OnClick();

    public virtual void OnClick()
    {
        if (VibrateOnTap)
        {
            QuenmarVibration.Instance.LightVibrate();
        }
    }
}
