/*
 * Pairs a Conditions binding with ConditionsAsset clips through its type arguments.
 */
namespace Kiln.Playables;

public sealed class ConditionsTrack : TimelineTrack<Conditions, ConditionsAsset>;
