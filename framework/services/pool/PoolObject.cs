using System.Collections;

namespace Kiln.Pool;

/// <summary>A template's pool settings. Each copy frees itself again by switching off after a while.</summary>
public sealed class PoolObject : Component
{
    const int INIT_COUNT = 20;
    const float DURATION = 10;

    /// <summary>How many copies the pool starts with.</summary>
    public int initCount = INIT_COUNT;

    /// <summary>Seconds of game time for which a copy stays active.</summary>
    public float duration = DURATION;

    protected override void WhenEnabled() => StartRoutine(Expire());

    protected override void WhenDisabled() => StopRoutines();

    IEnumerator Expire()
    {
        yield return Wait.Seconds(duration);
        SceneObject.SetActive(false);
    }
}
