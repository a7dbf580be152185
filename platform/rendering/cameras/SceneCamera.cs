namespace Kiln.Platform;

/// <summary>
/// A view of the scene along its object's forward axis. Screen points carry their depth in metres as Z.
/// </summary>
public sealed class SceneCamera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float fieldOfView = 60;

    public bool orthographic;

    /// <summary>Metres from the middle of an orthographic picture to its top.</summary>
    public float orthographicSize = 5;

    public float near = 0.5f;
    public float far = 12000;

    /// <summary>The layers that it sees.</summary>
    public LayerMask cullingMask = LayerMask.Everything;

    /// <summary>A plain colour in place of the sky.</summary>
    public Color? background;

    /// <summary>Where it draws; the window when there is none.</summary>
    public RenderTexture? target;

    /// <summary>Of the cameras that draw to the window, the one with the highest priority is shown.</summary>
    public int priority;

    /// <summary>The enabled cameras.</summary>
    public static List<SceneCamera> All => field ??= [];

    /// <summary>The first enabled camera with the tag "MainCamera".</summary>
    public static SceneCamera? Main => All.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>The camera whose picture fills the window.</summary>
    public static SceneCamera? Shown
    {
        get
        {
            SceneCamera? best = Main is { target: null } main ? main : null;
            foreach (SceneCamera camera in All)
                if (camera.target == null && (best == null || camera.priority > best.priority)) best = camera;
            return best;
        }
    }

    public Vector2 PixelSize => target?.Size ?? Screen.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Viewpoint Viewpoint => new(
        Transform.Position, Transform.Rotation, new Vector2(Aspect, 1) * HalfHeight, orthographic, near, far);

    float HalfHeight => orthographic
        ? MathF.Max(orthographicSize, 1e-3f)
        : MathF.Tan(Maths.Clamp(fieldOfView, 0.1f, 179) * Maths.ToRadians / 2);

    /// <summary>
    /// From (0, 0) at the bottom left to (1, 1). A point behind the camera has a negative Z and is mirrored.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Viewpoint view = Viewpoint;
        Vector3 local = view.ToLocal(point);
        Vector2 across = local.AsVector2() / view.HalfSizeAt(MathF.Abs(local.Z) < 1e-5f ? 1e-5f : local.Z);
        return new Vector3((across + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector2 across = (point.AsVector2() * 2 - Vector2.One) * Viewpoint.HalfSizeAt(point.Z);
        return Transform.Position + Transform.Rotation * new Vector3(across, point.Z);
    }

    /// <summary>In pixels. A point behind the camera has a negative Z and is mirrored.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    /// <summary>The ray from the near plane through a point of the viewport.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        Vector2 slope = orthographic ? Vector2.Zero : (point * 2 - Vector2.One) * Viewpoint.HalfSize;
        return new Ray(ViewportToWorld(new Vector3(point, near)), Transform.Rotation * new Vector3(slope, 1));
    }

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray ScreenRay(Vector2 point) => ViewportRay(point / PixelSize);

    public bool Sees(Renderer renderer) =>
        cullingMask.Contains(renderer.SceneObject.Layer) && Viewpoint.Sees(renderer.Bounds);

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);
}
