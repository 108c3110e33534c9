namespace Pizza.Framework;

/// <summary>Which side of the screen a drag is measured against.</summary>
public enum AdaptRatio
{
    Height,
    Width,
}
