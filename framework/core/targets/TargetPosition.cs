namespace Kiln.Core;

/// <summary>A point in the world: [x, y, z], Player, Camera, Invoker, an object's path or a variable.</summary>
public sealed class TargetPosition(TargetPosition.Target kind) : SpatialTarget
{
    public enum Target { Player, Camera, Invoker, Transform, Position, LocalVariable, GlobalVariable, ListVariable }

    public Target target = kind;
    public Vector3 targetPosition;

    public TargetPosition() : this(Target.Position) { }

    public override IVariableLocator? Locator => target switch
    {
        Target.LocalVariable => local,
        Target.GlobalVariable => global,
        Target.ListVariable => list,
        _ => null,
    };

    protected override Transform? Anchor => target switch
    {
        Target.Player => HookPlayer.Instance?.Transform,
        Target.Camera => HookCamera.Instance?.Transform,
        Target.Transform => targetTransform.OrNull(),
        _ => null,
    };

    /// <summary>The origin when the source is missing. An offset from the invoker is always in world axes.</summary>
    public Vector3 GetPosition(SceneObject? invoker, Space offsetSpace = Space.World) => target switch
    {
        Target.Invoker => (invoker?.Transform.Position ?? Vector3.Zero) + offset,
        Target.Position => targetPosition,
        _ => AnchoredPoint(offsetSpace) ?? VariablePoint(invoker),
    };

    /// <summary>
    /// That of the player, the transform or the variable's object; in every other case the invoker's.
    /// </summary>
    public Quaternion GetRotation(SceneObject? invoker)
    {
        Transform? source = target == Target.Camera ? null : Anchor;
        source ??= (Locator?.Get(invoker) as SceneObject).OrNull()?.Transform ?? invoker?.Transform;
        return source?.Rotation ?? Quaternion.Identity;
    }

    public override string ToString() => target switch
    {
        Target.Player or Target.Invoker => target.ToString(),
        Target.Transform => Anchor?.Name ?? "(none)",
        Target.Position => targetPosition.ToString(),
        _ => Locator?.ToString() ?? "(unknown)",
    };

    protected override void Use(Variable.VarType scope) => target = Enum.Parse<Target>(scope.ToString());

    protected override void ReadBare(ContentNode node)
    {
        if (node.IsList) (target, targetPosition) = (Target.Position, node.Read<Vector3>());
        else if (node.Text is "Player" or "Camera" or "Invoker") target = node.Read<Target>();
        else (target, targetTransform) = (Target.Transform, node.Read<Transform>());
    }
}
