namespace Kiln.Platform;

/// <summary>
/// Adds a property, or a field that is not public, to a type's format. Public fields are in it anyway.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
