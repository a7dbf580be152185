namespace Kiln.Desktop;

/// <summary>Makes the scene's sounds heard.</summary>
interface ISoundOutput : IDisposable
{
    /// <summary>Catches up with what the scene is playing. Called once after each frame.</summary>
    void Update();
}
