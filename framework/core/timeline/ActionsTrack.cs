/*
 * Pairs an Actions binding with ActionsAsset clips through its type arguments.
 */
namespace Kiln.Playables;

public sealed class ActionsTrack : TimelineTrack<Actions, ActionsAsset>;
