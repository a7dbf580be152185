namespace Kiln.Core.Hooks;

/// <summary>Marks the player's object.</summary>
public sealed class HookPlayer : IHook<HookPlayer>;
