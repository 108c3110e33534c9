namespace Pizza.Framework;

/// <summary>Something that can be played on a camera; on the main one unless told otherwise.</summary>
public abstract class CameraFunction : Component
{
    public abstract CameraFunctionType FunctionType { get; }

    public Camera TargetCamera { get => field ??= Camera.Main; set; }

    public virtual void PlayAction() { }

    public virtual void PlayAction(float[] conditions) { }

    public virtual void StopAction() { }
}
