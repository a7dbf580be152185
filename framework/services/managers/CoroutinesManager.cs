namespace Kiln.Core;

/// <summary>The host for routines that must outlive whatever started them.</summary>
public sealed class CoroutinesManager : Singleton<CoroutinesManager>;
