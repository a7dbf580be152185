namespace Kiln.Platform;

/// <summary>An event as it happens.</summary>
/// <param name="Weight">The share, 0 to 1, that its clip has in the pose.</param>
public readonly record struct AnimationCue(AnimationEvent Event, float Weight);
