namespace Kiln.Desktop;

/// <summary>
/// Sums the voices that can be heard into one stereo signal (X is left, Y is right).
/// <see cref="Follow"/> runs on the frame loop and <see cref="Fill"/> on the device's thread.
/// </summary>
sealed class VoiceMixer
{
    public const int Rate = 48000;

    /// <summary>Frames mixed at a time: under 3 ms, which is also how far the limiter looks ahead.</summary>
    public const int Block = 128;

    const int MostVoices = 64;

    readonly Lock gate = new();
    readonly List<MixerChannel> channels = [];
    readonly Stack<MixerChannel> spare = [];
    readonly Limiter limiter = new(Block);
    readonly Vector2[] block = new Vector2[Block];
    int handedOver = Block;

    /// <summary>Plays the loudest of these voices from now on, and fades out all others. Sorts the list.</summary>
    public void Follow(List<HeardVoice> voices)
    {
        voices.Sort(static (a, b) => b.Gain.LengthSquared().CompareTo(a.Gain.LengthSquared()));
        lock (gate)
        {
            foreach (MixerChannel channel in channels) channel.Release();
            for (int i = 0; i < Math.Min(voices.Count, MostVoices); i++) ChannelOf(voices[i]).Follow(voices[i]);
            for (int i = channels.Count - 1; i >= 0; i--)
            {
                if (!channels[i].IsFree) continue;
                spare.Push(channels[i]);
                channels.RemoveAt(i);
            }
        }
    }

    public void Fill(Span<Vector2> output)
    {
        foreach (ref Vector2 frame in output)
        {
            if (handedOver == Block) MixBlock();
            frame = block[handedOver++];
        }
    }

    MixerChannel ChannelOf(in HeardVoice voice)
    {
        foreach (MixerChannel channel in channels)
        {
            if (channel.VoiceId == voice.Id) return channel;
        }
        MixerChannel fresh = spare.Count > 0 ? spare.Pop() : new MixerChannel();
        fresh.Start(voice);
        channels.Add(fresh);
        return fresh;
    }

    void MixBlock()
    {
        Array.Clear(block);
        lock (gate)
        {
            foreach (MixerChannel channel in channels) channel.AddTo(block);
        }
        limiter.Process(block);
        handedOver = 0;
    }
}
