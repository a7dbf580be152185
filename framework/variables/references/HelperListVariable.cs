/*
 * Turns a target into a scene object and that into its ListVariables. TryRead sets the target from
 * content, and the lookup runs anew on each call, so Player, Camera and Invoker follow whatever is
 * current.
 */
namespace Kiln.Variables;

/// <summary>An object's list. Content names the object: Player, Camera, Invoker or a path.</summary>
[Serializable]
public class HelperListVariable : ICustomFormat
{
    public enum Target { Player, Camera, Invoker, GameObject }

    public Target targetType = Target.GameObject;
    public SceneObject? targetObject;

    /// <summary>
    /// An absent player, camera or invoker gives null here instead of throwing, and callers carry
    /// that null on.
    /// </summary>
    public ListVariables? GetListVariables(SceneObject? invoker) => (targetType switch
    {
        Target.Player => HookPlayer.Instance?.SceneObject,
        Target.Camera => HookCamera.Instance?.SceneObject,
        Target.Invoker => invoker,
        Target.GameObject => targetObject,
        _ => null,
    })?.Get<ListVariables>();

    /// <summary>The list's object; null when that has no list.</summary>
    public SceneObject? GetGameObject(SceneObject? invoker) => GetListVariables(invoker)?.SceneObject;

    public Variable.DataType GetDataType(SceneObject? invoker) =>
        GetListVariables(invoker)?.type ?? Variable.DataType.Null;

    /// <summary>
    /// Player, Camera and Invoker are matched as keywords before the text is read as an object, and
    /// they clear targetObject.
    /// </summary>
    public virtual bool TryRead(ContentNode node)
    {
        if (!node.IsText) return false;
        (targetType, targetObject) = node.Text is "Player" or "Camera" or "Invoker"
            ? (node.Read<Target>(), null)
            : (Target.GameObject, node.Read<SceneObject>());
        return true;
    }
}
