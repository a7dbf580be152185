namespace Kiln.Desktop;

/// <summary>For a machine without a sound device. Sources keep their own time, so the game plays the same.</summary>
sealed class SilentOutput : ISoundOutput
{
    public void Update() { }

    public void Dispose() { }
}
