/*
 * Creates the behaviour that executes Actions, passing the owner as invoker.
 */
namespace Kiln.Playables;

public sealed class ActionsAsset : ClipAsset
{
    public override ClipBehaviour CreatePlayable(TimelinePlayer graph, SceneObject owner) =>
        new ActionsBehavior { invoker = owner };
}
