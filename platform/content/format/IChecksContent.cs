namespace Kiln.Platform;

/// <summary>A type with rules that go beyond the types of its fields.</summary>
public interface IChecksContent
{
    /// <summary>
    /// Called once the file and all that it refers to are read. Throw <see cref="ContentNode.Fault"/> to refuse it.
    /// </summary>
    void Check(ContentNode node);
}
