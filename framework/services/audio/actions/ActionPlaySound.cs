/*
 * Starts a clip on the next 2D channel, by default without a fade.
 */
namespace Kiln.Core;

public class ActionPlaySound() : PlayAction(defaultFadeIn: 0)
{
    public enum AudioMixerType { None, Custom, DefaultSoundMixer }

    public AudioMixerType audioMixer = AudioMixerType.DefaultSoundMixer;

    /// <summary>
    /// Shared with ActionPlaySound3D, which replaces Run alone. The action's mixerGroup counts only
    /// under Custom.
    /// </summary>
    protected MixerGroup? Group => audioMixer switch
    {
        AudioMixerType.Custom => mixerGroup,
        AudioMixerType.DefaultSoundMixer => DatabaseGeneral.Load().soundAudioMixer,
        _ => null,
    };

    protected override void Run(SceneObject? invoker) =>
        AudioManager.Instance.PlaySound2D(audioClip, fadeIn, volume, Group);
}
