namespace Kiln.Desktop;

/// <summary>The texture units. A shader reads <see cref="Main"/> as <c>mainMap</c>, and so on.</summary>
enum Sampler
{
    Main,
    Bloom,
    Shadow,
    Cover,
    Probe,
}
