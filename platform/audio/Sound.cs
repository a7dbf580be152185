namespace Kiln.Platform;

/// <summary>All that is playing. The scene only keeps time; a host that has a sound device listens in.</summary>
public static class Sound
{
    /// <summary>Holds every source where it is, except in groups that play while paused.</summary>
    public static bool Paused { get; set; }

    internal static List<SoundSource> Sources => field ??= [];

    /// <summary>Without one, every source is heard as if it were 2D.</summary>
    internal static Transform? Listener => SoundListener.Current?.Transform ?? SceneCamera.Main?.Transform;

    /// <summary>Fills a list with the voices that the listener hears in this frame.</summary>
    public static void Listen(List<HeardVoice> heard)
    {
        heard.Clear();
        Transform? listener = Listener;
        foreach (SoundSource source in Sources) source.Report(heard, listener);
    }
}
