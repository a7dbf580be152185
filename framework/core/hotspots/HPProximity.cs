/*
 * Shows a copy of a template when the awaited object enters a sphere around the hotspot, and hides
 * it when that object leaves. Initialize makes the sphere; both volume callbacks go through
 * ChangeState, which creates the copy on first need and afterwards only switches it on or off.
 */
namespace Kiln.Core;

/// <summary>Shows an indicator while the player, or another object, is near.</summary>
public sealed class HPProximity : IHPComponent<HPProximity.Data>, IVolumeListener
{
    public void WhenEntered(Collider other) => ChangeState(other, shown: true);

    public void WhenLeft(Collider other) => ChangeState(other, shown: false);

    protected override void Initialize() => WatchSphere(data.radius, "Ignore Raycast");

    void ChangeState(Collider other, bool shown)
    {
        // Looked up at each event, so a player hooked after this part was created still counts.
        SceneObject? awaited = data.targetPlayer ? HookPlayer.Instance?.SceneObject : data.target;
        if (data.prefab == null || other.SceneObject != awaited) return;
        // A copy that has been destroyed is replaced by a new one.
        if (!data.prefabInstance.Exists())
        {
            // The copy becomes a child of this part, so the offset is in the part's frame;
            // rotation and scale are reset.
            Transform indicator = (data.prefabInstance = data.prefab.Copy(Transform)).Transform;
            (indicator.LocalPosition, indicator.LocalRotation, indicator.LocalScale) =
                (data.offset, Quaternion.Identity, Vector3.One);
        }
        data.prefabInstance.SetActive(shown);
    }

    public sealed class Data : IData
    {
        public Template? prefab;
        public Vector3 offset;
        public float radius = 1;

        /// <summary>Off, it waits for <see cref="target"/> instead.</summary>
        public bool targetPlayer = true;

        public SceneObject? target;

        public SceneObject? prefabInstance { get; internal set; }
    }
}
