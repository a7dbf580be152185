/*
 * Keeps the last direction set and, while the controller is enabled, walks by it at each update
 * until another replaces it.
 */
using static Kiln.Characters.CharacterLocomotion;

namespace Kiln.Characters;

/// <summary>Walks along a direction, whose length, up to 1, is the share of full speed.</summary>
public sealed class LocomotionSystemDirectional : ILocomotionSystem
{
    Vector3 desiredDirection;

    public void SetDirection(Vector3 direction, TargetRotation? rotation = null) => desiredDirection = direction;

    public override LOCOMOTION_SYSTEM Update()
    {
        if (!Controller.Enabled) return LOCOMOTION_SYSTEM.CharacterController;
        base.Update();
        ReleaseAgent();

        // A copy, for the constraints take it by reference and the stored direction must serve the
        // next update too.
        Vector3 direction = desiredDirection;
        float speed = CalculateSpeed(direction);
        Quaternion rotation = UpdateRotation(direction);
        UpdateAnimationConstraints(ref direction, ref rotation);
        Travel(direction.Flattened.ClampedTo(1) * speed, rotation);
        return LOCOMOTION_SYSTEM.CharacterController;
    }
}
