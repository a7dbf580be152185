namespace Kiln.Platform;

/// <summary>Shared data: a database, an item, a mesh, a sound. Its public fields are its content format.</summary>
public abstract class Asset : Entity
{
    public override string Name { get; set; } = "";

    /// <summary>
    /// The path that <see cref="Content"/> finds it by; null for one made in code or written in place.
    /// </summary>
    public string? ResourcePath { get; protected internal set; }

    /// <summary>
    /// What this asset offers to a reference that wants a type, and perhaps names a piece after a "#": a picture offers
    /// a sprite, a model its meshes. The same question must get the same answer each time.
    /// </summary>
    protected internal virtual Entity? Offer(Type wanted, string? piece) =>
        piece == null && wanted.IsInstanceOfType(this) ? this : null;
}
