/*
 * Turns a configured source into a direction for an invoker. GetDirection answers at once for
 * CurrentDirection; otherwise it finds a point, from targetPoint, a variable or an anchor, and
 * normalizes the way there from the invoker. Locator and Anchor divide the remaining kinds, each
 * giving null for those it does not serve.
 */
namespace Kiln.Core;

/// <summary>A direction from the invoker: towards a point, as for a position, or its own CurrentDirection.</summary>
public sealed class TargetDirection(TargetDirection.Target kind) : SpatialTarget
{
    public enum Target
    {
        Player, Camera, CurrentDirection, Transform, Point, LocalVariable, GlobalVariable, ListVariable,
    }

    public Target target = kind;
    public Vector3 targetPoint;

    public TargetDirection() : this(Target.CurrentDirection) { }

    public override IVariableLocator? Locator =>
        target == Target.LocalVariable ? local
        : target == Target.GlobalVariable ? global
        : target == Target.ListVariable ? list
        : null;

    protected override Transform? Anchor =>
        target == Target.Player ? HookPlayer.Instance?.Transform
        : target == Target.Camera ? HookCamera.Instance?.Transform
        : target == Target.Transform ? targetTransform.OrNull()
        : null;

    /// <summary>A unit vector; zero when there is nothing to point at.</summary>
    public Vector3 GetDirection(SceneObject? invoker, Space offsetSpace = Space.World)
    {
        if (invoker == null) return Vector3.Zero;
        if (target == Target.CurrentDirection) return invoker.Transform.Forward;

        // Locator is null except for the three variable kinds, so Player, Camera and Transform
        // fall through to the anchor.
        Vector3? point = target == Target.Point ? targetPoint
            : Locator != null ? VariablePoint(invoker)
            : AnchoredPoint(offsetSpace);
        // A missing point stays null through the subtraction and ends as zero. From an invoker at
        // the origin, the point (3, 0, 4) gives (0.6, 0, 0.8).
        return (point - invoker.Transform.Position)?.Normalized ?? Vector3.Zero;
    }

    public override string ToString() => target switch
    {
        Target.Player or Target.Camera => target.ToString(),
        Target.CurrentDirection => "Current Direction",
        Target.Transform => Anchor?.Name ?? "(none)",
        Target.Point => targetPoint.ToString(),
        _ => Locator?.ToString() ?? "(unknown)",
    };

    /// <summary>
    /// Works by name: a scope without a namesake in Target makes Parse throw.
    /// </summary>
    protected override void Use(Variable.VarType scope) => target = Enum.Parse<Target>(scope.ToString());

    protected override void ReadBare(ContentNode node)
    {
        // Any text but the three reserved words is read as a transform, even "Point".
        if (node.IsList) (target, targetPoint) = (Target.Point, node.Read<Vector3>());
        else if (node.Text is "Player" or "Camera" or "CurrentDirection") target = node.Read<Target>();
        else (target, targetTransform) = (Target.Transform, node.Read<Transform>());
    }
}
