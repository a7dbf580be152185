/*
 * Turns a character's motion into the values and triggers that its animator controller reads. Each
 * frame, EveryFrame calls WriteParameters, which passes every value but the time scale through the
 * AnimFloat kept for its hash, so that the controller gets eased numbers. OnLand and Dash set such
 * an AnimFloat outright, and the next WriteParameters eases on from there.
 */
namespace Kiln.Characters;

// What a character's controller can read. Speeds are shares of the run speed, in the model's axes.
public sealed partial class CharacterAnimator
{
    /// <summary>Metres a second at which a landing has its full force.</summary>
    const float HardestLanding = 10;

    static readonly int HASH_MOVE_FORWARD_SPEED = Animator.Hash("MoveForward");
    static readonly int HASH_MOVE_SIDES_SPEED = Animator.Hash("MoveSides");
    static readonly int HASH_MOVE_TURN_SPEED = Animator.Hash("TurnSpeed");
    static readonly int HASH_MOVEMENT_SPEED = Animator.Hash("Movement");
    static readonly int HASH_IS_GROUNDED = Animator.Hash("IsGrounded");
    static readonly int HASH_IS_SLIDING = Animator.Hash("IsSliding");
    static readonly int HASH_IS_DASHING = Animator.Hash("IsDashing");
    static readonly int HASH_VERTICAL_SPEED = Animator.Hash("VerticalSpeed");
    static readonly int HASH_NORMAL_X = Animator.Hash("NormalX");
    static readonly int HASH_NORMAL_Y = Animator.Hash("NormalY");
    static readonly int HASH_NORMAL_Z = Animator.Hash("NormalZ");
    static readonly int HASH_JUMP = Animator.Hash("Jump");
    static readonly int HASH_JUMP_CHAIN = Animator.Hash("JumpChain");
    static readonly int HASH_LAND = Animator.Hash("Land");
    static readonly int HASH_LAND_FORCE = Animator.Hash("LandForce");
    static readonly int HASH_TIME_SCALE = Animator.Hash("TimeScale");

    /// <summary>
    /// Keyed by parameter hash. ChangeModel leaves it alone, so a new model carries on from the old
    /// one's values.
    /// </summary>
    readonly Dictionary<int, AnimFloat> paramValues = [];

    public void Jump(int jumpChain)
    {
        // The count goes in before the trigger, so that it is there when the jump starts.
        Model?.SetInt(HASH_JUMP_CHAIN, jumpChain);
        Model?.SetTrigger(HASH_JUMP);
    }

    public void Dash() => Smoother(HASH_IS_DASHING).Set(1);

    void OnLand(float verticalSpeed)
    {
        if (!useProceduralLanding) return;
        // Falling speed is negative, hence the minus: -5 gives 0.5, -10 or faster gives 1, and a
        // rising speed gives 0.
        Smoother(HASH_LAND_FORCE).Set(Maths.Clamp01(verticalSpeed / -HardestLanding));
        Model?.SetTrigger(HASH_LAND);
    }

    void WriteParameters(Animator model, Character owner, float modelYaw)
    {
        Character.State state = owner.characterState;
        float runSpeed = owner.characterLocomotion.runSpeed;
        // The test for a run speed of 0 also guards the division below.
        bool isMoving = owner.Enabled && runSpeed != 0 && state.forwardSpeed.Length() >= 0.01f;
        // Turning back by the model's yaw takes the speed from the character's axes to the
        // model's. With no yaw, a forward speed of 2 and a run speed of 4 give a Z of 0.5.
        Vector3 pace = isMoving ? Quaternion.FromEuler(0, -modelYaw, 0) * state.forwardSpeed / runSpeed : Vector3.Zero;
        Vector3 normal = owner.IsGrounded() ? Transform.ToLocalDirection(state.normal) : Vector3.Up;

        Write(HASH_MOVE_FORWARD_SPEED, pace.Z);
        Write(HASH_MOVE_SIDES_SPEED, pace.X, smoothTime: 0.2f);
        Write(HASH_MOVEMENT_SPEED, pace.Flattened.Length());
        Write(HASH_MOVE_TURN_SPEED, state.pivotSpeed);
        Write(HASH_VERTICAL_SPEED, state.verticalSpeed, smoothTime: 0.2f);
        Write(HASH_IS_GROUNDED, state.isGrounded);
        Write(HASH_IS_SLIDING, state.isSliding);
        Write(HASH_IS_DASHING, state.isDashing, smoothTime: 0.05f);
        // The target is always 0: OnLand sets the force, and this lets it die away slowly.
        Write(HASH_LAND_FORCE, 0, smoothTime: 2);
        Write(HASH_NORMAL_X, normal.X);
        Write(HASH_NORMAL_Y, normal.Y);
        Write(HASH_NORMAL_Z, normal.Z);
        model.SetFloat(HASH_TIME_SCALE, timeScaleCoefficient * (model.unscaledTime ? 1 : Clock.Scale));

        void Write(int hash, float target, float smoothTime = 0.1f) =>
            model.SetFloat(hash, Smoother(hash).Get(target, smoothTime));
    }

    /// <summary>
    /// Makes the smoother on first use and stores it, so later calls for that hash share its value
    /// and velocity.
    /// </summary>
    AnimFloat Smoother(int hash) =>
        paramValues.TryGetValue(hash, out AnimFloat? known) ? known : paramValues[hash] = new();

    /// <summary>A smoothed parameter. It starts at its first target, and settles on exactly 0.</summary>
    sealed class AnimFloat
    {
        /// <summary>Whether it has had a value: the first one that it is given, it takes as it is.</summary>
        bool setup;

        float value;
        float velocity;

        public float Get(float target, float smoothTime)
        {
            if (!setup) (value, velocity, setup) = (target, 0, true);
            float next = Maths.Smooth(value, target, ref velocity, smoothTime, Clock.Delta);
            // The snapped value is stored too, so the next step starts from 0: 0.009 becomes 0,
            // while -0.02 stays.
            return value = MathF.Abs(next) < 0.01f ? 0 : next;
        }

        /// <summary>
        /// Marks it as set up, so that the next Get eases away from this value instead of jumping
        /// to its target.
        /// </summary>
        public void Set(float to) => (value, velocity, setup) = (to, 0, true);
    }
}
