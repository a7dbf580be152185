namespace Kiln.Camera;

/// <summary>A step that describes a shake.</summary>
public abstract class ShakeAction(float defaultRoughness, float defaultMagnitude) : InstantAction
{
    /// <summary>How fast the camera trembles.</summary>
    public float roughness = defaultRoughness;

    /// <summary>The whole swing: this many metres, and 25 times as many degrees.</summary>
    public float magnitude = defaultMagnitude;

    public bool shakePosition = true;
    public bool shakeRotation = true;

    /// <summary>Weakens the shake with distance from <see cref="origin"/>, to nothing at the radius.</summary>
    public bool setOrigin;

    public TargetGameObject origin = new(TargetGameObject.Target.Camera);
    public float radius = 10;

    protected CameraShake MakeShake(float duration, SceneObject? invoker)
    {
        Transform? source = setOrigin ? origin.GetTransform(invoker) : null;
        return new CameraShake(duration, roughness, magnitude, shakePosition, shakeRotation, source, radius);
    }
}
