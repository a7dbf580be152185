/// <summary>
/// The player's presence: it aims the vehicle's turrets where the camera looks, fires them, and locks on.
/// </summary>
public sealed class Player : Component
{
    /// <summary>Degrees off the camera's axis within which an aircraft offers a lock.</summary>
    const float LockCone = 25;

    public static Player instance = null!;

    [RunTime]
    public Unit? currentUnit;

    /// <summary>The turrets aim at the point this many metres ahead of the camera.</summary>
    public float zero = 10000;

    /// <summary>Whether fire is held.</summary>
    [RunTime]
    public bool _inputFiring;

    [RunTime]
    public bool isLockingOn;

    /// <summary>It stays locked when it dies.</summary>
    [RunTime]
    public Vantor? lockOnTarget;

    public bool canLockOn => FindNearestToAim().Angle < LockCone;

    public static bool IsPointerOverUIObject() => Pointing.IsOverInterface;

    public IUnit? GetUnit() => currentUnit;

    public bool isGroundUnit() => currentUnit.OrNull() is GroundUnit;

    /// <summary>Boards a vehicle, and changes the ground if it is a ship on land or the other way round.</summary>
    public void SetUnit(Unit t, bool deletePrevious)
    {
        Transform.SetParent(null);
        if (deletePrevious) currentUnit.OrNull()?.SceneObject.DestroyImmediate();
        currentUnit = t;
        Transform.SetParent(t.Transform);
        if (t is not GroundUnit vehicle) return;

        Transform seat = vehicle.CIWS_Position ?? vehicle.Transform;
        Transform.SetPose(seat.Position, seat.Rotation);
        if (Corvane.Instance.IsNavy == vehicle.isNavy) return;
        Corvane.Instance.IsNavy = vehicle.isNavy;
        Stage.Instance.OrNull()?.refreshGround();
    }

    /// <summary>Locks the camera on to the aircraft nearest to its axis, if that one is near enough.</summary>
    public void LockOn()
    {
        if (FindNearestToAim() is not ({ } target, < LockCone)) return;
        (isLockingOn, lockOnTarget) = (true, target);
        MarkTarget(true);
        TPSCamera.instance.LockOn(target.Transform);
        if (SetResolutionAndFPS.Instance.HighQualityGraphic) ShowSensorPicture(true);
    }

    public void LockOff()
    {
        MarkTarget(false);
        (isLockingOn, lockOnTarget) = (false, null);
        TPSCamera.instance.LockOff();
        ShowSensorPicture(false);
    }

    public void ToggleLockOn()
    {
        if (isLockingOn) LockOff();
        else LockOn();
    }

    public void OnGameOver()
    {
        _inputFiring = false;
        if (isLockingOn) LockOff();
    }

    protected override void FirstFrame() => instance = this;

    protected override void EveryFrame()
    {
        if (!Device.IsMobile) _inputFiring = Input.IsHeld(Key.MouseLeft);
        if (Corvane.Instance.GameState != GameState.Stage || !currentUnit.Exists()) return;
        if (SceneCamera.Main is not { } camera) return;

        Vector3 aim = camera.Transform.Position + camera.Transform.Forward * zero;
        currentUnit.AllTurretLookAt(aim);
        if (_inputFiring) currentUnit.TryFire(aim);
    }

    static (Vantor? Aircraft, float Angle) FindNearestToAim()
    {
        (Vantor? Aircraft, float Angle) nearest = (null, float.MaxValue);
        if (!Stage.Instance.Exists() || SceneCamera.Main?.Transform is not { } eye) return nearest;
        foreach (Vantor aircraft in Stage.Instance.airUnits)
        {
            float angle = Vector3.Angle(eye.Forward, aircraft.Transform.Position - eye.Position);
            if (aircraft.IsFighting && angle < nearest.Angle) nearest = (aircraft, angle);
        }
        return nearest;
    }

    static void ShowSensorPicture(bool shown)
    {
        SceneCamera? camera = SceneCamera.Main;
        camera?.Get<RetroEffect>()?.Enabled = shown;
        if (camera?.Get<PostEffects>() is { } post) post.grain.active = post.colorGrading.active = shown;
    }

    void MarkTarget(bool marked)
    {
        if (lockOnTarget.OrNull()?.indicatorTarget is { } indicator)
            indicator.showsDistance = indicator.showsBox = marked;
    }
}
