/*
 * Builds its cursor, proximity and head-tracking parts on child objects when created. Each part
 * registers itself in its settings, and through these the hotspot passes pointer events to the
 * cursor part; the other two react to their own volumes.
 */
namespace Kiln.Core;

/// <summary>Draws the eye to an object: by a cursor over it, an indicator near it, and heads that turn to it.</summary>
public sealed class Hotspot : Component, IPointerListener
{
    public HPCursor.Data cursorData = new();
    public HPProximity.Data proximityData = new();
    public HPHeadTrack.Data headTrackData = new();

    bool isPointedAt;

    public Trigger? trigger { get; private set; }

    void IPointerListener.WhenPointed(PointerEvent pointer)
    {
        if (pointer.Gesture is not (Gesture.Enter or Gesture.Leave)) return;
        isPointedAt = pointer.Gesture == Gesture.Enter;
        if (isPointedAt) cursorData.instance?.HotspotMouseEnter();
        else cursorData.instance?.HotspotMouseExit();
    }

    protected override void WhenCreated()
    {
        // The parts read the trigger through the hotspot to learn how near the player must be.
        trigger = Get<Trigger>();
        // A part is created even when its settings are disabled; only its Initialize is skipped.
        HPCursor.Create<HPCursor>(this, cursorData);
        HPProximity.Create<HPProximity>(this, proximityData);
        HPHeadTrack.Create<HPHeadTrack>(this, headTrackData);
    }

    protected override void EveryFrame()
    {
        // Repeated each frame, because the player can walk into or out of range while the pointer
        // rests.
        if (isPointedAt) cursorData.instance?.HotspotMouseOver();
    }

    /// <summary>
    /// No Leave event may follow, so the cursor is put back here.
    /// </summary>
    protected override void WhenDestroyed() => cursorData.instance?.HotspotMouseExit();
}
