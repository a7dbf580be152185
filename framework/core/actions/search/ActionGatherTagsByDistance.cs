/*
 * Narrows the base's gathering to objects whose tag equals withTag, evaluated again for each
 * candidate.
 */
namespace Kiln.Core;

public sealed class ActionGatherTagsByDistance : GatherAction
{
    public StringProperty withTag = new("Enemy");

    protected override bool Accepts(SceneObject item, SceneObject? invoker) => item.Tag == withTag.GetValue(invoker);
}
