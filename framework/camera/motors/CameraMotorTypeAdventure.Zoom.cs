namespace Kiln.Camera;

public sealed partial class CameraMotorTypeAdventure
{
    /// <summary>The layer of things that casts pass through.</summary>
    const int UncastLayer = 2;

    public bool allowZoom = true;

    /// <summary>How quickly the arm follows the wanted length.</summary>
    public float zoomSpeed = 25;

    /// <summary>The arm's length at the start, in metres.</summary>
    public float initialZoom = 3;

    public float zoomSensitivity = 5;

    /// <summary>The shortest and the longest arm.</summary>
    public Vector2 zoomLimits = new(1, 10);

    /// <summary>Shortens the arm so that no wall comes between the target and the camera.</summary>
    public bool avoidWallClip = true;

    public float wallClipRadius = 0.4f;

    public LayerMask wallClipLayerMask = ~(1 << UncastLayer);

    readonly List<Hit> hitsBuffer = [];
    readonly List<Collider> startsIn = [];
    float wallConstrainZoom = float.PositiveInfinity;
    float desiredZoom;
    float currentZoom;

    /// <summary>The arm's length now; it starts from nothing and reaches out as the motor runs.</summary>
    float targetZoom;

    protected override void PhysicsStep()
    {
        bool avoidsWalls = motorEnabled && avoidWallClip && HookCamera.Instance.Exists();
        wallConstrainZoom = avoidsWalls ? Maths.Clamp(DistanceToWall(), zoomLimits.X, zoomLimits.Y) : zoomLimits.Y;
    }

    float DistanceToWall()
    {
        Transform? followed = target.GetTransform(SceneObject);
        var arm = new Ray(Transform.Position + Pivot.Forward * wallClipRadius, Pivot.Forward);
        // A cast misses what it starts in, so a wall that the target leans on would go unseen, though the arm may
        // pass through it: a thin ray from the target itself finds where the arm goes in.
        Physics.OverlapSphere(arm.Origin, wallClipRadius, startsIn, wallClipLayerMask);
        foreach (Collider wall in startsIn)
        {
            if (IsWall(wall, followed))
                return NearestWall(new Ray(Transform.Position, Pivot.Forward), 0, followed) - wallClipRadius;
        }
        return NearestWall(arm, wallClipRadius, followed) + wallClipRadius;
    }

    float NearestWall(Ray ray, float radius, Transform? followed)
    {
        Physics.CastAll(ray, radius, hitsBuffer, zoomLimits.Y, wallClipLayerMask, volumes: false);
        foreach (Hit hit in hitsBuffer)
        {
            if (IsWall(hit.Collider, followed)) return hit.Distance;
        }
        return zoomLimits.Y;
    }

    static bool IsWall(Collider collider, Transform? followed) =>
        followed == null || !collider.Transform.IsWithin(followed);

    void UpdateZoom()
    {
        if (allowZoom)
        {
            desiredZoom -= Input.Axis("Mouse ScrollWheel") * zoomSensitivity;
            desiredZoom = Maths.Clamp(desiredZoom, zoomLimits.X, zoomLimits.Y);
        }
        currentZoom = MathF.Min(MathF.Max(zoomLimits.X, desiredZoom), wallConstrainZoom);
        targetZoom = Maths.Lerp(targetZoom, currentZoom, Clock.Delta * zoomSpeed);
        PlacePivot(targetZoom);
    }

    void PlacePivot(float armLength) => Pivot.LocalPosition = Vector3.Forward * armLength + pivotOffset;
}
