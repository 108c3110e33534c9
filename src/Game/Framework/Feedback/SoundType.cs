namespace Pizza.Framework;

public enum SoundType
{
    SE,
    BGM,
}
