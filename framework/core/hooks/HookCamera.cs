namespace Kiln.Core.Hooks;

/// <summary>Marks the main camera's object.</summary>
public sealed class HookCamera : IHook<HookCamera>
{
    /// <summary>The camera on the hooked object, if there are both.</summary>
    public static SceneCamera? Camera => Instance?.Get<SceneCamera>();
}
