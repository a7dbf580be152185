namespace Kiln.Platform;

/// <summary>
/// The whole interface as it was last laid out, back to front: what the host draws and the pointer meets.
/// </summary>
public static class Interface
{
    static SoundSource? speaker;

    public static List<Graphic> Drawn => field ??= [];

    internal static List<Canvas> Canvases => field ??= [];

    /// <summary>The boxes that stop the pointer.</summary>
    internal static List<Box> Targets => field ??= [];

    /// <summary>The controls that are on show, usable or not.</summary>
    internal static List<Control> Controls => field ??= [];

    /// <summary>The frontmost object of the interface at a screen point.</summary>
    public static SceneObject? At(Vector2 point)
    {
        for (int i = Targets.Count - 1; i >= 0; i--)
            if (Targets[i].IsActiveAndEnabled && Targets[i].Covers(point)) return Targets[i].SceneObject;
        return null;
    }

    internal static void HandleEvents()
    {
        Pointing.Update();
        Focus.Update();
    }

    internal static void Arrange()
    {
        Drawn.Clear();
        Targets.Clear();
        Controls.Clear();
        SortCanvases();
        for (int i = 0; i < Canvases.Count; i++) Canvases[i].Arrange();
        Overlay.Flush(Drawn);
    }

    /// <summary>Plays on a source of its own, so that a click outlasts the view that it closes.</summary>
    internal static void Play(SoundClip? clip, MixerGroup? group)
    {
        if (clip == null) return;
        if (!speaker.Exists())
        {
            speaker = new SceneObject("Interface sounds").Add<SoundSource>();
            speaker.SceneObject.KeepAcrossScenes();
        }
        speaker.group = group;
        speaker.PlayOnce(clip);
    }

    // By insertion, which keeps equals in the order of their enabling.
    static void SortCanvases()
    {
        for (int i = 1; i < Canvases.Count; i++)
            for (int j = i; j > 0 && Canvases[j].IsBehind(Canvases[j - 1]); j--)
                (Canvases[j], Canvases[j - 1]) = (Canvases[j - 1], Canvases[j]);
    }
}
