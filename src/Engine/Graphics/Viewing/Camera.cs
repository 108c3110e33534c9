namespace Pizza.Engine.Graphics;

/// <summary>Looks along its node's forward, at the screen or into a <see cref="RenderTarget"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>The first active camera that draws to the screen. A scene without one is a mistake, and throws.</summary>
    public static Camera Main => FindMain() ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>The running cameras, lowest <see cref="SortOrder"/> first.</summary>
    public static IReadOnlyList<Camera> All => App.Current.State<Cameras>().Running;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 500;

    public LayerMask Layers { get; set; } = LayerMask.All;

    public RenderTarget? Target { get; set; }

    public Color Background { get; set; } = Color.Hex(0xFFF3DC);

    /// <summary>False lays this camera's picture over that of the cameras before it.</summary>
    public bool ClearsBackground { get; set; } = true;

    /// <summary>Cameras with a higher order draw later.</summary>
    public int SortOrder { get; init; }

    public float Aspect => PixelSize.X / PixelSize.Y;

    public View View => new(Node.Position, Node.Rotation, IsOrthographic
        ? View.Orthographic(new Vector3(-HalfSize, Near), new Vector3(HalfSize, Far))
        : View.Perspective(FieldOfView, Aspect, Near, Far));

    Vector2 PixelSize => Target?.Size ?? Screen.Size;

    Vector2 HalfSize => new(OrthographicSize * Aspect, OrthographicSize);

    /// <summary>The main camera, or null.</summary>
    public static Camera? FindMain()
    {
        foreach (var camera in App.Current.State<Cameras>().Running)
        {
            if (camera.Target is null)
            {
                return camera;
            }
        }

        // While a scene's first hooks run, its camera may not have had its own yet.
        return Scene.FindAll<Camera>().Where(static camera => camera is { Target: null, Enabled: true })
            .MinBy(static camera => camera.SortOrder);
    }

    /// <summary>The ray from the near plane through a screen position.</summary>
    public Ray ScreenToRay(Vector2 position)
    {
        var view = View;
        var origin = view.ToWorld(position / PixelSize, Near);
        return new Ray(origin, (view.ToWorld(position / PixelSize, Far) - origin).Normalized());
    }

    /// <summary>The screen position, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>The world point at a screen position, z in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Vector3 WorldToViewport(Vector3 point) => View.ToViewport(point);

    public Vector3 ViewportToWorld(Vector3 point) => View.ToWorld(point.XY(), point.Z);

    protected override void OnEnabled()
    {
        var running = App.State<Cameras>().Running;
        running.Insert(running.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
    }

    protected override void OnDisabled() => App.State<Cameras>().Running.Remove(this);

    sealed class Cameras
    {
        public List<Camera> Running { get; } = [];
    }
}
