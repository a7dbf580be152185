/*
 * Finds a variable by name on an object or below it. TryRead sets the name and the target from
 * content. Reads and writes then resolve the target anew through GetGameObject and pass it to
 * VariablesManager, while Listen resolves it once and holds on to it.
 */
namespace Kiln.Variables;

/// <summary>A variable of an object or of its descendants: <c>{ local: hp, on: Invoker }</c>.</summary>
public sealed class HelperLocalVariable : BaseHelperVariable, ICustomFormat
{
    public enum Target { Player, Invoker, GameObject, GameObjectPath }

    public Target targetType = Target.GameObject;
    public SceneObject? targetObject;

    /// <summary>
    /// Player gives null while there is no player hook, and Invoker gives whatever the caller
    /// passed, null included.
    /// </summary>
    public SceneObject? GetGameObject(SceneObject? invoker) => targetType switch
    {
        Target.Player => HookPlayer.Instance?.SceneObject,
        Target.Invoker => invoker,
        Target.GameObject or Target.GameObjectPath => targetObject,
        _ => null,
    };

    /// <summary>
    /// Get, Set and GetDataType must agree on inChildren, or a read and a write of one name could
    /// reach different variables.
    /// </summary>
    public override object? Get(SceneObject? invoker = null) =>
        VariablesManager.GetLocal(GetGameObject(invoker), name, inChildren: true);

    public override void Set(object? value, SceneObject? invoker = null) =>
        VariablesManager.SetLocal(GetGameObject(invoker), name, value, inChildren: true);

    public override Variable.DataType GetDataType(SceneObject? invoker = null) =>
        VariablesManager.GetLocalType(GetGameObject(invoker), name, inChildren: true);

    public override Action Listen(
        VariablesEvents.VarEvent changed, VariablesEvents.ListEvent listChanged, SceneObject? invoker)
    {
        // Listener, owner and name are fixed here, so that the returned action removes this same
        // subscription after the target or name has changed.
        VariablesEvents.VarEvent listener = changed;
        (SceneObject? owner, string watched) = (GetGameObject(invoker), name);
        VariablesManager.events.SetOnChangeLocal(listener, owner, watched);
        return () => VariablesManager.events.RemoveChangeLocal(listener, owner, watched);
    }

    /// <summary>Without "on", the variable is that of the object that holds the reference.</summary>
    bool ICustomFormat.TryRead(ContentNode node)
    {
        // A mapping without "local" is declined before any field is written, so the reference
        // stays as it was.
        if (node.IsMapping && !node.Has("local")) return false;
        if (node.IsMapping) node.Allow("local", "on");

        // Bare text is itself the name, so hp gives the same name as { local: hp }.
        name = (node.Find("local") ?? node).Text;
        (targetType, targetObject) = node.Find("on") switch
        {
            null => (Target.GameObject, node.Host),
            { Text: "Player" or "Invoker" } on => (on.Read<Target>(), null),
            var on => (Target.GameObject, on.Read<SceneObject>()),
        };
        return true;
    }
}
