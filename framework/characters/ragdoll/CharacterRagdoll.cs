namespace Kiln.Characters;

/// <summary>
/// Lets a humanoid model fall as a jointed body, and blends it back into its animation as it gets up.
/// </summary>
public sealed partial class CharacterRagdoll
{
    public enum State { Normal, Ragdoll, Recover }

    [ProcessWide]
    static readonly Vector3 PLANE_XZ = new(1, 0, 1);

    const float SMOOTH_RAGDOLL_FOLLOW = 0.2f;
    const float SMOOTH_RAGDOLL_TRANSITION = 0.75f;

    /// <summary>
    /// The body lies still once its hips have been slower than this, in metres a second, for half a second.
    /// </summary>
    const float RestSpeed = 0.1f, RestTime = 0.5f;

    const float GroundRange = 5;
    const float StandFadeOut = 0.25f;

    readonly Character character;

    /// <summary>The character's animator when the body was built: it holds the mass and the clips to stand up by.</summary>
    readonly CharacterAnimator? charAnimator;

    readonly List<Hit> hitBuffer = [];
    State state;
    Vector3 interpolation;
    float changeTime;
    float stableTime;
    List<HumanChunk> chunks = [];
    HumanChunk rootChunk = null!;
    bool autoStandUp;

    public CharacterRagdoll(Character character)
    {
        (this.character, charAnimator) = (character, character.animator);
        Initialize(force: true);
    }

    /// <summary>Whether the first frame of getting up, which turns the character, is still to come.</summary>
    public bool startRecover { get; private set; }

    /// <summary>The way that the character faces as it gets up.</summary>
    public Vector3 startRecoverDirection { get; private set; }

    CharacterLocomotion Locomotion => character.characterLocomotion;

    Transform Hips => this[Bone.Root].anchor;

    public State GetState() => state;

    /// <summary>Only for <see cref="Character.SetRagdoll"/>, which also hands the model over.</summary>
    internal void Ragdoll(bool active, bool autoStand)
    {
        autoStandUp = autoStand;
        changeTime = stableTime = Clock.Time;
        foreach (BoneData bone in bones) (bone.rigidbody.Kinematic, bone.collider.Enabled) = (!active, active);
        if (active) Collapse();
        else BeginRecovery();
    }

    /// <summary>Frees the character at once, for a model that is about to go.</summary>
    internal void Abandon()
    {
        if (state != State.Normal)
            (state, Locomotion.isBusy, Locomotion.characterController.Enabled) = (State.Normal, false, true);
    }

    public void Update()
    {
        if (state == State.Ragdoll) FollowBody();
        else if (state == State.Recover) Recover();
    }

    void Collapse()
    {
        rootChunk.Snapshot();
        (state, interpolation, Locomotion.isBusy) = (State.Ragdoll, Vector3.Zero, true);

        // An agent would walk on without its body.
        Locomotion.navmeshAgent?.IsStopped = true;
        Vector3 velocity = character.Transform.ToWorldDirection(character.characterState.forwardSpeed);
        foreach (BoneData bone in bones)
        {
            bone.rigidbody.Halt();
            bone.rigidbody.Push(velocity, PushMode.VelocityChange);
        }
    }

    void FollowBody()
    {
        Transform own = character.Transform;
        own.Position = Maths.Smooth(own.Position, Hips.Position, ref interpolation, SMOOTH_RAGDOLL_FOLLOW, Clock.Delta);
        own.Rotation = Quaternion.Facing(GetRagdollDirection());

        if (this[Bone.Root].rigidbody.Velocity.Length() > RestSpeed) stableTime = Clock.Time;
        if (autoStandUp && Clock.Time - stableTime > RestTime) character.SetRagdoll(false);
    }

    void BeginRecovery()
    {
        (state, startRecover) = (State.Recover, true);
        foreach (HumanChunk chunk in chunks) chunk.Snapshot();
        StepOntoGround();

        CharacterAnimator animator = charAnimator!;
        bool isFaceDown = Hips.Forward.Y < 0;
        startRecoverDirection = isFaceDown ? GetRagdollDirection() : -GetRagdollDirection();
        if ((isFaceDown ? animator.standFaceDown : animator.standFaceUp) is { } clip)
            animator.CrossFadeGesture(clip, speed: 1, avatarMask: null, transitionIn: 0, StandFadeOut);
    }

    void StepOntoGround()
    {
        Physics.CastAll(new Ray(Hips.Position, Vector3.Down), radius: 0, hitBuffer, GroundRange);
        int ground = hitBuffer.FindIndex(hit => !hit.Collider.Transform.IsWithin(character.Transform));
        if (ground < 0) return;

        // The body stays where it lies.
        Vector3 lying = rootChunk.transform.Position;
        character.Transform.Position = hitBuffer[ground].Point + Vector3.Up * CapsuleController.Skin;
        rootChunk.transform.Position = lying;
    }

    /// <summary>
    /// The animation has posed the model by now; the fallen pose is laid over that, ever more faintly.
    /// </summary>
    void Recover()
    {
        if (startRecover) character.Transform.Rotation = Quaternion.Facing(startRecoverDirection);
        startRecover = false;

        float t = (Clock.Time - changeTime) / SMOOTH_RAGDOLL_TRANSITION;
        Transform model = rootChunk.transform;
        model.LocalPosition = Maths.Lerp(rootChunk.localPosition, model.LocalPosition, t);
        model.LocalRotation = Maths.Lerp(rootChunk.localRotation, model.LocalRotation, t);
        foreach (HumanChunk chunk in chunks)
        {
            if (chunk.transform.OrNull() is not { } part) continue;
            if (part == Hips) part.Position = Maths.Lerp(chunk.worldPosition, part.Position, t);
            if (Quaternion.Dot(chunk.localRotation, part.LocalRotation) <= 0.999999f)
                part.Rotation = Maths.Lerp(chunk.worldRotation, part.Rotation, t);
        }
        if (t >= 1) (state, Locomotion.isBusy) = (State.Normal, false);
    }

    /// <summary>From the knees to the head, along the ground; not of unit length.</summary>
    Vector3 GetRagdollDirection() =>
        (this[Bone.Head].anchor.Position - (this[Bone.L_Knee].anchor.Position + this[Bone.R_Knee].anchor.Position) / 2)
            * PLANE_XZ;

    /// <summary>A part of the model, and a pose that it once had.</summary>
    sealed class HumanChunk(Transform transform)
    {
        public readonly Transform transform = transform;
        public Vector3 localPosition, worldPosition;
        public Quaternion localRotation, worldRotation;

        public void Snapshot() => (localPosition, worldPosition, localRotation, worldRotation) =
            (transform.LocalPosition, transform.Position, transform.LocalRotation, transform.Rotation);
    }
}
