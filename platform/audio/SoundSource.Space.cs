namespace Kiln.Platform;

public sealed partial class SoundSource
{
    const float SpeedOfSound = 343;

    /// <summary>A sound hard to one side still reaches the far ear a little.</summary>
    const float WidestPan = 0.8f;

    /// <summary>0 is heard the same everywhere; 1 fades with distance and pans.</summary>
    public float spatialBlend;

    /// <summary>Metres. Full volume up to here, then half as loud for each doubling of the distance.</summary>
    public float minDistance = 10;

    /// <summary>Metres at which the sound has faded to nothing.</summary>
    public float maxDistance = 2000;

    /// <summary>How much the pitch rises as the source approaches and falls as it leaves; 1 is as in nature.</summary>
    public float doppler;

    float dopplerShift = 1;
    Vector3? lastPosition;

    Vector2 SpatialGain(Transform? listener)
    {
        if (listener == null || spatialBlend <= 0) return Vector2.One;

        Vector3 offset = listener.ToLocalDirection(Transform.Position - listener.Position);
        float reach = MathF.Max(offset.Length(), MathF.Max(minDistance, 0.01f));
        float loudness = minDistance / reach * Maths.InverseLerp(maxDistance, maxDistance * 0.7f, offset.Length());

        // Dividing by the reach narrows the pan close up, so a sound does not flip sides as it passes the head.
        float pan = offset.X / reach * WidestPan;
        return Maths.Lerp(Vector2.One, loudness * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)), spatialBlend);
    }

    void ForgetMotion() => (lastPosition, dopplerShift) = (null, 1);

    /// <summary>Only the source's own motion counts: a camera that cuts or swings must not bend the pitch.</summary>
    void FollowMotion()
    {
        if (Clock.Delta <= 0 || Sound.Listener is not { } listener) return;

        Vector3 position = Transform.Position;
        Vector3 velocity = (position - (lastPosition ?? position)) / Clock.Delta;
        lastPosition = position;
        float approach = Vector3.Dot(velocity, (listener.Position - position).Normalized) * doppler;
        float shift = 1 / (1 - Maths.Clamp(approach / SpeedOfSound, -0.5f, 0.33f));
        if (float.IsFinite(shift)) dopplerShift = Maths.Lerp(dopplerShift, shift, Clock.Delta * 8);
    }
}
