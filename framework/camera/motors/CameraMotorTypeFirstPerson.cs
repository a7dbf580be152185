using Kiln.Characters;

namespace Kiln.Camera;

/// <summary>Looks out of the player's head.</summary>
public sealed class CameraMotorTypeFirstPerson : LookMotor
{
    /// <summary>What keeps the player's own model out of the view.</summary>
    public enum ModelManipulator { None, Hide3DModel, StiffSpineAnimation }

    public new const string NAME = "First Person Camera";

    /// <summary>The eyes, in the player's axes.</summary>
    public Vector3 positionOffset = new(0, 2, 0);

    public OrbitInput rotateInput;

    public Vector2Property sensitivity = new(new Vector2(2, 2));

    /// <summary>Seconds in which the view catches up with the wanted angles.</summary>
    public float smoothRotation = 0.1f;

    public float headbobPeriod = 0.25f;

    public Vector3 headbobAmount = new(0.1f, 0.05f, 0.01f);

    public ModelManipulator modelManipulator = ModelManipulator.Hide3DModel;

    // The view's angles now, on their way to the wanted ones. The roll is kept, though the view does not tilt.
    float rotationX;
    float rotationY;
    float rotationZ;
    float rotationXVelocity;
    float rotationYVelocity;
    float rotationZVelocity;

    static Transform? Target => HookPlayer.Instance?.Transform;

    static Character? Player => HookPlayer.Instance?.Get<Character>().OrNull();

    public override void EnableMotor()
    {
        base.EnableMotor();
        LookOutOfTheModel();
        if (Target is not { } target) return;
        targetRotationX = rotationX = target.Euler.Y;
        targetRotationY = rotationY = PitchUp(target);
    }

    // Both are undone, since a step may have changed the manipulator while the view looked out.
    public override void DisableMotor()
    {
        Player?.animator?.SetVisibility(true);
        Player?.animator?.SetStiffBody(false);
    }

    public override Vector3 GetPosition(CameraController camera, bool withoutSmoothing) =>
        Target is { } target ? target.Position + target.ToWorldDirection(positionOffset + HeadBob()) : MotorPosition;

    public override Vector3 GetDirection(CameraController camera, bool withoutSmoothing)
    {
        if (Target is not { } target || Player?.IsControllable() == false) return Transform.Forward;
        if (withoutSmoothing) return Direction(target.Euler.Y, PitchUp(target));

        rotationX = Approach(rotationX, targetRotationX, ref rotationXVelocity);
        rotationY = Approach(rotationY, targetRotationY, ref rotationYVelocity);
        rotationZ = Approach(rotationZ, targetRotationZ, ref rotationZVelocity);
        FollowInput(rotateInput, sensitivity.GetValue(SceneObject));
        LimitAngles();
        return Direction(rotationX, rotationY);
    }

    /// <summary>The player's own pitch, turned to this motor's sense: more looks up.</summary>
    static float PitchUp(Transform target) => -SignedPitch(target);

    static Vector3 Direction(float yaw, float pitchUp) => Quaternion.FromEuler(-pitchUp, yaw, 0) * Vector3.Forward;

    void LookOutOfTheModel()
    {
        if (modelManipulator == ModelManipulator.Hide3DModel) Player?.animator?.SetVisibility(false);
        if (modelManipulator == ModelManipulator.StiffSpineAnimation) Player?.animator?.SetStiffBody(true);
    }

    /// <summary>Sets in above half the run speed.</summary>
    Vector3 HeadBob()
    {
        if (Player is not { } player || !player.IsGrounded() || Maths.Approximately(headbobPeriod, 0))
            return Vector3.Zero;
        float runSpeed = player.characterLocomotion.runSpeed, phase = Clock.Time / headbobPeriod;
        float strength = Maths.InverseLerp(runSpeed / 2, runSpeed, player.characterState.forwardSpeed.Length());
        return strength * headbobAmount * new Vector3(MathF.Sin(2 * phase), MathF.Sin(phase), MathF.Sin(phase));
    }

    float Approach(float angle, float wanted, ref float velocity)
    {
        float next = Maths.SmoothAngle(angle, wanted, ref velocity, smoothRotation, Clock.Delta);
        return float.IsNaN(next) ? wanted : next;
    }
}
