/*
 * Offers each shape of Easing as four ready curves between two values, with time running from 0 to
 * 1. Each method passes its shape to a variant with to - from as the change and 1 as the duration,
 * and the variant handles times outside that range. GetEase calls only Lerp from here; for the
 * rest it picks shape and variant from its own arrays, so a new shape needs adding there and to
 * EaseType as well.
 */
namespace Kiln.Core;

public static partial class Easing
{
    /// <summary>
    /// Time is held to the range: from 10 to 20, time 0.25 gives 12.5 and time 3 gives 20.
    /// </summary>
    public static float Lerp(float from, float to, float t) => In(Linear, t, from, to - from, 1);

    /// <summary>
    /// Slow at first: from 0 to 100, time 0.5 gives 100 * 0.5², which is 25.
    /// </summary>
    public static float QuadIn(float from, float to, float t) => In(Quad, t, from, to - from, 1);
    /// <summary>
    /// The same shape run backwards, so fast at first: 100 - 25 = 75 at time 0.5.
    /// </summary>
    public static float QuadOut(float from, float to, float t) => Out(Quad, t, from, to - from, 1);
    /// <summary>
    /// Each half runs a whole curve over half the change: at 0.25 the first half is at its own time
    /// 0.5, which gives 50 * 0.25 = 12.5.
    /// </summary>
    public static float QuadInOut(float from, float to, float t) => InOut(Quad, t, from, to - from, 1);
    /// <summary>
    /// Fast, slow around the middle, then fast again: at 0.25 it gives 50 - 12.5 = 37.5.
    /// </summary>
    public static float QuadOutIn(float from, float to, float t) => OutIn(Quad, t, from, to - from, 1);

    /// <summary>
    /// A higher power starts more slowly: halfway from 0 to 100, CubicIn gives 12.5, QuartIn 6.25
    /// and QuintIn 3.125.
    /// </summary>
    public static float CubicIn(float from, float to, float t) => In(Cubic, t, from, to - from, 1);
    public static float CubicOut(float from, float to, float t) => Out(Cubic, t, from, to - from, 1);
    public static float CubicInOut(float from, float to, float t) => InOut(Cubic, t, from, to - from, 1);
    public static float CubicOutIn(float from, float to, float t) => OutIn(Cubic, t, from, to - from, 1);

    public static float QuartIn(float from, float to, float t) => In(Quart, t, from, to - from, 1);
    public static float QuartOut(float from, float to, float t) => Out(Quart, t, from, to - from, 1);
    public static float QuartInOut(float from, float to, float t) => InOut(Quart, t, from, to - from, 1);
    public static float QuartOutIn(float from, float to, float t) => OutIn(Quart, t, from, to - from, 1);

    public static float QuintIn(float from, float to, float t) => In(Quint, t, from, to - from, 1);
    public static float QuintOut(float from, float to, float t) => Out(Quint, t, from, to - from, 1);
    public static float QuintInOut(float from, float to, float t) => InOut(Quint, t, from, to - from, 1);
    public static float QuintOutIn(float from, float to, float t) => OutIn(Quint, t, from, to - from, 1);

    /// <summary>
    /// A quarter of a cosine wave, gentler than Quad: SineIn from 0 to 100 gives about 29.3 at time
    /// 0.5.
    /// </summary>
    public static float SineIn(float from, float to, float t) => In(Sine, t, from, to - from, 1);
    public static float SineOut(float from, float to, float t) => Out(Sine, t, from, to - from, 1);
    public static float SineInOut(float from, float to, float t) => InOut(Sine, t, from, to - from, 1);
    public static float SineOutIn(float from, float to, float t) => OutIn(Sine, t, from, to - from, 1);

    /// <summary>
    /// The shape only nears 0 at the start, at 2^-10 or about 0.001, so it is the variant's own
    /// test for time 0 that gives the start value itself.
    /// </summary>
    public static float ExpoIn(float from, float to, float t) => In(Expo, t, from, to - from, 1);
    public static float ExpoOut(float from, float to, float t) => Out(Expo, t, from, to - from, 1);
    public static float ExpoInOut(float from, float to, float t) => InOut(Expo, t, from, to - from, 1);
    public static float ExpoOutIn(float from, float to, float t) => OutIn(Expo, t, from, to - from, 1);

    /// <summary>
    /// An arc of a circle: CircIn from 0 to 100 gives 1 - √0.75 of the change at time 0.5, about
    /// 13.4.
    /// </summary>
    public static float CircIn(float from, float to, float t) => In(Circ, t, from, to - from, 1);
    public static float CircOut(float from, float to, float t) => Out(Circ, t, from, to - from, 1);
    public static float CircInOut(float from, float to, float t) => InOut(Circ, t, from, to - from, 1);
    public static float CircOutIn(float from, float to, float t) => OutIn(Circ, t, from, to - from, 1);

    /// <summary>
    /// Swings to both sides of the start with growing strength, so results can leave the range:
    /// ElasticIn from 0 to 100 gives about -1.6 at time 0.5.
    /// </summary>
    public static float ElasticIn(float from, float to, float t) => In(Elastic, t, from, to - from, 1);
    public static float ElasticOut(float from, float to, float t) => Out(Elastic, t, from, to - from, 1);
    public static float ElasticInOut(float from, float to, float t) => InOut(Elastic, t, from, to - from, 1);
    public static float ElasticOutIn(float from, float to, float t) => OutIn(Elastic, t, from, to - from, 1);

    /// <summary>
    /// Draws back before it sets off: BackIn from 0 to 100 gives about -8.8 at time 0.5. BackOut
    /// mirrors this and passes the end before it settles, so a caller must bear values outside the
    /// range.
    /// </summary>
    public static float BackIn(float from, float to, float t) => In(Back, t, from, to - from, 1);
    public static float BackOut(float from, float to, float t) => Out(Back, t, from, to - from, 1);
    public static float BackInOut(float from, float to, float t) => InOut(Back, t, from, to - from, 1);
    public static float BackOutIn(float from, float to, float t) => OutIn(Back, t, from, to - from, 1);

    /// <summary>
    /// Stays within the range but goes back and forth in it: BounceIn from 0 to 100 gives about
    /// 23.4 at time 0.5, and BounceOut about 76.6.
    /// </summary>
    public static float BounceIn(float from, float to, float t) => In(Bounce, t, from, to - from, 1);
    public static float BounceOut(float from, float to, float t) => Out(Bounce, t, from, to - from, 1);
    public static float BounceInOut(float from, float to, float t) => InOut(Bounce, t, from, to - from, 1);
    public static float BounceOutIn(float from, float to, float t) => OutIn(Bounce, t, from, to - from, 1);
}
