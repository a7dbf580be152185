namespace Kiln.Platform;

/// <summary>Marks a field whose table or array is never changed in place, so that copies need none of their own.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SharedAttribute : Attribute;
