/*
 * Eases pitch, yaw and roll separately towards their targets. The setters only note a target and
 * the time; Update, called once a frame by CharacterAnimator, moves the values.
 */
namespace Kiln.Characters;

/// <summary>The rotation, in degrees, that a model should have within its character.</summary>
public sealed class CharacterAnimatorRotation
{
    const float SmoothTime = 0.1f;

    readonly AnimFloat x = new(), y = new(), z = new();

    public Quaternion Update() => Quaternion.FromEuler(x.Update(), y.Update(), z.Update());

    public void SetQuaternion(Quaternion rotation)
    {
        Vector3 euler = rotation.Euler;
        SetPitch(euler.X);
        SetYaw(euler.Y);
        SetRoll(euler.Z);
    }

    public void SetPitch(float degrees) => x.SetTarget(degrees);

    public void SetYaw(float degrees) => y.SetTarget(degrees);

    public void SetRoll(float degrees) => z.SetTarget(degrees);

    public Quaternion GetCurrentRotation() => Quaternion.FromEuler(x.value, y.value, z.value);

    public Quaternion GetTargetRotation() => Quaternion.FromEuler(x.target, y.target, z.target);

    sealed class AnimFloat
    {
        public float target, value;
        float time;

        /// <summary>
        /// The share grows with the time since the target was set: after 0.05 seconds it closes
        /// half of the gap that is left.
        /// </summary>
        public float Update() => value = Maths.LerpAngle(value, target, (Clock.Time - time) / SmoothTime);

        /// <summary>
        /// Even an unchanged target restarts the time, and the easing goes on from the present
        /// value.
        /// </summary>
        public void SetTarget(float degrees) => (target, time) = (degrees, Clock.Time);
    }
}
