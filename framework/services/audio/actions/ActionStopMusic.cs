/*
 * Fades out all music or one clip. The type starts as AllMusic, the enum's first value, and
 * audioClip is then ignored.
 */
namespace Kiln.Core;

public sealed class ActionStopMusic : InstantAction
{
    public enum MusicType { AllMusic, AudioClip }

    public MusicType type;
    public SoundClip? audioClip;
    public float fadeOut;

    protected override void Run(SceneObject? invoker)
    {
        if (type == MusicType.AllMusic) AudioManager.Instance.StopAllMusic(fadeOut);
        else AudioManager.Instance.StopMusic(audioClip, fadeOut);
    }
}
