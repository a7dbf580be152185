/*
 * Holds general settings that other code reads through Load, such as the default mixer groups of
 * the play actions, and decides which provider keeps the saves.
 */
namespace Kiln.Core;

public sealed class DatabaseGeneral : IDatabase
{
    public enum GENERAL_SCREEN_SPACE { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpaceCamera }

    const string DefaultProvider = "Kiln/provider.kiln.default";

    public GENERAL_SCREEN_SPACE generalRenderMode;
    public Template? prefabSimpleMessage;
    public Template? prefabFloatingMessage;
    public Template? prefabTouchstick;
    public TouchStick.Mode touchstickMode;
    public bool forceDisplayInEditor;

    /// <summary>Whether a profile remembers the loaded scenes, and loading it loads them afresh.</summary>
    public bool saveScenes = true;

    /// <summary>Where saves are kept; the device's preferences when left out.</summary>
    public IDataProvider? provider;

    public float toolbarPositionX = 10;
    public float toolbarPositionY = 10;
    public MixerGroup? musicAudioMixer;
    public MixerGroup? soundAudioMixer;
    public MixerGroup? voiceAudioMixer;

    public static DatabaseGeneral Load() => LoadDatabase<DatabaseGeneral>();

    /// <summary>
    /// The first call settles the provider and stores it: the one already set, else the one found
    /// in content, else a new DataProviderDefault. Later calls on this object return the same one.
    /// </summary>
    public IDataProvider GetDataProvider() =>
        provider ??= Content.Find<IDataProvider>(DefaultProvider) ?? new DataProviderDefault();

    /// <summary>
    /// Null keeps the present provider rather than clearing it.
    /// </summary>
    public void ChangeDataProvider(IDataProvider? provider) => this.provider = provider ?? this.provider;
}
