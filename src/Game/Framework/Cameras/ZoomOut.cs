namespace Pizza.Framework;

/// <summary>The zoom that callers play to draw back.</summary>
public sealed class ZoomOut : Zoom
{
    public override CameraFunctionType FunctionType => CameraFunctionType.ZOOM_OUT;
}
