namespace Kiln.Platform;

/// <summary>
/// Marks a static field that a new <see cref="World"/> leaves alone: a cache of things that never change.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ProcessWideAttribute : Attribute;
