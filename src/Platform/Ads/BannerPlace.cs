namespace Pizza.Platform;

/// <summary>Where the mediation SDK puts a banner.</summary>
public enum BannerPlace
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
