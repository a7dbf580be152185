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
        Plant(leftFoot, body.LeftLeg);
        Plant(rightFoot, body.RightLeg);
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

    void Plant(Foot foot, Limb leg)
    {
        float down = characterAnimator.Model!.GetFloat(foot.weightID);
        leg.PositionWeight = leg.RotationWeight = down * activeValue;

        Vector3 ankle = leg.Tip.Position;
        var probe = new Ray(ankle + Vector3.Up * controller.Height / 4, Vector3.Down);
        foot.height = Physics.CastRay(probe, out Hit hit, controller.Height / 2, characterAnimator.footLayerMask)
            ? hit.Point.Y + characterAnimator.footElevate
            : null;
        if (foot.height is not { } ground) return;

        Quaternion tilt = Maths.Slerp(Quaternion.Identity, Quaternion.Between(Transform.Up, hit.Normal), down);
        float floor = Transform.Position.Y + FootOffset;
        leg.Rotation = tilt * leg.Rotation;
        leg.Position = ankle with { Y = (ankle.Y - floor) / (tilt * Vector3.Up).Y + MathF.Max(ground, floor) };
    }

    sealed class Foot(int weightID)
    {
        public readonly int weightID = weightID;

        /// <summary>Of the ground beneath it; null when there is none within reach.</summary>
        public float? height;
    }
}
