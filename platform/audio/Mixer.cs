namespace Kiln.Platform;

/// <summary>A desk of named faders, which <see cref="MixerGroup"/>s follow. 0 is silence and 1 is unchanged.</summary>
public sealed class Mixer : Asset
{
    /// <summary>The exposed parameters, and where each starts.</summary>
    public Dictionary<string, float> parameters = [];

    readonly Dictionary<string, Fade> fades = [];

    /// <summary>A parameter's present value; 1 for a name that the mixer does not expose.</summary>
    public float Get(string parameter) =>
        fades.TryGetValue(parameter, out Fade fade) ? fade.Value : parameters.GetValueOrDefault(parameter, 1);

    /// <summary>Moves a parameter, at once or over a span of unscaled time.</summary>
    public void Set(string parameter, float value, float seconds = 0)
    {
        if (!parameters.ContainsKey(parameter)) Log.Warning($"{Name} has no parameter named {parameter}");
        else fades[parameter] = new Fade(Get(parameter), value, Clock.Unscaled, seconds);
    }

    readonly record struct Fade(float From, float To, float Start, float Seconds)
    {
        public float Value => Seconds > 0 ? Maths.Lerp(From, To, (Clock.Unscaled - Start) / Seconds) : To;
    }
}
