namespace Pizza.Framework;

/// <summary>Changes the field of view, or an orthographic camera's size.</summary>
public abstract class Zoom : CameraAnimationFunction
{
    float startSize;
    float endSize;

    public bool IsPerspective { get; init; } = true;

    /// <summary>The conditions are the duration and the size to reach.</summary>
    public override void PlayAction(float[] conditions)
    {
        var size = IsPerspective ? TargetCamera.FieldOfView : TargetCamera.OrthographicSize;
        (startSize, endSize) = (size, conditions[1]);
        if (startSize != endSize)
        {
            Play(conditions[0], UpdateSize);
        }
    }

    public void UpdateSize(float rate)
    {
        var size = Scalar.Lerp(startSize, endSize, rate);
        if (IsPerspective)
        {
            TargetCamera.FieldOfView = size;
        }
        else
        {
            TargetCamera.OrthographicSize = size;
        }
    }
}
