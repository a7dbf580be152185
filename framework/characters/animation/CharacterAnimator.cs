namespace Kiln.Characters;

/// <summary>Animates a character's model: feeds its controller, turns it, and fits its IK and attachments.</summary>
public sealed partial class CharacterAnimator : Component
{
    const string NoCharacter = "No CharacterNavigatorController found on gameObject";
    const string NoAnimator = "No Animator attached to CharacterNavigationAnimator";
    const float YawSmoothTime = 0.2f;

    /// <summary>On the model, which is a child of the character.</summary>
    public Animator? animator;

    /// <summary>Gives the base controller, in place of the model's own.</summary>
    public CharacterState? defaultState;

    /// <summary>Keeps the upper body rigid, for a camera that sits in the head.</summary>
    public bool stiffBody;

    public bool useFootIK = true;

    /// <summary>What the feet stand on.</summary>
    public LayerMask footLayerMask = ~LayerMask.Of("Ignore Raycast");

    /// <summary>Metres added to the ground's height under each foot. At 0, planted feet are 0.1 above it.</summary>
    public float footElevate;

    public bool useHandIK = true;
    public bool useSmartHeadIK = true;
    public bool useProceduralLanding = true;
    public bool autoInitializeRagdoll = true;

    /// <summary>Kilograms.</summary>
    public float ragdollMass = 80;

    public AnimationClip? standFaceDown;
    public AnimationClip? standFaceUp;
    public float timeScaleCoefficient = 1;

    readonly CharacterAnimatorRotation characterRotation = new();
    Character? character;
    CharacterAnimatorEvents? animEvents;
    CharacterAttachments? characterAttachments;
    CharacterHeadTrack? headTrack;
    CharacterFootIK? footIK;
    CharacterHandIK? handIK;
    float rotationVelocity;

    /// <summary>Runs after each frame in place of the stiffening of the body.</summary>
    public Action? overrideLateUpdate { get; set; }

    /// <summary>The <see cref="animator"/>, while it exists.</summary>
    public Animator? Model => animator.OrNull();

    public Transform GetHeadTransform() => Model?.Body?[HumanBone.Head] ?? Transform;

    public CharacterHeadTrack? GetHeadTracker() => headTrack = headTrack.OrNull()
        ?? SceneObject.GetInChildren<CharacterHeadTrack>()
        ?? (Model is { humanoid: true } model ? model.SceneObject.Add<CharacterHeadTrack>() : null);

    // These parts are made on demand, so that a list that runs at the start finds them.
    public CharacterAttachments? GetCharacterAttachments() =>
        characterAttachments ??= Model?.SceneObject.Add<CharacterAttachments>(added => added.Setup(Model));

    public void SetCharacterAttachments(CharacterAttachments attachments) => characterAttachments = attachments;

    public CharacterHandIK? GetCharacterHandIK() => handIK ??= useHandIK ? AddIK<CharacterHandIK>() : null;

    public void SetRotation(Quaternion rotation) => characterRotation.SetQuaternion(rotation);

    public void SetRotationPitch(float degrees) => characterRotation.SetPitch(degrees);

    public void SetRotationYaw(float degrees) => characterRotation.SetYaw(degrees);

    public void SetRotationRoll(float degrees) => characterRotation.SetRoll(degrees);

    public Quaternion GetCurrentRotation() => characterRotation.GetCurrentRotation();

    public Quaternion GetTargetRotation() => characterRotation.GetTargetRotation();

    public void SetVisibility(bool visible) => Model?.SceneObject.SetActive(visible);

    public void SetStiffBody(bool stiff) => stiffBody = stiff;

    public void SetActiveWeightFeetIK(bool active) => footIK?.Active = active;

    public void SetActiveWeightHandsIK(bool active) => handIK?.Active = active;

    public void SetActiveWeightHeadIK(bool active) => headTrack?.Active = active;

    /// <summary>
    /// Puts a copy of a template in the model's place. It takes over the controller and the attachments.
    /// </summary>
    public void ChangeModel(SceneObject template)
    {
        // A new ragdoll starts on its feet, so the old one must hand back the capsule.
        character?.ragdoll?.Abandon();
        var held = characterAttachments?.attachments ?? [];
        Model?.Transform.SetParent(null);
        Model?.SceneObject.Destroy();
        animEvents = null;
        characterAttachments = null;
        headTrack = null;
        footIK = null;
        handIK = null;

        SceneObject copy = template.Copy(Transform.Position, Transform.Rotation, Transform);
        copy.Name = template.Name;
        animator = copy.Get<Animator>();
        if (animator != null) characterAnimation?.ChangeRuntimeController(null);
        if (autoInitializeRagdoll) character?.InitializeRagdoll();

        foreach ((HumanBone bone, List<CharacterAttachments.Attachment> items) in held)
            foreach (CharacterAttachments.Attachment item in items.Where(item => item.prefab.Exists()))
                GetCharacterAttachments()?.Attach(bone, item.prefab, item.locPosition, item.locRotation);
    }

    protected override void WhenCreated()
    {
        character = Get<Character>();
        if (Model != null) characterAnimation = new CharacterAnimation(this, defaultState);
    }

    protected override void FirstFrame() => character?.onLand.Raised += OnLand;

    protected override void EveryFrame()
    {
        if (Model is { SceneObject.IsActive: false }) return;
        if (!character.Exists()) throw new InvalidOperationException(NoCharacter);
        Animator model = Model ?? throw new InvalidOperationException(NoAnimator);

        FitHelpers(model);
        characterAnimation?.Update();
        Vector3 wanted = characterRotation.Update().Euler;
        if (!character.IsRagdoll()) Turn(model.Transform, wanted);
        WriteParameters(model, character, wanted.Y);
    }

    protected override void AfterFrame()
    {
        if (overrideLateUpdate != null) overrideLateUpdate();
        else if (stiffBody && Model is { IsActiveAndEnabled: true, Body: { } body }) Stiffen(body);
    }

    // A fallen model is no child of the character.
    protected override void WhenDestroyed()
    {
        characterAnimation?.OnDestroy();
        Model?.SceneObject.Destroy();
    }

    static void Stiffen(HumanBody body)
    {
        body[HumanBone.Spine]?.LocalRotation *= (body[HumanBone.Hips]?.LocalRotation ?? Quaternion.Identity).Inverted;
        for (HumanBone bone = HumanBone.Chest; bone <= HumanBone.Neck; bone++)
            body[bone]?.LocalRotation = Quaternion.Identity;
    }

    void FitHelpers(Animator model)
    {
        if (animEvents == null) (animEvents = model.SceneObject.Add<CharacterAnimatorEvents>()).Setup(character!);
        GetCharacterAttachments();
        if (useFootIK) footIK ??= AddIK<CharacterFootIK>();
        GetCharacterHandIK();
        if (useSmartHeadIK && headTrack == null) GetHeadTracker()?.Untrack();
    }

    T? AddIK<T>() where T : CharacterIK, new()
    {
        if (character == null || Model is not { humanoid: true } model) return null;
        T added = model.SceneObject.Add<T>();
        added.Setup(character);
        return added;
    }

    void Turn(Transform model, Vector3 wanted)
    {
        float yaw = Maths.SmoothAngle(model.LocalEuler.Y, wanted.Y, ref rotationVelocity, YawSmoothTime, Clock.Delta);
        model.LocalEuler = wanted with { Y = yaw };
    }

    /// <summary>With the index of the animator's layer.</summary>
    public sealed class EventIK : Notification<int>;
}
