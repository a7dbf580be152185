namespace Kiln.Platform;

/// <summary>Moves a component's calls before (negative) or after (positive) those of ordinary components.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CallOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
