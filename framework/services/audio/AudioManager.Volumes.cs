/*
 * Keeps the global volumes and supplies them to the save system. The levels lie in one static
 * array, indexed by the constants below, from which each AudioBuffer takes its own category's
 * level and the master's. GetSaveData copies them into a Volume, and OnLoad writes such a record
 * back.
 */
namespace Kiln.Core;

public sealed partial class AudioManager : IGameSave
{
    /// <summary>
    /// ActionVolume casts its VolumeType straight to these indices, so the two orders must agree.
    /// </summary>
    public const int INDEX_VOLUME_MASTR = 0;
    public const int INDEX_VOLUME_MUSIC = 1;
    public const int INDEX_VOLUME_SOUND = 2;
    public const int INDEX_VOLUME_VOICE = 3;

    /// <summary>
    /// Made on first use, with each level at 1. Levels multiply: a fully faded-in clip at 0.8, with
    /// sound at 0.5 and master at 0.5, plays at 0.2.
    /// </summary>
    internal static float[] GLOBAL_VOLUMES => field ??= [1, 1, 1, 1];

    public float GetGlobalVolume(int index) => GLOBAL_VOLUMES[index];

    /// <summary>Heard from the next frame on, and stored with the next save.</summary>
    public void SetGlobalVolume(int index, float volume) => GLOBAL_VOLUMES[index] = volume;

    public float GetGlobalMastrVolume() => GetGlobalVolume(INDEX_VOLUME_MASTR);
    public float GetGlobalMusicVolume() => GetGlobalVolume(INDEX_VOLUME_MUSIC);
    public float GetGlobalSoundVolume() => GetGlobalVolume(INDEX_VOLUME_SOUND);
    public float GetGlobalVoiceVolume() => GetGlobalVolume(INDEX_VOLUME_VOICE);

    public void SetGlobalMastrVolume(float volume) => SetGlobalVolume(INDEX_VOLUME_MASTR, volume);
    public void SetGlobalMusicVolume(float volume) => SetGlobalVolume(INDEX_VOLUME_MUSIC, volume);
    public void SetGlobalSoundVolume(float volume) => SetGlobalVolume(INDEX_VOLUME_SOUND, volume);
    public void SetGlobalVoiceVolume(float volume) => SetGlobalVolume(INDEX_VOLUME_VOICE, volume);

    public string GetUniqueName() => "volume";

    public Type GetSaveDataType() => typeof(Volume);

    public object GetSaveData() =>
        new Volume(GetGlobalMastrVolume(), GetGlobalMusicVolume(), GetGlobalSoundVolume(), GetGlobalVoiceVolume());

    /// <summary>
    /// Overwrites the array in place with the same levels that a Volume made without arguments
    /// holds.
    /// </summary>
    public void ResetData() => Array.Fill(GLOBAL_VOLUMES, 1);

    public void OnLoad(object? generic)
    {
        // Null, or data of another type, leaves the present volumes as they are.
        if (generic is not Volume saved) return;
        SetGlobalMastrVolume(saved.mastr);
        SetGlobalMusicVolume(saved.music);
        SetGlobalSoundVolume(saved.sound);
        SetGlobalVoiceVolume(saved.voice);
    }

    [Serializable]
    public sealed class Volume(float mastr, float music, float sound, float voice)
    {
        public float mastr = mastr;
        public float music = music;
        public float sound = sound;
        public float voice = voice;

        public Volume() : this(1, 1, 1, 1) { }
    }
}
