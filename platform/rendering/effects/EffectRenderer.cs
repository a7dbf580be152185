namespace Kiln.Platform;

/// <summary>Something drawn without a mesh: particles, a trail, a line, a tracer. A material only tints it.</summary>
[CallOrder(int.MaxValue)]
public abstract class EffectRenderer : Renderer
{
    /// <summary>Channels above 1 bloom.</summary>
    public Color color = Color.White;

    /// <summary>0 is lit by the sky and hides what lies behind, like smoke; 1 is pure added light.</summary>
    public float glow;

    /// <summary>
    /// It is never drawn narrower than this, in pixels of a picture 720 high, so that it shows from afar.
    /// </summary>
    public float minPixels;

    public Color Tint => Material == null ? color : color * Material.color;
}
