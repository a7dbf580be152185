namespace Kiln.Characters;

/// <summary>
/// Turns the head to a target, or else the way that the character aims. Speeds are seconds to settle.
/// </summary>
public sealed class CharacterHeadTrack() : CharacterIK(fadeTime: 0.2f)
{
    const float HeadSpeed = 0.15f;
    const float AimDistance = 10;

    /// <summary>Degrees from ahead beyond which the head does not follow the aim.</summary>
    const float VisionAngle = 110;

    const float MostWeight = 0.8f;

    /// <summary>Gives the point to look at, or null when there is none.</summary>
    Func<Vector3?>? headTarget;

    float moveHeadSpeed = HeadSpeed;
    Vector3? currentPosition;
    Vector3 positionVelocity;
    float currentWeight;
    float weightVelocity;

    /// <summary>Another character is looked in the face.</summary>
    public void Track(Transform? target, float headSpeed = HeadSpeed)
    {
        Transform? sight = target?.SceneObject.Get<CharacterAnimator>()?.GetHeadTransform() ?? target;
        ChangeTrackTarget(() => sight.OrNull()?.Position, headSpeed);
    }

    public void Track(Vector3 position, float headSpeed = HeadSpeed) => ChangeTrackTarget(() => position, headSpeed);

    public void TrackPlayer(float headSpeed = HeadSpeed) => Track(HookPlayer.Instance?.Transform, headSpeed);

    public void TrackCamera(float headSpeed = HeadSpeed) => Track(HookCamera.Instance?.Transform, headSpeed);

    public void Untrack(float headSpeed = HeadSpeed) => ChangeTrackTarget(null, headSpeed);

    protected override void WhenCreated() => Setup(SceneObject.GetInParents<Character>()!);

    protected override void SetGoals(HumanBody body)
    {
        Vector3 ahead = body[HumanBone.Head]!.Position + AimDistance * Aim(), wanted = headTarget?.Invoke() ?? ahead;
        float weight = characterAnimator.useSmartHeadIK ? MostWeight : 0;
        currentPosition =
            Maths.Smooth(currentPosition ?? ahead, wanted, ref positionVelocity, moveHeadSpeed, Clock.Delta);
        currentWeight = Maths.Smooth(currentWeight, weight, ref weightVelocity, moveHeadSpeed, Clock.Delta);
        (body.LookAt, body.LookWeight) = (currentPosition.Value, activeValue * currentWeight);
    }

    Vector3 Aim()
    {
        Vector3 forward = character.Transform.Forward, aim = character.characterLocomotion.GetAimDirection();
        return aim != Vector3.Zero && Vector3.Angle(forward, aim) <= VisionAngle ? aim : forward;
    }

    void ChangeTrackTarget(Func<Vector3?>? target, float headSpeed) =>
        (headTarget, moveHeadSpeed, positionVelocity, weightVelocity) = (target, headSpeed, Vector3.Zero, 0);
}
