/*
 * Narrows the nearest-object search to objects that hold a certain local variable.
 */
namespace Kiln.Core;

public sealed class ActionNearestVariable : IActionNearest
{
    public string variableName = "my-variable";

    /// <summary>
    /// The name is normalised first: " my variable " is looked up as "my-variable".
    /// </summary>
    protected override bool FilterCondition(SceneObject item) =>
        VariablesManager.ExistsLocal(item, variableName.Trim().Replace(' ', '-'));
}
