/// <summary>The voice of a gun too fast for single reports: it spins up, roars while it fires, and runs down.</summary>
public sealed class LoopSound : Component
{
    [RunTime]
    public Turret target = null!;

    [RunTime]
    public SoundSource a = null!;

    public SoundClip? startSound;
    public SoundClip? loopSound;
    public SoundClip? endSound;

    [RunTime]
    public bool isFiring;

    [RunTime]
    public float originalVolume;

    protected override void FirstFrame()
    {
        (target, a) = (Require<Turret>(), Require<SoundSource>());
        originalVolume = a.volume;
    }

    protected override void EveryFrame()
    {
        bool isPaused = Clock.Scale == 0;
        // The volume is zeroed just below, so later frames of the same pause do not stop the
        // source again.
        if (isPaused && a.volume != 0) a.Stop();
        a.volume = isPaused ? 0 : originalVolume;

        // Must be compared before isFiring is updated, or no burst would ever begin.
        bool begins = target.firing && !isFiring;
        isFiring = target.firing;
        if (begins) PlayBurst().Forget(this);
    }

    async Task PlayBurst()
    {
        a.PlayOnce(startSound);
        // Releasing the trigger during the spin-up does not cut it short: the loop then starts,
        // ends at once, and the end sound follows.
        await Delay.Seconds(startSound?.Length ?? 0);
        (a.clip, a.loop) = (loopSound, true);
        a.Play();
        while (isFiring && !IsDestroyed) await Delay.Milliseconds(50);
        a.Stop();
        a.PlayOnce(endSound);
    }
}
