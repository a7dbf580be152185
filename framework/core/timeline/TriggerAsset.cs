/*
 * Creates the behaviour that fires a Trigger, passing the owner as invoker.
 */
namespace Kiln.Playables;

public sealed class TriggerAsset : ClipAsset
{
    public override ClipBehaviour CreatePlayable(TimelinePlayer graph, SceneObject owner) =>
        new TriggerBehavior { invoker = owner };
}
