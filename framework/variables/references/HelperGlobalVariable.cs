/*
 * Reads, writes and watches a global variable by name through VariablesManager; the invoker plays
 * no part.
 */
namespace Kiln.Variables;

public sealed class HelperGlobalVariable : BaseHelperVariable
{
    public override object? Get(SceneObject? invoker = null) => VariablesManager.GetGlobal(name);

    public override void Set(object? value, SceneObject? invoker = null) => VariablesManager.SetGlobal(name, value);

    public override Variable.DataType GetDataType(SceneObject? invoker = null) => VariablesManager.GetGlobalType(name);

    public override Action Listen(
        VariablesEvents.VarEvent changed, VariablesEvents.ListEvent listChanged, SceneObject? invoker)
    {
        VariablesEvents.VarEvent listener = changed;
        // Copied so that the returned action removes the subscription under the name it was made
        // with, even if the field has changed in between.
        string watched = name;
        VariablesManager.events.SetOnChangeGlobal(listener, watched);
        return () => VariablesManager.events.RemoveChangeGlobal(listener, watched);
    }
}
