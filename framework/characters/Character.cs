using System.Collections;

namespace Kiln.Characters;

/// <summary>
/// Makes an object with a <see cref="CapsuleController"/> a figure that walks, jumps, dashes and falls.
/// </summary>
public partial class Character : GlobalID, IBumpListener
{
    /// <summary>Degrees from level within which a surface is a floor, which is stood on and not pushed.</summary>
    const float FloorAngle = 5;

    /// <summary>Degrees from up beyond which a surface hangs over, and is neither stood on nor pushed.</summary>
    const float WallAngle = 90;

    public CharacterLocomotion characterLocomotion = new();

    /// <summary>With the number of jumps that came before this one in its chain.</summary>
    public Notification<int> onJump = new();

    /// <summary>With the vertical speed of the landing.</summary>
    public Notification<float> onLand = new();

    public Notification onDash = new();
    public Notification<CharacterLocomotion.STEP> onStep = new();
    public Notification<bool> onIsControllable = new();

    public State characterState { get; } = new();

    public CharacterAnimator? animator { get => field.OrNull(); private set; }

    public CharacterRagdoll? ragdoll { get; private set; }

    public State GetCharacterState() => characterState;

    public CharacterAnimator? GetCharacterAnimator() => animator;

    public CharacterHeadTrack? GetHeadTracker() => animator?.GetHeadTracker();

    /// <summary>True while it lies and while it gets up.</summary>
    public bool IsRagdoll() => ragdoll != null && ragdoll.GetState() != CharacterRagdoll.State.Normal;

    public bool IsControllable() => characterLocomotion.isControllable;

    public bool IsGrounded() => Maths.Approximately(characterState.isGrounded, 1);

    /// <returns>0 when idle, 1 when walking, 2 when running.</returns>
    public int GetCharacterMotion()
    {
        float speed = characterState.forwardSpeed.Length();
        if (Maths.Approximately(speed, 0)) return 0;
        return characterLocomotion.canRun && speed > characterLocomotion.runSpeed / 2 ? 2 : 1;
    }

    public void Jump() => Jump(characterLocomotion.jumpForce);

    public void Jump(float force) => StartRoutine(DelayJump(0, force));

    public IEnumerator DelayJump(float seconds, float force)
    {
        yield return Wait.Seconds(seconds);
        if (this.Exists() && characterLocomotion.Jump(force) is var chain and >= 0) animator?.Jump(chain);
    }

    /// <returns>False when the character is busy.</returns>
    public bool Dash(Vector3 direction, float impulse, float duration, float drag)
    {
        if (characterLocomotion.isBusy) return false;
        characterLocomotion.Dash(direction, impulse, duration, drag);
        animator?.Dash();
        onDash.Raise();
        return true;
    }

    public void RootMovement(
        float impulse, float duration, float gravityInfluence, Curve forward, Curve sides, Curve vertical) =>
        characterLocomotion.RootMovement(impulse, duration, gravityInfluence, forward, sides, vertical);

    public void InitializeRagdoll() => ragdoll = new CharacterRagdoll(this);

    /// <summary>Lets the body fall, or has it get up. Neither can break off a getting up.</summary>
    public void SetRagdoll(bool active, bool autoStand = false)
    {
        if (active == IsRagdoll() || ragdoll?.GetState() == CharacterRagdoll.State.Recover) return;
        if (ragdoll is not { isInitialized: true } || animator?.Model is not { } model)
        {
            Log.Error("The character has no ragdoll", this);
            return;
        }

        characterLocomotion.characterController.Enabled = model.Enabled = !active;

        // The character's object follows the falling body, so it cannot carry it.
        if (!active) model.Transform.SetParent(Transform);
        ragdoll.Ragdoll(active, autoStand);
        if (active) model.Transform.SetParent(null);
    }

    void IBumpListener.WhenBumped(Hit hit)
    {
        CharacterLocomotion locomotion = characterLocomotion;
        if (locomotion.pushForce < float.Epsilon) return;
        float angle = Vector3.Angle(Vector3.Up, hit.Normal);
        if (angle < WallAngle) locomotion.terrainNormal = hit.Normal;
        if (angle is >= FloorAngle and <= WallAngle && hit.Collider.Body is { Kinematic: false } body)
            body.PushAt(
                locomotion.characterController.Velocity * locomotion.pushForce / Clock.Step, hit.Point, PushMode.Force);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        SetUp(limitOnLoad: false);
    }

    protected override void EveryFrame()
    {
        if (!IsRagdoll()) characterLocomotion.Update();
    }

    protected override void AfterFrame() => ragdoll?.Update();

    protected void SetUp(bool limitOnLoad)
    {
        animator = Get<CharacterAnimator>();
        characterLocomotion.Setup(this);
        if (animator is { autoInitializeRagdoll: true }) InitializeRagdoll();
        initSaveData = CurrentPose();
        if (save) SaveLoadManager.Instance.Initialize(this, limitOnLoad: limitOnLoad);
    }

    /// <summary>How the character moved in the last frame. The switches are 0 or 1, ready to be blended.</summary>
    public sealed class State
    {
        /// <summary>The whole velocity, in the character's own axes.</summary>
        public Vector3 forwardSpeed;

        /// <summary>The bearing of that velocity, in radians.</summary>
        public float sidesSpeed;

        public float pivotSpeed;
        public bool targetLock;
        public float isGrounded = 1;
        public float isSliding;
        public float isDashing;
        public float verticalSpeed;

        /// <summary>Of the ground that was last touched.</summary>
        public Vector3 normal;
    }
}
