namespace Pizza.Framework;

/// <summary>The zoom that callers play to move closer.</summary>
public sealed class ZoomIn : Zoom
{
    public override CameraFunctionType FunctionType => CameraFunctionType.ZOOM_IN;
}
