/*
 * Holds when the list is found, is of type GameObject and contains the object; a list of another
 * type fails before its objects are read.
 */
namespace Kiln.Variables;

public sealed class ConditionGameObjectInList : ICondition
{
    public HelperListVariable listVariables = new();
    public TargetGameObject containsObject = new();

    public override bool Check(SceneObject? target) =>
        listVariables.GetListVariables(target) is { type: Variable.DataType.GameObject } list
        && list.Objects().Contains(containsObject.GetGameObject(target));
}
