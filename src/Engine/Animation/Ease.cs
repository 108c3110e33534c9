namespace Pizza.Engine.Animation;

/// <summary>How a change is paced between its start and its end.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,

    /// <summary>Overshoots the end and settles back.</summary>
    OutBack,
}
