/*
 * Surrounds the hotspot with a sphere volume and makes the heads of listed characters track it
 * from entering until leaving. Initialize sets up the sphere, and the two volume callbacks look up
 * the head tracker through HeadOf.
 */
using Kiln.Characters;

namespace Kiln.Core;

/// <summary>Turns the heads of some characters to the hotspot while they are near.</summary>
public sealed class HPHeadTrack : IHPComponent<HPHeadTrack.Data>, IVolumeListener
{
    const float HEAD_SPEED = 0.5f;

    public void WhenEntered(Collider other) => HeadOf(other)?.Track(Transform, HEAD_SPEED);

    public void WhenLeft(Collider other) => HeadOf(other)?.Untrack();

    protected override void Initialize()
    {
        // With no characters listed there is nobody to react to, so no sphere is made.
        if (data.characters.Count > 0) WatchSphere(data.radius, "Water");
    }

    /// <summary>
    /// The collider must sit on the character's own object. The list is resolved again at each
    /// event, with this part's object as the invoker.
    /// </summary>
    CharacterHeadTrack? HeadOf(Collider other) => data.characters
        .Select(entry => entry.GetCharacter(SceneObject))
        .FirstOrDefault(listed => listed?.SceneObject == other.SceneObject)?.GetHeadTracker();

    public sealed class Data : IData
    {
        public List<TargetCharacter> characters = [];
        public float radius = 5;
    }
}
