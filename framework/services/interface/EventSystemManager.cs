/*
 * Replaces the scene's event components with its own when Instance makes it, then reports what
 * lies under the pointer through its input module. OnCreate also subscribes to scene loads, after
 * each of which RequireInit sees that a camera is hooked, if one can be found, and that it carries
 * a WorldPointer. WhenDestroyed ends that subscription.
 */
namespace Kiln.Core;

/// <summary>
/// Hooks the main camera, lets the pointer reach colliders through it, and says what the pointer is over.
/// </summary>
public sealed class EventSystemManager : Singleton<EventSystemManager>
{
    KilnStandaloneInputModule? inputModule;

    /// <summary>Does nothing: <c>Instance.Wakeup()</c> makes the manager exist.</summary>
    public void Wakeup() { }

    /// <summary>
    /// A manager found in a scene never ran OnCreate, so the module is got or added here on first
    /// use.
    /// </summary>
    public SceneObject? GetPointerGameObject(int pointerId = KilnStandaloneInputModule.LeftButton) =>
        (inputModule ??= SceneObject.GetOrAdd<KilnStandaloneInputModule>()).GameObjectUnderPointer(pointerId);

    public bool IsPointerOverUI(int pointerId = KilnStandaloneInputModule.LeftButton) =>
        GetPointerGameObject(pointerId) != null && Pointing.IsOverInterface;

    protected override void OnCreate()
    {
        InterfaceEvents? existing = Scenes.FindComponent<InterfaceEvents>();
        existing?.Destroy();
        Scenes.FindComponent<KilnStandaloneInputModule>()?.Destroy();

        // Carries over the first selection of the component just replaced, or null when there was
        // none.
        SceneObject.Add<InterfaceEvents>().firstSelected = existing?.firstSelected;
        inputModule = SceneObject.Add<KilnStandaloneInputModule>();
        Scenes.Loaded += RequireInit;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        Scenes.Loaded -= RequireInit;
    }

    static void RequireInit(Scene scene, SceneLoadMode mode)
    {
        if (HookCamera.Instance == null) RequireCamera();
        HookCamera.Instance?.SceneObject.GetOrAdd<WorldPointer>();
    }

    static void RequireCamera() =>
        (Scenes.FindTagged(SceneCamera.MainTag) ?? Scenes.FindComponent<SceneCamera>()?.SceneObject)?.Add<HookCamera>();
}
