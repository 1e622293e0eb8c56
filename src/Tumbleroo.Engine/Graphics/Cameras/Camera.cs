namespace Tumbleroo.Engine.Graphics;

/// <summary>Looks along its transform's z. Screen points are pixels of its target, from the bottom left corner.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> live = [];

    private bool isDrawRequested;

    /// <summary>The first live camera that draws to the window.</summary>
    public static Camera? Main => live.Find(camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 500;

    public LayerMask Mask { get; set; } = LayerMask.All;

    public CameraClear Clear { get; set; }

    public Color Background { get; set; }

    /// <summary>Null for the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Lower ones draw first, and all that draw into textures before any that draws to the window.</summary>
    public int Order { get; set; }

    /// <summary>Null for <see cref="Atmosphere.Current"/>. It need not be in a scene.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>Draws every mesh with this, for a silhouette or a mask.</summary>
    public Material? ReplacementMaterial { get; set; }

    /// <summary>Full-screen passes, each given the picture that the one before it made.</summary>
    public List<ScreenMaterial> Passes { get; } = [];

    /// <summary>When false its texture keeps the last picture until <see cref="RequestDraw"/>.</summary>
    public bool DrawsEveryFrame { get; set; } = true;

    public int PixelWidth => Target?.Width ?? Display.Width;

    public int PixelHeight => Target?.Height ?? Display.Height;

    public float Aspect => (float)PixelWidth / PixelHeight;

    public CameraView View => new(this);

    /// <summary>Fills the list with the cameras that draw this frame, in order.</summary>
    public static void TakeDue(List<Camera> due)
    {
        static (bool, int) Rank(Camera camera) => (camera.Target is null, camera.Order);

        due.Clear();
        foreach (var camera in live)
        {
            if (!camera.DrawsEveryFrame && !camera.isDrawRequested)
                continue;
            camera.isDrawRequested = false;
            var place = due.Count;
            while (place > 0 && Rank(due[place - 1]).CompareTo(Rank(camera)) > 0)
                place--;
            due.Insert(place, camera);
        }
    }

    public void RequestDraw() => isDrawRequested = true;

    /// <summary>x and y run from 0 to 1 across the picture; z is the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var view = View;
        var (offset, depth) = (point - view.Position, view.DepthOf(point));
        var across = new Vector2(Vector3.Dot(offset, view.Right), Vector3.Dot(offset, view.Up));
        var size = view.SizeAt(depth == 0 ? float.Epsilon : depth);
        return (Vectors.DivideOrZero(across.WithZ(0), size.WithZ(1)).XY() + new Vector2(0.5f)).WithZ(depth);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelWidth, PixelHeight, 1);

    public Vector3 ViewportToWorld(Vector2 point, float depth)
    {
        var view = View;
        var across = (point - new Vector2(0.5f)) * view.SizeAt(depth);
        return view.Position + view.Forward * depth + view.Right * across.X + view.Up * across.Y;
    }

    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        ViewportToWorld(point / new Vector2(PixelWidth, PixelHeight), depth);

    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(point, Far) - origin));
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
