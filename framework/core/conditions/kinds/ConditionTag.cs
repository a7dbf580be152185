/*
 * Compares the target object's tag with a fixed text.
 */
namespace Kiln.Core;

public sealed class ConditionTag : ICondition
{
    public TargetGameObject targetGameObject = new();
    public string conditionTag = "";

    /// <summary>
    /// Without an object the tag is null, which equals no actual text.
    /// </summary>
    public override bool Check(SceneObject? invoker) => targetGameObject.GetGameObject(invoker)?.Tag == conditionTag;
}
