namespace Kiln.Platform;

/// <summary>
/// Marks a field that content must write, since without it the type can never do anything. A field for an object, a
/// component or an asset that is not nullable needs no mark: it may never be left empty.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredAttribute : Attribute;
