namespace Kiln.Core;

/// <summary>Music and voices go on.</summary>
public sealed class ActionStopAllSound : InstantAction
{
    public float fadeOut;

    protected override void Run(SceneObject? invoker) => AudioManager.Instance.StopAllSounds(fadeOut);
}
