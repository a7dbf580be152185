namespace Kiln.Camera;

/// <summary>A step that sets up one kind of motor, and does nothing to a motor of another kind.</summary>
public abstract class MotorAction<T> : InstantAction where T : ICameraMotorType
{
    /// <summary>Uses the main motor in place of <see cref="cameraMotor"/>.</summary>
    public bool mainCameraMotor;

    public CameraMotor? cameraMotor;

    protected sealed override void Run(SceneObject? invoker)
    {
        if (CameraMotor.Choose(mainCameraMotor, cameraMotor)?.cameraMotorType is T motor) SetUp(motor, invoker);
    }

    protected abstract void SetUp(T motor, SceneObject? invoker);

    /// <summary>Puts this run's invoker in the place of "Invoker", which a motor would take to mean itself.</summary>
    protected static TargetGameObject Pinned(TargetGameObject target, SceneObject? invoker) =>
        target.target == TargetGameObject.Target.Invoker ? new TargetGameObject { gameObject = invoker } : target;

    /// <inheritdoc cref="Pinned(TargetGameObject, SceneObject?)"/>
    protected static TargetPosition Pinned(TargetPosition target, SceneObject? invoker) =>
        target.target == TargetPosition.Target.Invoker
            ? new(TargetPosition.Target.Transform) { targetTransform = invoker?.Transform, offset = target.offset }
            : target;
}
