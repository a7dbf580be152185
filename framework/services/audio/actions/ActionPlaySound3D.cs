namespace Kiln.Core;

public sealed class ActionPlaySound3D : ActionPlaySound
{
    /// <summary>0 is heard the same everywhere; 1 wholly from its position.</summary>
    public float spatialBlend = 0.85f;

    public NumberProperty pitch = new(1);
    public TargetPosition position = new(TargetPosition.Target.Player);

    protected override void Run(SceneObject? invoker) => AudioManager.Instance.PlaySound3D(
        audioClip, fadeIn, position.GetPosition(invoker), spatialBlend, pitch.GetValue(invoker), volume, Group);
}
