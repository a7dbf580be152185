namespace Kiln.Platform;

/// <summary>A type with a way of its own to be written in content.</summary>
public interface ICustomFormat
{
    /// <returns>False to have the node read in the ordinary way, field by field.</returns>
    bool TryRead(ContentNode node);
}
