namespace Kiln.Core;

/// <summary>An igniter that looks for its event in every frame.</summary>
public abstract class PolledIgniter : Igniter
{
    protected abstract bool HasHappened();

    protected override void EveryFrame()
    {
        if (HasHappened()) ExecuteTrigger();
    }
}
