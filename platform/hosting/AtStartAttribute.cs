namespace Kiln.Platform;

/// <summary>
/// Marks a static method without parameters that runs once in each world, around its first scene's load.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AtStartAttribute : Attribute
{
    /// <summary>Whether it runs just after that scene's objects are created, rather than before.</summary>
    public bool AfterFirstScene { get; init; }
}
