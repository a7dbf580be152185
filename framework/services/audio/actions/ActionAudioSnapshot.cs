/*
 * Recalls a mixer snapshot over the given duration; without a snapshot it does nothing.
 */
namespace Kiln.Core;

public sealed class ActionAudioSnapshot : InstantAction
{
    [Shorthand]
    public MixerSnapshot? snapshot;

    public float duration = 0.5f;

    protected override void Run(SceneObject? invoker) => snapshot?.Recall(duration);
}
