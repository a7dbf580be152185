namespace Kiln.Core;

/// <summary>Sets one of the saved volumes. They govern what the audio manager plays, not other sources.</summary>
public sealed class ActionVolume : InstantAction
{
    public enum VolumeType { Master, Music, Sound, Voice }

    public VolumeType type = VolumeType.Music;
    public NumberProperty volume = new(1);

    protected override void Run(SceneObject? invoker) =>
        AudioManager.Instance.SetGlobalVolume((int)type, volume.GetValue(invoker));
}
