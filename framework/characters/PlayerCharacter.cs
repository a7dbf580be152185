namespace Kiln.Characters;

/// <summary>The character that the player steers. It marks its object with <see cref="HookPlayer"/>.</summary>
public partial class PlayerCharacter : Character
{
    public enum INPUT_TYPE { PointAndClick, Directional, FollowPointer, SideScrollX, SideScrollZ, TankControl }

    public enum MOUSE_BUTTON { None = -1, LeftClick, RightClick, MiddleClick }

    /// <summary>An input whose squared length is less counts as rest.</summary>
    const float Rest = 0.05f;

    /// <summary>Taken by the next player that is created.</summary>
    public static OnLoadSceneData? ON_LOAD_SCENE_DATA;

    public INPUT_TYPE inputType = INPUT_TYPE.Directional;
    public MOUSE_BUTTON mouseButtonMove = MOUSE_BUTTON.LeftClick;

    /// <summary>What a click can send the player to.</summary>
    public LayerMask mouseLayerMask = LayerMask.Everything;

    /// <summary>Reverses the side-scrolling schemes.</summary>
    public bool invertAxis;

    public Key jumpKey = Key.Space;
    public bool useAcceleration = true;

    /// <summary>One over the seconds in which the player gets going.</summary>
    public float acceleration = 4;

    /// <summary>One over the seconds in which the player comes to rest.</summary>
    public float deceleration = 2;

    /// <summary>Steers by the on-screen stick on a desktop too.</summary>
    public bool forceDisplayTouchstick;

    SceneCamera? cacheCamera;
    Vector3 direction;
    Vector3 directionVelocity;

    public void ForceDirection(Vector3 direction) => (this.direction, directionVelocity) = (direction, Vector3.Zero);

    public SceneCamera? GetMainCamera()
    {
        if (HookCamera.Instance is { } hook) return hook.Get<SceneCamera>();
        cacheCamera = cacheCamera.OrNull() ?? SceneCamera.Main ?? Scenes.FindComponent<SceneCamera>();
        if (cacheCamera == null) Log.Error("No Main Camera found.", SceneObject);
        return cacheCamera;
    }

    protected override string GetUniqueCharacterID() => "player";

    protected override void WhenCreated()
    {
        SetUp(limitOnLoad: true);
        SceneObject.GetOrAdd<HookPlayer>();
        if (ON_LOAD_SCENE_DATA is not { active: true } arrival) return;
        Transform.SetPose(arrival.position, arrival.rotation);
        arrival.Consume();
    }

    protected override void EveryFrame()
    {
        // The stick is asked even when it cannot steer, for that is what hides it.
        stick = UsesStick ? TouchStickManager.Instance.GetDirection(this) : null;
        if (IsControllable())
        {
            FollowInput();
            if (Input.WasPressed(jumpKey)) Jump();
        }
        else
        {
            ForceDirection(Vector3.Zero);
        }
        base.EveryFrame();
    }

    void ComputeMovement(Vector3 target)
    {
        if (useAcceleration)
        {
            // Aiming at most one unit ahead keeps a reversal from being faster than a start.
            float rate = Maths.Approximately(target.LengthSquared(), 0) ? deceleration : acceleration;
            Vector3 aim = Maths.MoveTowards(direction, target, 1);
            direction = Maths.Smooth(direction, aim, ref directionVelocity, 1 / rate, Clock.Delta);
        }
        else
        {
            direction = target;
        }
        if (target.LengthSquared() < Rest && direction.LengthSquared() < Rest) direction = Vector3.Zero;
    }
}
