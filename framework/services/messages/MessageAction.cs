using System.Collections;
using Kiln.Localization;

namespace Kiln.Messages;

/// <summary>Shows a text, with a voice if it has one, and waits.</summary>
public abstract class MessageAction : AwaitedAction
{
    public SoundClip? audioClip;

    [Shorthand]
    public LocString message = new();

    public Color color = Color.White;

    /// <summary>Seconds of game time.</summary>
    public float time = 2;

    protected IEnumerator Say(Action<string> show, Action? hide = null)
    {
        if (audioClip != null)
            AudioManager.Instance.PlayVoice(audioClip, mixer: DatabaseGeneral.Load().voiceAudioMixer);
        show(message.GetText());

        float end = Clock.Time + time;
        yield return Wait.Until(() => forceStop || Clock.Time > end);

        if (audioClip != null) AudioManager.Instance.StopVoice(audioClip);
        hide?.Invoke();
    }
}
