namespace Pizza.Framework;

/// <summary>Sound effects, or music.</summary>
public enum SoundType
{
    SE,
    BGM,
}
