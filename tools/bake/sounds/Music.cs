/*
 * Synthesises the menu music and the two jingles from note numbers and beats, and saves each as a
 * stereo sound. Bake builds each piece once for each side and hands both tracks to Save, which
 * scales them by one gain, so the balance between left and right survives. The sides play the same
 * notes and differ in small things, such as detuning, echo time and the seed of the reverb, which
 * is what gives the pieces width. The menu is a loop, so sound that runs past its end is mixed
 * into its start, while the jingles are cut at their length and faded.
 */
using static Kiln.Tools.Sounds.Instruments;
using static Kiln.Tools.Sounds.SoundRecipe;

namespace Kiln.Tools.Sounds;

/// <summary>The score. Each piece is made twice, for the left (side 0) and the right (side 1).</summary>
static class Music
{
    /// <summary>
    /// In seconds, so a bar lasts 4 and the eight bars of Harmony make a loop of 32.
    /// </summary>
    const double Beat = 0.5;
    const double Bar = 8 * Beat;

    /// <summary>The bass note of each bar, then its chord: D minor, setting out and coming home.</summary>
    static readonly int[][] Harmony =
    [
        [38, 57, 62, 65, 69], [34, 58, 62, 65, 69], [41, 57, 60, 65, 67], [36, 55, 60, 64, 67],
        [38, 57, 62, 65, 69], [34, 58, 62, 65, 70], [43, 58, 62, 65, 67], [33, 57, 62, 64, 69],
    ];

    /// <summary>
    /// Beats count from the start of the piece, not of the bar: beat 35 is the fourth beat of the
    /// fifth bar, at 17.5 seconds. The loop holds 64 beats.
    /// </summary>
    static readonly (double Beat, int Note)[] Tune =
    [
        (0, 74), (3, 81), (6, 79), (8, 77), (14, 74), (16, 72), (19, 77), (22, 79), (24, 76),
        (32, 74), (35, 81), (38, 84), (40, 86), (44, 81), (48, 82), (51, 81), (54, 77), (56, 76), (60, 69),
    ];

    public static void Bake()
    {
        Save("music-menu", 0.36, Menu(0), Menu(1));
        Save("jingle-win", 0.6, Win(0), Win(1));
        Save("jingle-loss", 0.5, Loss(0), Loss(1));
    }

    static Track Menu(int side)
    {
        Track music = Track.Loop(Harmony.Length * Bar);
        for (int bar = 0; bar < Harmony.Length; bar++) Accompany(music, Harmony[bar], bar * Bar, side);
        foreach ((double beat, int note) in Tune)
        {
            music.Add(Chime(note, 0.6), 0.3, beat * Beat);
            // A quiet echo, 1.5 beats (0.75 s) late on the left and 2 beats (1 s) late on the
            // right, so it seems to cross over.
            music.Add(Chime(note, 0.4), 0.08, (beat + 1.5 + side * 0.5) * Beat);
        }
        return music.Reverb(3, 0.55, 3500, seed: side + 1);
    }

    static void Accompany(Track music, int[] chord, double start, int side)
    {
        // Skips the bass at index 0. The sides are detuned by different amounts, so that they
        // don't cancel into a single point.
        foreach (int note in chord[1..]) music.Add(Pad(note, Bar, side == 0 ? 0.0021 : -0.0027), 0.13, start);
        music.Add(Drum(1), 0.2, start);
        foreach (int beat in new[] { 0, 3, 6 })
            music.Add(Bass(chord[0], 0.55), beat == 0 ? 0.3 : 0.2, start + beat * Beat);
        for (int step = 0; step < 16; step++)
        {
            // The pattern picks from the four chord notes, and the 1 steps over the bass: in the
            // first bar, step 1 takes chord[3], which is 65. Even steps are louder on the left and
            // odd ones on the right.
            int note = chord[1 + new[] { 0, 2, 1, 3, 0, 2, 3, 1 }[step % 8]];
            music.Add(Chime(note, 0.1), step % 2 == side ? 0.1 : 0.045, start + step * Beat / 2);
        }
    }

    /// <summary>
    /// The reverb precedes the fade, so that its tail fades too instead of being cut off at 4.2
    /// seconds.
    /// </summary>
    static Track Win(int side) => Track.Once(4.2)
        .Chord(0, 0.1, 57, 62).Chord(0.15, 0.1, 62, 66).Chord(0.3, 0.1, 66, 69)
        .Chord(0.45, 0.36, 46, 65, 70, 74)
        .Chord(0.9, 0.36, 48, 67, 72, 76)
        .Chord(1.35, 1.6, 38, 50, 69, 74, 78)
        .Add(Drum(1), 0.5, 0.45).Add(Drum(2), 0.5, 0.9).Add(Drum(3), 0.8, 1.35)
        .Add(Track.Once(2.5).Noise(side).HighPass(5000).Strike(0.45, attack: 0.01), 0.12, 1.35)
        .Add(Chime(86, 0.35), 0.2, 1.35).Add(Chime(90, 0.35), 0.16, 1.5).Add(Chime(93, 0.35), 0.14, 1.65)
        .Reverb(1.8, 0.4, 4500, seed: side + 1)
        .FadeOut(0.6);

    /// <summary>
    /// The low-pass filter stands after the chords and before the drums, because each step changes
    /// all that is in the track so far: only the chords are dulled.
    /// </summary>
    static Track Loss(int side) => Track.Once(4.4)
        .Chord(0, 0.5, 50, 57, 65)
        .Chord(0.6, 0.5, 43, 58, 62)
        .Chord(1.2, 0.5, 45, 55, 61)
        .Chord(1.8, 1.6, 38, 45, 53, 62)
        .LowPass(Curves.Glide(2000, 500, 2))
        .Add(Drum(1), 0.5).Add(Drum(2), 0.7, 1.8)
        .Reverb(2, 0.5, 2200, seed: side + 1)
        .FadeOut(0.6);

    /// <summary>
    /// Each note gets the same peak, so a chord of more notes is louder; Save sets the final level.
    /// </summary>
    static Track Chord(this Track track, double at, double seconds, params int[] notes)
    {
        foreach (int note in notes) track.Add(Brass(note, seconds), 0.3, at);
        return track;
    }
}
