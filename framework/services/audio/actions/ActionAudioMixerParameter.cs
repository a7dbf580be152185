/*
 * Sets a named mixer parameter to a value worked out for the invoker; without a mixer it does
 * nothing.
 */
namespace Kiln.Core;

public sealed class ActionAudioMixerParameter : InstantAction
{
    public Mixer? audioMixer;
    public string parameter = "MyParameter";
    public NumberProperty value = new(1);

    protected override void Run(SceneObject? invoker) => audioMixer?.Set(parameter, value.GetValue(invoker));
}
