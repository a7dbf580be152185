/*
 * Drives the two arms of a humanoid towards an object. Reach and LetGo only record a wish on one
 * or both hands, with the time it was made; SetGoals, which the base class calls while the
 * character can use it, works out weight and position from the clock and writes them to the arms.
 * Setup has to come first, since it creates both hands. Each hand keeps its own timing, so one can
 * let go while the other still reaches.
 */
namespace Kiln.Characters;

/// <summary>Reaches with the hands for an object, and holds on until told to let go.</summary>
public sealed class CharacterHandIK() : CharacterIK(fadeTime: 0.05f)
{
    public enum Limb { LeftHand, RightHand, NearestHand, BothHands }

    Hand handL = null!, handR = null!;

    public override void Setup(Character character)
    {
        base.Setup(character);
        HumanBody body = Require<Animator>().Body!;
        (handL, handR) = (new Hand(body.LeftArm), new Hand(body.RightArm));
    }

    public void Reach(Limb limb, Transform? target, float duration)
    {
        // Without a target nothing changes, so an earlier reach goes on.
        if (!target.Exists()) return;
        // NearestHand is settled here, once; the hand doesn't swap if the object moves later. On a
        // tie the right hand goes.
        if (limb == Limb.NearestHand)
            limb = handL.DistanceTo(target) < handR.DistanceTo(target) ? Limb.LeftHand : Limb.RightHand;
        if (limb != Limb.RightHand) handL.Reach(duration, target);
        if (limb != Limb.LeftHand) handR.Reach(duration, target);
    }

    /// <summary>The nearest hand stands for both.</summary>
    public void LetGo(Limb limb, float duration)
    {
        if (limb != Limb.RightHand) handL.Unreach(duration);
        if (limb != Limb.LeftHand) handR.Unreach(duration);
    }

    protected override void SetGoals(HumanBody body)
    {
        // Timing runs on the clock, so a reach still ages while this is off.
        if (!characterAnimator.useHandIK) return;
        handL.SetGoal(activeValue);
        handR.SetGoal(activeValue);
    }

    sealed class Hand(Platform.Limb arm)
    {
        /// <summary>
        /// The duration is a divisor in SetGoal, and zero would give 0/0 in the frame of the
        /// change.
        /// </summary>
        const float ShortestTime = 0.01f;

        float changeTime;
        float currentWeight;
        Vector3 currentPosition;
        bool targetReach;
        float targetTime = 1;
        Transform? targetTransform;
        Vector3 targetPosition;

        public float DistanceTo(Transform target) => Vector3.Distance(arm.Tip.Position, target.Position);

        public void Reach(float duration, Transform target)
        {
            Change(reach: true, duration);
            (targetTransform, targetPosition, currentPosition) = (target, target.Position, arm.Tip.Position);
        }

        public void Unreach(float duration) => Change(reach: false, duration);

        public void SetGoal(float share)
        {
            // Follows a moving object; once it is gone, its last position stays the goal.
            if (targetTransform.Exists()) targetPosition = targetTransform.Position;
            float eased = Ease((Clock.Time - changeTime) / targetTime);
            // Blends from last frame's weight, not from a stored start, so a change made halfway
            // goes on from where the weight stands.
            currentWeight = Maths.Lerp(currentWeight, targetReach ? 1 : 0, eased);
            currentPosition = targetReach
                ? Swing(currentPosition, targetPosition, Ease(eased / targetTime))
                : targetPosition;
            (arm.Position, arm.PositionWeight) = (currentPosition, currentWeight * share);
        }

        /// <summary>
        /// Blends two points as seen from the world's origin: the direction turns at an even rate and the
        /// distance changes on its own, so the hand sweeps round rather than cutting straight across.
        /// </summary>
        static Vector3 Swing(Vector3 from, Vector3 to, float t)
        {
            // A point at the origin has no direction to turn from or to.
            if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero) return Maths.Lerp(from, to, t);
            t = Maths.Clamp01(t);
            // From (2,0,0) to (0,0,4) at t = 0.5, the direction has turned 45 degrees and the
            // length is 3.
            Vector3 direction = from.Normalized.TurnedTowards(to.Normalized, Vector3.Angle(from, to) * t);
            return direction * Maths.Lerp(from.Length(), to.Length(), t);
        }

        static float Ease(float t) => Easing.QuadInOut(0, 1, Maths.Clamp01(t));

        void Change(bool reach, float duration) =>
            (targetReach, targetTime, changeTime) = (reach, MathF.Max(duration, ShortestTime), Clock.Time);
    }
}
