namespace Kiln.Core;

/// <summary>A step that starts a clip, and does not wait for it.</summary>
public abstract class PlayAction(float defaultFadeIn) : InstantAction
{
    [Shorthand]
    public SoundClip? audioClip;

    /// <summary>The group to play in when the mixer choice is Custom.</summary>
    public MixerGroup? mixerGroup;

    public float fadeIn = defaultFadeIn;
    public float volume = 1;
}
