namespace Pizza.Framework;

/// <summary>What can be played on a camera.</summary>
public enum CameraFunctionType
{
    ZOOM_IN,
    ZOOM_OUT,
    SHAKE,
}
