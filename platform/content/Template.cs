namespace Kiln.Platform;

/// <summary>
/// A dormant tree of objects to make copies of. A reference may also lead to a template's root or to one of that
/// root's components, which are copied in the same way.
/// </summary>
public class Template : Asset
{
    internal Template(SceneObject root) => Root = root;

    public SceneObject Root { get; }

    /// <inheritdoc cref="Copying.Copy(SceneObject, Transform?)"/>
    public SceneObject Copy(Transform? parent = null) => Root.Copy(parent);

    /// <inheritdoc cref="Copying.Copy(SceneObject, Vector3, Quaternion, Transform?)"/>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Root.Copy(position, rotation, parent);

    protected internal override Entity? Offer(Type wanted, string? piece) =>
        base.Offer(wanted, piece) ?? (piece == null ? Root : Root.Transform.Find(piece)?.SceneObject)?.As(wanted);
}
