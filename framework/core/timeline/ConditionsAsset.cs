/*
 * Creates the behaviour that evaluates Conditions, passing the owner as invoker.
 */
namespace Kiln.Playables;

public sealed class ConditionsAsset : ClipAsset
{
    public override ClipBehaviour CreatePlayable(TimelinePlayer graph, SceneObject owner) =>
        new ConditionsBehavior { invoker = owner };
}
