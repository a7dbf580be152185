namespace Kiln.Characters;

/// <summary>
/// Plants the feet on uneven ground, and lowers the body towards the lower one. The clips say when a foot is down, by
/// the curves "IK_leftFoot" and "IK_rightFoot".
/// </summary>
public sealed class CharacterFootIK() : CharacterIK(fadeTime: 0.05f)
{
    const float FootOffset = -0.1f;
    const float SmoothTime = 0.1f;

    /// <summary>The share of the capsule's height by which the body may sink.</summary>
    const float MostIncline = 0.075f;

    readonly Foot leftFoot = new(Animator.Hash("IK_leftFoot")), rightFoot = new(Animator.Hash("IK_rightFoot"));
    float defaultOffset;
    float speedPosition;

    CapsuleController controller => character.characterLocomotion.characterController;

    public override void Setup(Character character)
    {
        base.Setup(character);
        defaultOffset = Transform.LocalPosition.Y;
    }

    protected override void SetGoals(HumanBody body)
    {
        if (!characterAnimator.useFootIK || !controller.IsGrounded) return;
        SetFoot(UpdateFoot(leftFoot, body.LeftLeg), body.LeftLeg);
        SetFoot(UpdateFoot(rightFoot, body.RightLeg), body.RightLeg);
    }

    protected override void AfterFrame()
    {
        if (!IsWorking || !characterAnimator.useFootIK) return;
        Vector3 position = Transform.Position;
        float goal = controller.Transform.Position.Y + defaultOffset;
        if (controller.IsGrounded)
        {
            float low = MathF.Min(position.Y, MathF.Min(leftFoot.height ?? position.Y, rightFoot.height ?? position.Y));
            goal = Maths.Clamp(low - FootOffset, goal - MostIncline * controller.Height, goal);
        }
        Transform.Position =
            position with { Y = Maths.Smooth(position.Y, goal, ref speedPosition, SmoothTime, Clock.Delta) };
    }

    /// <summary>Feels for the ground above and below the animated foot.</summary>
    Foot UpdateFoot(Foot foot, Limb leg)
    {
        var probe = new Ray(leg.Tip.Position + Vector3.Up * controller.Height / 4, Vector3.Down);
        bool isFound = Physics.CastRay(probe, out Hit hit, controller.Height / 2, characterAnimator.footLayerMask);
        (foot.height, foot.normal) = (isFound ? hit.Point.Y + characterAnimator.footElevate : null, hit.Normal);
        return foot;
    }

    void SetFoot(Foot foot, Limb leg)
    {
        float down = characterAnimator.Model!.GetFloat(foot.weightID);
        leg.PositionWeight = leg.RotationWeight = down * activeValue;
        if (foot.height is not { } ground) return;

        Vector3 ankle = leg.Tip.Position;
        Quaternion tilt = Maths.Slerp(Quaternion.Identity, Quaternion.Between(Transform.Up, foot.normal), down);
        float floor = Transform.Position.Y + FootOffset;
        leg.Rotation = tilt * leg.Rotation;
        leg.Position = ankle with { Y = (ankle.Y - floor) / (tilt * Vector3.Up).Y + MathF.Max(ground, floor) };
    }

    sealed class Foot(int weightID)
    {
        public readonly int weightID = weightID;

        /// <summary>Of the ground beneath it; null when there is none within reach.</summary>
        public float? height;

        public Vector3 normal;
    }
}
