namespace Kiln.Platform;

/// <summary>Marks a field whose table or array is never changed in place, so copies can share it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SharedAttribute : Attribute;
