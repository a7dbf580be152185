namespace Kiln.Tools.Modelling;

/// <summary>What a face is covered with.</summary>
readonly record struct Coat(Color Color, Finish Finish = Finish.Paint)
{
    public Coat(string hex, Finish finish = Finish.Paint) : this(Color.Parse(hex), finish)
    {
    }

    /// <summary>The colour as amounts of light, which is how glTF stores it.</summary>
    public Vector4 Linear => new(ToLinear(Color.R), ToLinear(Color.G), ToLinear(Color.B), Color.A);

    /// <summary>Darker below 1, lighter above.</summary>
    public Coat Shade(double factor) => this with { Color = (Color * (float)factor) with { A = Color.A } };

    public Coat Blend(Coat other, double share) => this with { Color = Color.Lerp(Color, other.Color, (float)share) };

    static float ToLinear(float shown) =>
        shown <= 0.04045f ? shown / 12.92f : MathF.Pow((MathF.Min(shown, 1) + 0.055f) / 1.055f, 2.4f);
}
