/*
 * Ties a track to one type of entity and makes a new TClip on each call.
 */
namespace Kiln.Platform;

/// <inheritdoc/>
public abstract class TimelineTrack<TBound, TClip> : TimelineTrack where TBound : Entity where TClip : ClipAsset, new()
{
    public TBound? binding;

    public override Entity? Binding => binding;

    protected internal override ClipAsset CreateClipAsset() => new TClip();
}
