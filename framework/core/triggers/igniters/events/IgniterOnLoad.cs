/*
 * Answers onLoad by starting a routine that fires later, with the igniter's own object as invoker.
 */
using System.Collections;

namespace Kiln.Core;

/// <summary>Fires one frame after a profile has been loaded.</summary>
public sealed class IgniterOnLoad : ListeningIgniter
{
    protected override Action Listen()
    {
        SaveLoadManager.Instance.onLoad += Loaded;
        return () => SaveLoadManager.Instance.onLoad -= Loaded;
    }

    /// <summary>
    /// The profile number is ignored, so loading any profile fires.
    /// </summary>
    void Loaded(int profile) => StartRoutine(FireNextFrame());

    IEnumerator FireNextFrame()
    {
        yield return null;
        ExecuteTrigger();
    }
}
