/*
 * Turns the polled pointer into touch phases and into screen, viewport, ray and world positions.
 * The ray, world and viewport conversions go through GetTouchPosition, which also records the
 * position while there is a touch. TouchPos reads that record, so it is as recent as the last such
 * call, not necessarily as the last frame.
 */
namespace Pizza.Framework;

/// <summary>The polled state of the finger.</summary>
public static class TapUtility
{
    /// <summary>The last position read while there was a touch.</summary>
    public static Vector2 TouchPos => App.Current.State<LastTouch>().Position;

    public static TouchInfo GetTouchInfo() => Pointer.Phase switch
    {
        PointerPhase.Began => TouchInfo.Began,
        PointerPhase.Moved => TouchInfo.Moved,
        PointerPhase.Stationary => TouchInfo.Stationary,
        PointerPhase.Ended => TouchInfo.Ended,
        PointerPhase.Canceled => TouchInfo.Canceled,
        _ => TouchInfo.None,
    };

    /// <summary>In screen pixels; zero without a touch.</summary>
    public static Vector2 GetTouchPosition() =>
        Pointer.Phase == PointerPhase.None ? Vector2.Zero : App.Current.State<LastTouch>().Position = Pointer.Position;

    public static Ray GetRay(Camera camera) => camera.ScreenToRay(GetTouchPosition());

    public static Vector3 GetTouchWorldPosition(Camera camera, float depth) => camera.ScreenToWorld(GetTouchPosition().ToVector3(depth));

    /// <summary>
    /// Divides each axis by the screen's size: a touch at (540, 480) on a 1080 by 1920 screen gives
    /// (0.5, 0.25).
    /// </summary>
    public static Vector2 GetTouchViewportPosition(Camera camera) => GetTouchPosition() / Screen.Size;

    public static Vector2 GetDistance(Vector2 basePos, Vector2 currentPos) => currentPos - basePos;

    sealed class LastTouch
    {
        public Vector2 Position { get; set; }
    }
}
