namespace Kiln.Platform;

/// <summary>A band with soft edges that faces the camera.</summary>
public abstract class Ribbon : EffectRenderer
{
    /// <summary>Metres, from the head at 0 to the tail at 1.</summary>
    public Curve width = Curve.Constant(0.2f);

    /// <summary>Multiplies the colour, from the head at 0 to the tail at 1.</summary>
    public Gradient colorAlong = new();

    /// <summary>Mottles it like smoke, 0 to 1.</summary>
    public float billow;

    public abstract int PointCount { get; }

    /// <summary>A point in world space, counted from the head, and how far along it lies.</summary>
    public abstract (Vector3 Position, float Along) PointAt(int index);

    /// <summary>Metres along the ribbon, counted so that a pattern laid by them stays where it is.</summary>
    public abstract float MileageAt(int index);

    public override Bounds Bounds
    {
        get
        {
            Bounds bounds = base.Bounds;
            for (int i = 0; i < PointCount; i++) bounds = bounds.Including(PointAt(i).Position);
            return bounds;
        }
    }
}
