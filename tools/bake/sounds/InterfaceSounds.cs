/*
 * Bakes the short sounds of the interface. Run strings chimes together, Tap puts a click at the
 * front of a run, and Buy sets a run among metal clanks.
 */
using static Kiln.Tools.Sounds.Instruments;
using static Kiln.Tools.Sounds.Layers;
using static Kiln.Tools.Sounds.SoundRecipe;

namespace Kiln.Tools.Sounds;

/// <summary>All in D, the key of the menu music, so that they never clash with it.</summary>
static class InterfaceSounds
{
    public static void Bake()
    {
        Save("ui-move", 0.12, Tap(0.008, 0, 86));
        Save("ui-click", 0.3, Tap(0.022, 0.04, 74, 81));
        Save("ui-back", 0.26, Tap(0.022, 0.05, 74, 69));
        Save("ui-buy", 0.42, Buy());
        Save("ui-reward", 0.42, Run(0.2, 0.075, 74, 81, 86, 88, 93, 98).Reverb(1.2, 0.35, 7000));
    }

    static Track Run(double decay, double step, params int[] notes)
    {
        // Leaves room for the last chime, which rings for seven decays. Six notes at 0.075 with
        // decay 0.2 make 1.85 seconds, and the last ends at 1.775.
        Track run = Track.Once(step * notes.Length + decay * 7);
        for (int i = 0; i < notes.Length; i++) run.Add(Chime(notes[i], decay), 1, i * step);
        return run;
    }

    static Track Tap(double decay, double step, params int[] notes) =>
        Run(decay, step, notes).Add(Crack(3000, 0.0015, 1), 0.5);

    static Track Buy() => Track.Once(1)
        .Add(Clank(480, 0.018, 1), 0.7)
        .Add(Thump(110, 0.025), 0.6)
        .Add(Run(0.12, 0.08, 86, 93), 1, at: 0.06)
        .Add(Clank(2600, 0.04, 2), 0.25, at: 0.14)
        .Reverb(0.6, 0.2, 7000);
}
