namespace Pizza.Framework;

public enum ColorType
{
    Normal,
    Rich,
    Bonus,
}
