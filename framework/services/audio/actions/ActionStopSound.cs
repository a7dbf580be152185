/*
 * Stops a sound by its clip's name, among 2D and 3D channels alike.
 */
namespace Kiln.Core;

public sealed class ActionStopSound : InstantAction
{
    [Shorthand]
    public SoundClip? audioClip;

    public float fadeOut;

    protected override void Run(SceneObject? invoker) => AudioManager.Instance.StopSound(audioClip, fadeOut);
}
