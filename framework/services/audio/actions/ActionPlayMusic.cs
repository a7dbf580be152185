/*
 * Starts a clip on the next music channel, with a fade-in of one second by default.
 */
namespace Kiln.Core;

public sealed class ActionPlayMusic() : PlayAction(defaultFadeIn: 1)
{
    public enum AudioMixerType { None, Custom, DefaultMusicMixer }

    public AudioMixerType audioMixer = AudioMixerType.DefaultMusicMixer;

    /// <summary>
    /// Only Custom uses the action's mixerGroup; None gives null, so no group is assigned.
    /// </summary>
    MixerGroup? Group => audioMixer switch
    {
        AudioMixerType.Custom => mixerGroup,
        AudioMixerType.DefaultMusicMixer => DatabaseGeneral.Load().musicAudioMixer,
        _ => null,
    };

    protected override void Run(SceneObject? invoker) =>
        AudioManager.Instance.PlayMusic(audioClip, fadeIn, volume, Group);
}
