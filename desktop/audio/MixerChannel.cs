namespace Kiln.Desktop;

/// <summary>Plays one voice. It keeps its own place in the clip, so that a loop turns on the very sample.</summary>
sealed class MixerChannel
{
    /// <summary>The share of the way to a new gain covered in each block: no clicks, and done within a frame.</summary>
    const float Slew = 0.3f;

    const float Inaudible = 1e-4f;

    HeardVoice voice;
    Vector2 gain;
    bool released;

    /// <summary>Frames of the clip.</summary>
    double position;

    public long VoiceId => voice.Id;

    public bool IsFree => released && (HasEnded || gain.Length() < Inaudible);

    bool HasEnded => !voice.Loop && position >= voice.Clip.Frames;

    public void Start(in HeardVoice heard)
    {
        voice = heard;
        position = heard.Time * heard.Clip.Rate;
        // A sound keeps the edge of its attack, but one that is joined part-way fades in.
        gain = position == 0 ? heard.Gain : Vector2.Zero;
    }

    public void Follow(in HeardVoice heard) => (voice, released) = (heard, false);

    public void Release() => released = true;

    public void AddTo(Span<Vector2> block)
    {
        SoundClip clip = voice.Clip;
        double step = (double)voice.Pitch * clip.Rate / VoiceMixer.Rate;
        Vector2 slope = ((released ? Vector2.Zero : voice.Gain) - gain) * (Slew / block.Length);
        foreach (ref Vector2 frame in block)
        {
            if (HasEnded) return;
            if (position >= clip.Frames) position %= clip.Frames;
            frame += Sample() * gain;
            gain += slope;
            position += step;
        }
    }

    /// <summary>A Catmull-Rom curve through the four nearest frames; a straight line would add a hiss.</summary>
    Vector2 Sample()
    {
        int index = (int)position;
        float t = (float)(position - index);
        Vector2 a = Frame(index - 1), b = Frame(index), c = Frame(index + 1), d = Frame(index + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    Vector2 Frame(int index)
    {
        SoundClip clip = voice.Clip;
        if ((uint)index < clip.Frames) return clip[index];
        return voice.Loop ? clip[(index + clip.Frames) % clip.Frames] : Vector2.Zero;
    }
}
