namespace Pizza.Framework;

/// <summary>Remembers the colour scheme in use.</summary>
public sealed class ColorManager : SingletonBehaviour<ColorManager>
{
    public ColorSchema? ColorSchema { get; init; }

    public ColorInfo? CurrentColorInfo { get; set; }

    public void Init(int num) { }
}
