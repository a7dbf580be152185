namespace Kiln.Core.Hooks;

/// <summary>Marks the main camera's object.</summary>
public sealed class HookCamera : IHook<HookCamera>;
