namespace Pizza.Framework;

public sealed class ZoomIn : Zoom
{
    public override CameraFunctionType FunctionType => CameraFunctionType.ZOOM_IN;
}
