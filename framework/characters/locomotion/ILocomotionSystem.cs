/*
 * Holds the state and steps that movement strategies share. CharacterLocomotion calls Setup once
 * and then Update every frame; the base Update ages root movements and dashes, and Travel lets one
 * source of motion win and moves the capsule. The vertical speed comes from CharacterLocomotion,
 * which works it out after the strategy's Update, so a strategy falls at the speed of the frame
 * before.
 */
using static Kiln.Characters.CharacterLocomotion;

namespace Kiln.Characters;

/// <summary>One way of moving a character, with what all of them share.</summary>
public abstract partial class ILocomotionSystem
{
    const float SlidingSmoothTime = 0.35f;

    protected CharacterLocomotion characterLocomotion = null!;

    /// <summary>
    /// A velocity in metres a second, not a unit direction.
    /// </summary>
    Vector3 slideDirection;
    float slidingValue;
    float slidingSpeed;

    /// <summary>Where the character looks.</summary>
    public Vector3 aimDirection { get; private set; }

    public Vector3 movementDirection { get; set; }

    public float pivotSpeed { get; protected set; }

    /// <summary>
    /// The value eases between 0 and 1, so a brief touch of steep ground starts no slide.
    /// </summary>
    public bool isSliding => slidingValue > 0.5f;

    protected CapsuleController Controller => characterLocomotion.characterController;

    protected Transform Body => Controller.Transform;

    protected Vector3 Fall => Vector3.Up * characterLocomotion.verticalSpeed;

    public void Setup(CharacterLocomotion locomotion) => characterLocomotion = locomotion;

    /// <summary>Moves the character for one frame, and says what with.</summary>
    public virtual LOCOMOTION_SYSTEM Update()
    {
        // Ends a root movement of zero duration before UpdateRootMovement would divide by it. An
        // override that leaves out this base call leaves dashes at full speed.
        if (Clock.Time >= rootMoveStartTime + rootMoveDuration) StopRootMovement();
        if (isDashing) SlowDash();
        // The answer decides whether the agent or the capsule is asked for ground and velocity.
        return LOCOMOTION_SYSTEM.CharacterController;
    }

    public virtual void OnDestroy() { }

    /// <summary>A character that faces its way slows down to turn, by half at most.</summary>
    protected float CalculateSpeed(Vector3 targetDirection)
    {
        float speed = characterLocomotion.runSpeed * (characterLocomotion.canRun ? 1 : 0.5f);
        if (GetFaceDirection().direction != FACE_DIRECTION.MovementDirection || IsZero(targetDirection)) return speed;
        // At a run speed of 4, a turn of 45 degrees leaves 3, and 90 degrees or more leaves 2.
        return speed * Maths.Clamp(
            1 - Quaternion.Angle(Body.Rotation, Quaternion.Facing(targetDirection)) / 180, 0.5f, 1);
    }

    protected virtual void UpdateAnimationConstraints(ref Vector3 targetDirection, ref Quaternion targetRotation)
    {
        ANIM_CONSTRAINT constraint = characterLocomotion.animatorConstraint;
        // Fills in only a missing direction; one already asked for stands.
        if (constraint == ANIM_CONSTRAINT.KEEP_MOVEMENT && IsZero(targetDirection)) targetDirection = Body.Forward;
        if (constraint == ANIM_CONSTRAINT.KEEP_POSITION)
            (targetDirection, targetRotation) = (Vector3.Zero, Body.Rotation);
    }

    protected virtual void UpdateSliding()
    {
        Vector3 normal = characterLocomotion.terrainNormal;
        bool isTooSteep =
            characterLocomotion.character.IsGrounded() && Vector3.Angle(Vector3.Up, normal) > Controller.slopeLimit;
        slidingValue = Maths.Smooth(slidingValue, isTooSteep ? 1 : 0, ref slidingSpeed, SlidingSmoothTime, Clock.Delta);
        // On a 45 degree slope the reflection points level, away from the hill; steeper ground
        // tips it downwards, and Travel adds the fall.
        slideDirection = isSliding
            ? Vector3.Reflect(Vector3.Down, normal) * characterLocomotion.runSpeed
            : Vector3.Zero;
    }

    /// <summary>Moves at a velocity, unless a root movement, a dash or a slide has the upper hand.</summary>
    protected void Travel(Vector3 velocity, Quaternion rotation)
    {
        // Comes first because the choice below reads isSliding, and runs during dashes too, so the
        // value stays current.
        UpdateSliding();
        // A root movement scales the fall by its own gravity influence, while a dash leaves it
        // out.
        if (isRootMoving) UpdateRootMovement(Fall);
        else if (isDashing) Controller.Move(dashVelocity * Clock.Delta);
        else Controller.Move(((isSliding ? slideDirection : velocity) + Fall) * Clock.Delta);
        // A dash alone holds the body's rotation.
        if (isRootMoving || !isDashing) Body.Rotation = rotation;
    }

    protected void StandStill() => Controller.Move(Fall * Clock.Delta);

    protected void ReleaseAgent()
    {
        if (characterLocomotion.navmeshAgent is { } agent) agent.Enabled = agent.movesObject = false;
    }

    /// <summary>
    /// Compares squares, so lengths under 0.00001 count as zero.
    /// </summary>
    static bool IsZero(Vector3 vector) => vector.LengthSquared() < 1e-10f;
}
