using NWaves.Audio;

namespace Kiln.Tools.Sounds;

/// <summary>Every sound of the game. The peaks given here are the mix: a source at volume 1 sits well in it.</summary>
sealed class SoundRecipe : IRecipe
{
    public string Name => "sounds";

    public void Bake()
    {
        GunSounds.Bake();
        EngineSounds.Bake();
        MissileSounds.Bake();
        ImpactSounds.Bake();
        AmbientSounds.Bake();
        InterfaceSounds.Bake();
        Music.Bake();
    }

    /// <summary>Writes one track as a mono file, or two as left and right.</summary>
    public static void Save(string name, double peak, params Track[] channels)
    {
        double gain = peak / channels.Max(channel => channel.Finish().Peak);
        string path = Path.Combine(ContentFolders.Game, "sounds", name + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using FileStream file = File.Create(path);
        new WaveFile([.. channels.Select(channel => channel.Gain(gain).ToSignal())]).SaveTo(file);
    }

    /// <summary>Writes numbered takes of a sound that is heard so often that one alone would tire.</summary>
    public static void SaveTakes(string name, int count, double peak, Func<int, Track> take)
    {
        for (int number = 1; number <= count; number++) Save($"{name}-{number}", peak, take(number * 100));
    }
}
