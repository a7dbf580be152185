namespace Kiln.Core;

/// <summary>
/// What positions and directions share: a point that is given outright, lies at an offset from some object, or is held
/// by a variable. With an offset, content writes <c>{ at: Player, offset: [0, 2, 0] }</c>.
/// </summary>
public abstract class SpatialTarget : VariableReference
{
    public Vector3 offset;
    public Transform? targetTransform;

    /// <summary>
    /// The object that the offset starts from, when the target is of such a kind and the object is there.
    /// </summary>
    protected abstract Transform? Anchor { get; }

    public override bool TryRead(ContentNode node)
    {
        if (node.Find("at") is not { } at) return base.TryRead(node);
        node.Allow("at", nameof(offset));
        offset = node.Find(nameof(offset))?.Read<Vector3>() ?? offset;
        ReadBare(at);
        return true;
    }

    protected Vector3? AnchoredPoint(Space offsetSpace) => Anchor is { } anchor
        ? anchor.Position + (offsetSpace == Space.Self ? anchor.ToWorldDirection(offset) : offset)
        : null;

    /// <summary>A flat vector is a place on the ground, as when a position is assigned to one.</summary>
    protected Vector3 VariablePoint(SceneObject? invoker) => Locator?.Get(invoker) switch
    {
        Vector3 point => point,
        Vector2 flat => new Vector3(flat.X, 0, flat.Y),
        SceneObject { IsDestroyed: false } item => item.Transform.Position,
        _ => Vector3.Zero,
    };
}
