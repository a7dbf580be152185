namespace Kiln.Characters;

/// <summary>A character's settings for moving, and its gravity and jumps. A strategy does the walking.</summary>
public sealed partial class CharacterLocomotion
{
    public enum FACE_DIRECTION { MovementDirection, CameraDirection, Target, GroundPlaneCursor, GroundPlaneCursorDelta }

    public enum OVERRIDE_FACE_DIRECTION
    {
        None = -1, MovementDirection, CameraDirection, Target, GroundPlaneCursor, GroundPlaneCursorDelta,
    }

    /// <summary>What moved the character in a frame.</summary>
    public enum LOCOMOTION_SYSTEM { CharacterController, NavigationMeshAgent }

    public enum ANIM_CONSTRAINT { NONE, KEEP_MOVEMENT, KEEP_POSITION }

    public enum STEP { Any, Left, Right }

    /// <summary>Seconds after leaving the ground in which a jump still counts as made from it.</summary>
    const float CoyoteTime = 0.3f;

    /// <summary>Seconds in the air after which touching down is a landing.</summary>
    const float LandingGap = 0.3f;

    /// <summary>Seconds off the ground that the character's state overlooks.</summary>
    const float GroundedGrace = 0.1f;

    const float GroundedFallSpeed = -9.8f;
    const float AgentAcceleration = 25;

    /// <summary>Whether the player's input steers it.</summary>
    public bool isControllable = true;

    /// <summary>A busy character neither jumps nor dashes.</summary>
    public bool isBusy;

    /// <summary>Metres a second.</summary>
    public float runSpeed = 4;

    /// <summary>Degrees a second.</summary>
    public float angularSpeed = 540;

    public float gravity = -9.81f;
    public float maxFallSpeed = -100;

    /// <summary>Off, it moves at half its speed.</summary>
    public bool canRun = true;

    public bool canJump = true;

    /// <summary>The upward speed that a jump starts with.</summary>
    public float jumpForce = 6;

    /// <summary>How many jumps it can make before it must touch the ground.</summary>
    public int jumpTimes = 1;

    public float timeBetweenJumps = 0.5f;

    /// <summary>How hard it shoves the bodies that it runs into.</summary>
    public float pushForce = 1;

    public OVERRIDE_FACE_DIRECTION overrideFaceDirection = OVERRIDE_FACE_DIRECTION.None;
    public TargetPosition overrideFaceDirectionTarget = new();
    public FACE_DIRECTION faceDirection;
    public TargetPosition faceDirectionTarget = new();

    /// <summary>Whether it finds its way round obstacles when it is sent somewhere.</summary>
    public bool canUseNavigationMesh;

    float lastGroundTime;
    float lastJumpTime;
    int jumpChain;
    bool useGravity = true;

    public Vector3 terrainNormal { get; set; } = Vector3.Up;

    public float verticalSpeed { get; private set; }

    public Character character { get; private set; } = null!;

    public CapsuleController characterController { get; private set; } = null!;

    public NavigationAgent? navmeshAgent { get; private set; }

    public ANIM_CONSTRAINT animatorConstraint { get; private set; }

    public LOCOMOTION_SYSTEM currentLocomotionType { get; private set; }

    public ILocomotionSystem currentLocomotionSystem { get; private set; } = null!;

    NavigationAgent? MovingAgent =>
        currentLocomotionType == LOCOMOTION_SYSTEM.NavigationMeshAgent ? navmeshAgent : null;

    public void Setup(Character character)
    {
        lastGroundTime = lastJumpTime = Clock.Time;
        this.character = character;
        characterController = character.Require<CapsuleController>();
        GenerateNavmeshAgent();
        SetDirectionalDirection(Vector3.Zero);
    }

    public void Update()
    {
        currentLocomotionType = currentLocomotionSystem.Update();
        bool grounded = MovingAgent is { } agent ? !agent.IsOnLink : characterController.IsGrounded;
        UpdateVerticalSpeed(grounded);
        UpdateCharacterState(grounded);
    }

    public int Jump() => Jump(jumpForce);

    /// <returns>The jump's number in its chain, from 1; or -1 when it is refused.</returns>
    public int Jump(float force)
    {
        bool grounded = characterController.IsGrounded || Clock.Time < lastGroundTime + CoyoteTime;
        bool isRested = lastJumpTime + timeBetweenJumps < Clock.Time;
        if (!canJump || isBusy || !isRested || !(grounded || jumpChain < jumpTimes)) return -1;

        (verticalSpeed, lastJumpTime) = (force, Clock.Time);
        character.onJump.Raise(jumpChain);
        return ++jumpChain;
    }

    public void SetIsControllable(bool value)
    {
        if (isControllable == value) return;
        isControllable = value;
        if (!value) SetDirectionalDirection(Vector3.Zero);
        character.onIsControllable.Raise(value);
    }

    public void ChangeHeight(float height)
    {
        (characterController.Height, characterController.Centre) = (height, Vector3.Up * height / 2);
        navmeshAgent?.height = height;
    }

    public void SetAnimatorConstraint(ANIM_CONSTRAINT value) => animatorConstraint = value;

    public void UseGravity(bool value) => useGravity = value;

    public void SetVerticalSpeed(float value) => verticalSpeed = value;

    public Vector3 GetAimDirection() => currentLocomotionSystem.aimDirection;

    public Vector3 GetMovementDirection() => currentLocomotionSystem.movementDirection;

    public void GenerateNavmeshAgent()
    {
        if (!canUseNavigationMesh) return;
        navmeshAgent = character.SceneObject.GetOrAdd<NavigationAgent>();
        navmeshAgent.movesObject = navmeshAgent.turnsObject = false;
        (navmeshAgent.radius, navmeshAgent.height) = (characterController.Radius, characterController.Height);
        navmeshAgent.acceleration = AgentAcceleration;
    }

    void UpdateVerticalSpeed(bool grounded)
    {
        if (useGravity) verticalSpeed += gravity * Clock.Delta;
        if (grounded)
        {
            if (Clock.Time - lastGroundTime > Clock.Delta + LandingGap) character.onLand.Raise(verticalSpeed);
            (jumpChain, lastGroundTime) = (0, Clock.Time);
            verticalSpeed = MathF.Max(verticalSpeed, GroundedFallSpeed);
        }

        float fastest = MathF.Abs(maxFallSpeed);
        verticalSpeed = gravity > 0 ? MathF.Min(verticalSpeed, fastest) : MathF.Max(verticalSpeed, -fastest);
    }

    void UpdateCharacterState(bool grounded)
    {
        // An agent that stands still leaves the word to the controller, which may still be carrying the character.
        Vector3 velocity = MovingAgent is { } agent && agent.Velocity.LengthSquared() >= 1e-10f
            ? agent.Velocity
            : characterController.Velocity;
        Character.State state = character.characterState;
        state.forwardSpeed = character.Transform.ToLocalDirection(velocity);
        state.sidesSpeed = MathF.Atan2(state.forwardSpeed.X, state.forwardSpeed.Z);
        state.verticalSpeed = velocity.Y;
        state.pivotSpeed = currentLocomotionSystem.pivotSpeed;
        state.isGrounded = grounded || Clock.Time - lastGroundTime < GroundedGrace ? 1 : 0;
        state.isSliding = currentLocomotionSystem.isSliding ? 1 : 0;
        state.isDashing = currentLocomotionSystem.isDashing ? 1 : 0;
        state.normal = terrainNormal;
    }
}
