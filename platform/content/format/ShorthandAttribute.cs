namespace Kiln.Platform;

/// <summary>Marks the member that takes a bare value or list written where a mapping of fields is expected.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShorthandAttribute : Attribute;
