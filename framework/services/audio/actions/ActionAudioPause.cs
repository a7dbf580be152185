/*
 * Writes its value to Sound.Paused, so the same action can pause or resume.
 */
namespace Kiln.Core;

public sealed class ActionAudioPause : InstantAction
{
    [Shorthand]
    public BoolProperty pause = new(true);

    protected override void Run(SceneObject? invoker) => Sound.Paused = pause.GetValue(invoker);
}
