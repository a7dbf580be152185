namespace Kiln.Platform;

/// <summary>Runs a world of its own, without a window.</summary>
public class HeadlessHost(WorldSettings settings) : WorldDriver(new World(settings)), IDisposable
{
    public virtual void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }
}
