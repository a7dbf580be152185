/*
 * Pairs a Trigger binding with TriggerAsset clips through its type arguments.
 */
namespace Kiln.Playables;

public sealed class TriggerTrack : TimelineTrack<Trigger, TriggerAsset>;
