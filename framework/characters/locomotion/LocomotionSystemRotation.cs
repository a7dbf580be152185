/*
 * Keeps the last direction set and turns the body by it at each update, while the character stands
 * still.
 */
using static Kiln.Characters.CharacterLocomotion;

namespace Kiln.Characters;

/// <summary>Turns on the spot.</summary>
public sealed class LocomotionSystemRotation : ILocomotionSystem
{
    Vector3 desiredDirection;

    public void SetDirection(Vector3 direction, TargetRotation? rotation = null) => desiredDirection = direction;

    public override LOCOMOTION_SYSTEM Update()
    {
        base.Update();
        ReleaseAgent();

        float ahead = Vector3.Dot(Body.Forward, desiredDirection), right = Vector3.Dot(Body.Right, desiredDirection);
        // Both shares predate this update's turn. A direction behind gives a full 1 or -1: ahead
        // -1 and right 0 give 1.
        if (MathF.Abs(ahead) < 0.1f) pivotSpeed = 0;
        else if (ahead > 0) pivotSpeed = right;
        else pivotSpeed = right >= 0 ? 1 : -1;
        Body.Rotation = UpdateRotation(desiredDirection);
        StandStill();
        return LOCOMOTION_SYSTEM.CharacterController;
    }
}
