/*
 * Creates the stick once from a template and answers for the direction of a given character.
 * Asking also shows or hides the stick, by whether that character is controllable; a scene load
 * does so by whether a player exists.
 */
using Kiln.Characters;

namespace Kiln.Core;

/// <summary>Keeps the one on-screen stick, and shows it only while it can steer.</summary>
public class TouchStickManager : Singleton<TouchStickManager>
{
    const string RESOURCE_PATH = "Kiln/Input/TouchStick";

    /// <summary>Steers by the stick on any device.</summary>
    public static bool FORCE_USAGE;

    TouchStick? touchStick;

    public virtual Vector2 GetDirection(Character character)
    {
        SetVisibility(character.IsControllable());
        return character.IsControllable() ? touchStick?.GetDirection() ?? Vector2.Zero : Vector2.Zero;
    }

    public virtual void SetVisibility(bool visible) => touchStick?.SceneObject.SetActive(visible);

    protected override void OnCreate()
    {
        // The database's prefab comes first, the resource path is the fallback.
        Template template = DatabaseGeneral.Load().prefabTouchstick ?? Content.Load<Template>(RESOURCE_PATH);
        touchStick = template.Copy(Transform).GetInChildren<TouchStick>(includeInactive: true);
        Scenes.Loaded += ShowForPlayer;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        // Left subscribed, the event would go on calling this destroyed manager.
        Scenes.Loaded -= ShowForPlayer;
    }

    void ShowForPlayer(Scene scene, SceneLoadMode mode) => SetVisibility(HookPlayer.Instance != null);
}
