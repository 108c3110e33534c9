namespace Pizza.Cooking;

/// <summary>Widens the camera's view on tall screens, and zooms between the work view and the room view.</summary>
public sealed class ViewFitter : Component
{
    const float RoomView = 58f;

    public int AddFieldOfView { get; init; } = 12;

    /// <summary>The field of view of the work view on this screen.</summary>
    public float OrgView { get; private set; }

    /// <summary>True for phones with a long, narrow screen; the one tablet with as many rows is not narrow.</summary>
    public static bool IsTall(int width, int height) => (width, height) is not (2048, 2732) && height is 1792 or > 2208;

    public void Focus(float duration) => CameraProvider.Instance.PlayAction(CameraFunctionType.ZOOM_IN, [duration, OrgView]);

    public void ChangeToRoomView(float duration) => CameraProvider.Instance.PlayAction(CameraFunctionType.ZOOM_OUT, [duration, RoomView]);

    protected override void OnCreate()
    {
        var camera = Require<Camera>();
        if (IsTall(Screen.Width, Screen.Height))
        {
            camera.FieldOfView += AddFieldOfView;
        }

        OrgView = camera.FieldOfView;
    }
}
