/*
 * Answers where the camera's view lies in the world and passes camera commands on to other
 * components. The edge queries go through GetWorldPos, which reads the camera at the time of the
 * call, so a kept result goes stale once the camera moves. Zooms and shakes are handed to
 * CameraAction, and tracking to whichever TargetTracker was registered last.
 */
namespace Pizza.Framework;

/// <summary>The main camera's conversions, its mover and tracker, and its zooms and shakes.</summary>
public sealed class CameraProvider : SingletonBehaviour<CameraProvider>
{
    public TargetTracker? Tracker { get; set; }

    public CameraMover MyMover { get; set; } = null!;

    public Camera MainCamera => field ??= Require<Camera>();

    CameraAction Action => field ??= Require<CameraAction>();

    public void ResistMover(CameraMover mover) => MyMover = mover;

    public Vector2 GetWorldPos(Vector2 viewPoint) => MainCamera.ViewportToWorld(viewPoint.ToVector3()).XY();

    public Vector3 GetScreenPos(Vector3 worldPos) => MainCamera.WorldToScreen(worldPos);

    public Vector3 GetViewportPos(Vector3 worldPos) => MainCamera.WorldToViewport(worldPos);

    /// <summary>
    /// Viewport coordinates run from (0, 0) at the bottom left to (1, 1) at the top right, so one
    /// corner serves two edges.
    /// </summary>
    public float GetBottomFramePos() => GetWorldPos(Vector2.Zero).Y;

    public float GetLeftFramePos() => GetWorldPos(Vector2.Zero).X;

    public float GetTopFramePos() => GetWorldPos(Vector2.One).Y;

    public float GetRightFramePos() => GetWorldPos(Vector2.One).X;

    public Vector2 GetCenterPos() => GetWorldPos(new Vector2(0.5f));

    /// <summary>
    /// With the top edge at 5 and a margin of 1, a y of 6 is still inside and 6.5 is out.
    /// </summary>
    public bool CheckUpFrameOut(float y, float margin) => GetTopFramePos() + margin < y;

    public void PlayAction(CameraFunctionType type) => Action.PlayAction(type);

    public void PlayAction(CameraFunctionType type, float[] conditions) => Action.PlayAction(type, conditions);

    public void StopAction(CameraFunctionType type) => Action.StopAction(type);

    /// <summary>
    /// Does nothing until a tracker has been registered.
    /// </summary>
    public void UpdateIsTracking(bool isTrack) => Tracker?.UpdateIsTrack(isTrack);

    public void UpdateTracker(TargetTracker newTracker) => Tracker = newTracker;
}
