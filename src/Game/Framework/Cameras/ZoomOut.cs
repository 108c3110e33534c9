namespace Pizza.Framework;

public sealed class ZoomOut : Zoom
{
    public override CameraFunctionType FunctionType => CameraFunctionType.ZOOM_OUT;
}
