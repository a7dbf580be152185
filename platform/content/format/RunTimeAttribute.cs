namespace Kiln.Platform;

/// <summary>Keeps a public field out of a type's format: it is not read from content, copied or saved.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RunTimeAttribute : Attribute;
