namespace Kiln.Platform;

/// <summary>One playing of one clip, by the scene's clock.</summary>
struct Voice(SoundClip clip, float volume)
{
    [ProcessWide]
    static long lastId;

    readonly long id = ++lastId;
    double time;
    bool hasBegun;

    /// <summary>None in a voice that is not playing.</summary>
    public readonly SoundClip? Clip => clip;

    /// <summary>Moves on by a frame, and says whether there is more to play.</summary>
    public bool Advance(float seconds, bool loop)
    {
        // The frame that started the voice had already passed by then.
        if (hasBegun) time += seconds;
        hasBegun = true;
        if (loop) time %= clip.Length;
        return time < clip.Length;
    }

    public readonly HeardVoice Heard(bool loop, float pitch, Vector2 gain) =>
        new(id, clip, loop, time, pitch, gain * volume);
}
