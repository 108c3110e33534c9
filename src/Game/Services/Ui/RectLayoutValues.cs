namespace Pizza.Services;

/// <summary>One saved layout of a rectangle.</summary>
public sealed record RectLayoutValues(
    Vector3 LocalPosition,
    Vector3 AnchoredPosition,
    Vector2 AnchorMax,
    Vector2 AnchorMin,
    Vector2 OffesetMax,
    Vector2 OffsetMin,
    Vector2 Pivot,
    Vector2 SizeDelta,
    Quaternion LocalRotation,
    Vector3 LocalScale);
