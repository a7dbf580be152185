/*
 * Resolves a configured source to a scene object when asked, keeping no result between calls.
 * GetGameObject does the work, and GetTransform and both GetComponent methods go through it, so
 * they share its null for a missing or destroyed object. The fixed kinds are answered directly;
 * the variable kinds go through Locator. ReadBare chooses the kind from plain content.
 */
namespace Kiln.Core;

/// <summary>An object, found afresh at each use: Player, Camera, Invoker, a path or a variable.</summary>
public sealed class TargetGameObject(TargetGameObject.Target kind) : WatchedTarget
{
    public enum Target { Player, Camera, Invoker, GameObject, LocalVariable, ListVariable, GlobalVariable }

    const string NAME_LOCAL = "local[{0}]";
    const string NAME_GLOBAL = "global[{0}]";

    public Target target = kind;
    /// <summary>
    /// Used only while target is GameObject.
    /// </summary>
    public SceneObject? gameObject;

    public TargetGameObject() : this(Target.GameObject) { }

    /// <summary>
    /// GetGameObject reaches this only for the variable kinds, and a variable that holds something
    /// other than a scene object resolves to null.
    /// </summary>
    public override IVariableLocator? Locator => target switch
    {
        Target.LocalVariable => local,
        Target.ListVariable => list,
        Target.GlobalVariable => global,
        _ => null,
    };

    /// <summary>Null rather than a destroyed object.</summary>
    public SceneObject? GetGameObject(SceneObject? invoker) => (target switch
    {
        Target.Player => HookPlayer.Instance?.SceneObject,
        Target.Camera => HookCamera.Instance?.SceneObject,
        Target.Invoker => invoker,
        Target.GameObject => gameObject,
        _ => Locator?.Get(invoker) as SceneObject,
    }).OrNull();

    public Transform? GetTransform(SceneObject? invoker) => GetGameObject(invoker)?.Transform;

    public T? GetComponent<T>(SceneObject? invoker) where T : class => GetGameObject(invoker)?.Get<T>();

    public Component? GetComponent(SceneObject? invoker, string type) => GetGameObject(invoker)?.Get(type);

    /// <summary>
    /// Describes the setting without resolving it, since there is no invoker here to look variables
    /// up with.
    /// </summary>
    public override string ToString() => target switch
    {
        Target.Player or Target.Camera or Target.Invoker => target.ToString(),
        Target.GameObject => gameObject.OrNull()?.Name ?? "(null)",
        Target.LocalVariable => string.Format(NAME_LOCAL, local.name),
        Target.GlobalVariable => string.Format(NAME_GLOBAL, global.name),
        _ => Locator?.ToString() ?? "(unknown)",
    };

    // The variable kinds bear the names of their scopes.
    protected override void Use(Variable.VarType scope) => target = Enum.Parse<Target>(scope.ToString());

    /// <summary>
    /// Sets both fields at once, so that a reserved word also drops an object read earlier.
    /// </summary>
    protected override void ReadBare(ContentNode node) =>
        (target, gameObject) = node.Text is "Player" or "Camera" or "Invoker"
            ? (node.Read<Target>(), null)
            : (Target.GameObject, node.Read<SceneObject>());
}
