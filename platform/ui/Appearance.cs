namespace Kiln.Platform;

/// <summary>What a box hands down to its children.</summary>
struct Appearance
{
    public float Opacity;
    public bool CatchesPointer;

    /// <summary>False within a view that is on its way out.</summary>
    public bool IsPresent;

    /// <summary>Screen pixels.</summary>
    public Rect Clip;

    /// <summary>
    /// A nudge and a swelling about the centre, which the children get through their parent's matrix.
    /// </summary>
    public Vector2 Shift;

    /// <inheritdoc cref="Shift"/>
    public float Swell;

    public bool ClipsToBox;
}
