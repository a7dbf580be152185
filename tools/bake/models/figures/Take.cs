/*
 * Describes a clip as a function from phase to stance, which Keys samples at even steps for the
 * writer and Through builds from timed stances.
 */
namespace Kiln.Tools.Modelling;

/// <summary>A clip: a stance for each phase from 0 to 1.</summary>
sealed record Take(string Name, float Seconds, Func<float, Stance> At)
{
    const int KeysPerSecond = 30;

    public IEnumerable<(float Time, Stance Stance)> Keys
    {
        get
        {
            // Rounding up keeps the last key exactly at the end: 0.64 seconds give 20 steps and 21
            // keys.
            int steps = (int)MathF.Ceiling(Seconds * KeysPerSecond);
            return Enumerable.Range(0, steps + 1).Select(step => (Seconds * step / steps, At((float)step / steps)));
        }
    }

    /// <summary>Eases from each stance to the next.</summary>
    public static Take Through(string name, params (double Time, Stance Stance)[] keys) =>
        new(name, (float)keys[^1].Time, phase =>
        {
            float time = phase * (float)keys[^1].Time;
            // At phase 1 all keys are counted, so the clamp keeps the last pair. It needs two keys
            // or more.
            int next = Maths.Clamp(keys.Count(key => key.Time <= time), 1, keys.Length - 1);
            float t = Maths.InverseLerp((float)keys[next - 1].Time, (float)keys[next].Time, time);
            return keys[next - 1].Stance.Towards(keys[next].Stance, Maths.SmoothStep(0, 1, t));
        });
}
