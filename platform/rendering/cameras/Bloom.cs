namespace Kiln.Platform;

/// <summary>The halo around whatever glows.</summary>
public sealed class Bloom : PostEffect
{
    public Color color = Color.White;
}
