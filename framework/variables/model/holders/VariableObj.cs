/*
 * Holds a scene object, null by default, and reports that it cannot be saved.
 */
namespace Kiln.Variables;

public sealed class VariableObj(SceneObject? value) : VariableGeneric<SceneObject?>(value)
{
    public VariableObj() : this(null) { }

    public override bool CanSave() => false;
}
