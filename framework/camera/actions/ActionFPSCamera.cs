/*
 * Gives a first-person motor its position offset, its model manipulator and the period and amount
 * of its head bob.
 */
using static Kiln.Camera.CameraMotorTypeFirstPerson;

namespace Kiln.Camera;

public sealed class ActionFPSCamera : MotorAction<CameraMotorTypeFirstPerson>
{
    public Vector3 positionOffset = new(0, 2, 0);

    /// <summary>Of the head's bob.</summary>
    public float period = 0.5f;

    /// <inheritdoc cref="period"/>
    public Vector3 amount = new(0.05f, 0.05f, 0.01f);

    public ModelManipulator modelManipulator = ModelManipulator.StiffSpineAnimation;

    /// <summary>
    /// All four settings are written together, so a field left at its default also replaces what
    /// the motor had.
    /// </summary>
    protected override void SetUp(CameraMotorTypeFirstPerson motor, SceneObject? invoker)
    {
        (motor.positionOffset, motor.modelManipulator) = (positionOffset, modelManipulator);
        (motor.headbobPeriod, motor.headbobAmount) = (period, amount);
    }
}
