using static Kiln.Characters.CharacterLocomotion;

namespace Kiln.Characters;

/// <summary>Moves along a direction and turns by an input of its own, whichever way that makes it face.</summary>
public sealed class LocomotionSystemTank : ILocomotionSystem
{
    Vector3 desiredDirection;
    float rotationY;

    public void SetDirection(Vector3 direction, float rotationY) =>
        (desiredDirection, this.rotationY) = (direction, rotationY);

    public override LOCOMOTION_SYSTEM Update()
    {
        base.Update();
        ReleaseAgent();

        // A constraint holds the feet; the turn stays the player's.
        (Vector3 direction, Quaternion unused) = (desiredDirection, Quaternion.Identity);
        float speed = CalculateSpeed(direction);
        UpdateAnimationConstraints(ref direction, ref unused);
        pivotSpeed = rotationY * characterLocomotion.angularSpeed * Clock.Delta;
        Travel(direction * speed, Body.Rotation * Quaternion.Around(Vector3.Up, pivotSpeed));
        return LOCOMOTION_SYSTEM.CharacterController;
    }
}
