namespace Kiln.Characters;

/// <summary>
/// Turns the head to a target, or else the way that the character aims. Speeds are seconds to settle.
/// </summary>
public sealed partial class CharacterHeadTrack() : CharacterIK(fadeTime: 0.2f)
{
    public enum TrackState { TRACKING_POSITION, NOT_TRACKING }

    const float HeadSpeed = 0.15f;
    const float AimDistance = 10;

    /// <summary>Degrees from ahead beyond which the head does not follow the aim.</summary>
    const float VisionAngle = 110;

    const float LeastWeight = 0;
    const float MostWeight = 0.8f;

    [RunTime]
    public TrackInfo trackInfo = new();

    [RunTime]
    public Target headTarget = new();

    /// <summary>Another character is looked in the face.</summary>
    public void Track(Transform? target, float headSpeed = HeadSpeed) =>
        ChangeTrackTarget(new TargetTransform(target), headSpeed);

    public void Track(Vector3 position, float headSpeed = HeadSpeed) =>
        ChangeTrackTarget(new TargetPosition(position), headSpeed);

    public void TrackPlayer(float headSpeed = HeadSpeed) => ChangeTrackTarget(new TargetPlayer(), headSpeed);

    public void TrackCamera(float headSpeed = HeadSpeed) => ChangeTrackTarget(new TargetCamera(), headSpeed);

    public void Untrack(float headSpeed = HeadSpeed) => ChangeTrackTarget(new Target(), headSpeed);

    /// <summary>Moves the head's aim and weight on towards a point, or, without one, towards what lies ahead.</summary>
    public void UpdateInfo(TrackState state, Vector3 position)
    {
        float weight = characterAnimator.useSmartHeadIK ? MostWeight : LeastWeight;
        Vector3 ahead = trackInfo.headTransform.Position + AimDistance * Aim();
        if (state == TrackState.NOT_TRACKING) position = ahead;
        trackInfo.MoveTowards(position, weight, ahead);
        trackInfo.currentTrackState = state;
    }

    protected override void WhenCreated()
    {
        Setup(SceneObject.GetInParents<Character>()!);
        trackInfo = new TrackInfo
        {
            character = character,
            characterAnimator = characterAnimator,
            headTransform = characterAnimator.GetHeadTransform(),
        };
    }

    protected override void SetGoals(HumanBody body)
    {
        if (headTarget.HasTarget()) UpdateInfo(TrackState.TRACKING_POSITION, headTarget.GetPosition());
        else UpdateInfo(TrackState.NOT_TRACKING, Vector3.Zero);
        (body.LookAt, body.LookWeight) = (trackInfo.currentPosition, activeValue * trackInfo.currentWeight);
    }

    Vector3 Aim()
    {
        Vector3 forward = character.Transform.Forward, aim = character.characterLocomotion.GetAimDirection();
        return aim != Vector3.Zero && Vector3.Angle(forward, aim) <= VisionAngle ? aim : forward;
    }

    void ChangeTrackTarget(Target target, float headSpeed)
    {
        headTarget = target;
        trackInfo.Restart(headSpeed);
    }

    /// <summary>Where the head looks, and how much it turns there, on their way to what is wanted.</summary>
    public sealed class TrackInfo
    {
        public TrackState currentTrackState = TrackState.NOT_TRACKING;
        public Vector3 currentPosition;
        public float currentWeight;

        /// <summary>Seconds in which the aim and the weight settle.</summary>
        public float moveHeadSpeed = HeadSpeed;

        public Transform headTransform = null!;
        public Character character = null!;
        public CharacterAnimator characterAnimator = null!;

        Vector3 positionVelocity;
        float weightVelocity;
        bool hasAimed;

        public void Restart(float headSpeed) =>
            (moveHeadSpeed, positionVelocity, weightVelocity) = (headSpeed, Vector3.Zero, 0);

        /// <param name="ahead">Where the head first looks: from nowhere, it would sweep in from the world's origin.</param>
        public void MoveTowards(Vector3 position, float weight, Vector3 ahead)
        {
            if (!hasAimed) (currentPosition, hasAimed) = (ahead, true);
            currentPosition =
                Maths.Smooth(currentPosition, position, ref positionVelocity, moveHeadSpeed, Clock.Delta);
            currentWeight = Maths.Smooth(currentWeight, weight, ref weightVelocity, moveHeadSpeed, Clock.Delta);
        }
    }
}
