namespace Kiln.Platform;

/// <summary>The root of a piece of interface. Everything beneath it is measured in its units.</summary>
public sealed class Canvas : Element
{
    public CanvasMode mode;

    /// <summary>Null for the main camera.</summary>
    public SceneCamera? camera;

    /// <summary>Higher is nearer.</summary>
    public int order;

    /// <summary>The window size at which a unit is a pixel; 0 keeps it a pixel at every size.</summary>
    public Vector2 referenceSize = new(1280, 720);

    /// <summary>Scales by the width (0), the height (1) or a blend. Left out, the reference size always fits.</summary>
    public float? match;

    /// <summary>
    /// Keeps a canvas in the world level with the screen, so that only its size tells of its distance.
    /// </summary>
    public bool staysLevel;

    public SoundClip? clickSound;

    /// <summary>For a control that the pointer or the keyboard moves on to.</summary>
    public SoundClip? moveSound;

    public MixerGroup? soundGroup;

    /// <summary>Pixels to a unit, on the screen.</summary>
    public float Scale
    {
        get
        {
            if (referenceSize == Vector2.Zero) return 1;
            Vector2 ratio = Screen.Size / referenceSize;
            return match is { } blend ? Maths.Lerp(ratio.X, ratio.Y, blend) : MathF.Min(ratio.X, ratio.Y);
        }
    }

    protected override void WhenEnabled() => Interface.Canvases.Add(this);

    protected override void WhenDisabled() => Interface.Canvases.Remove(this);

    internal bool IsBehind(Canvas other) => mode != other.mode ? mode > other.mode : order < other.order;

    internal void Arrange()
    {
        if (mode == CanvasMode.World) ArrangeInWorld();
        else if (mode == CanvasMode.Overlay || camera.OrNull()?.IsActiveAndEnabled != false) ArrangeOnScreen();
    }

    void ArrangeOnScreen()
    {
        Box.Size = Screen.Size / Scale;
        Box.Arrange(Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Box.pivot * Screen.Size), Scale);
    }

    // The plane is projected as it lies at the pivot, which is exact for a canvas that faces the camera.
    void ArrangeInWorld()
    {
        if ((camera.OrNull() ?? SceneCamera.Main) is not { } eye) return;
        Vector3 origin = eye.WorldToScreen(Transform.Position);
        if (origin.Z <= 0) return;

        Box.Measure(Vector2.Zero);
        Transform plane = staysLevel ? eye.Transform : Transform;
        Vector3 right = eye.WorldToScreen(Transform.Position + plane.Right * Transform.Scale.X) - origin;
        Vector3 up = eye.WorldToScreen(Transform.Position + plane.Up * Transform.Scale.Y) - origin;

        // Letters are made in few sizes, since the distance changes all the time.
        float detail = MathF.Pow(2, Maths.Clamp(MathF.Round(MathF.Log2(up.AsVector2().Length())), -3, 1));
        Box.Arrange(new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y), detail);
    }
}
