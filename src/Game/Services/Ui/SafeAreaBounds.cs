/*
 * Clamps a rectangle's anchors to the safe area when the component begins and, where the
 * orientation can rotate, after each change of orientation.
 */
namespace Pizza.Services;

/// <summary>Keeps a rectangle's anchors, by default its own node's, inside the screen's safe area.</summary>
public sealed class SafeAreaBounds : Component
{
    (Vector2 Min, Vector2 Max)? authoredAnchors;
    ApplicationStatusDetector? detector;

    public UiRect? Container { get; init; }

    public void ApplySafeArea()
    {
        var container = Container ?? Node.Rect();
        // Remembered on the first call only, so each later call clamps the original anchors and
        // not the result for an earlier orientation.
        var anchors = authoredAnchors ??= (container.AnchorMin, container.AnchorMax);
        var screen = ScreenUtility.GetScreenArea().Size;
        var safe = ScreenUtility.GetSafeArea();
        // Dividing by the screen size turns pixels into anchor shares. With a height of 2000 and a
        // safe range of 100 to 1900, anchors 0 and 1 become 0.05 and 0.95, while 0.5 stays.
        container.AnchorMin = Vector2.Clamp(anchors.Min, safe.Min / screen, safe.Max / screen);
        container.AnchorMax = Vector2.Clamp(anchors.Max, safe.Min / screen, safe.Max / screen);
    }

    protected override void OnBegin()
    {
        ApplySafeArea();
        if (ApplicationStatusDetector.IsOrientationRotatable())
        {
            // Kept so that OnDestroyed unsubscribes from the same object; it stays null, and
            // nothing is undone, when no subscription was made.
            detector = ApplicationStatusDetector.Instance;
            detector.OnChangeOrientation += OnChangeOrientation;
        }
    }

    protected override void OnDestroyed() => detector?.OnChangeOrientation -= OnChangeOrientation;

    void OnChangeOrientation(DeviceOrientation orientation) => ApplySafeArea();
}
