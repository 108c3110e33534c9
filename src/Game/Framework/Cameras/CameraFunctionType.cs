namespace Pizza.Framework;

public enum CameraFunctionType
{
    ZOOM_IN,
    ZOOM_OUT,
    SHAKE,
}
