namespace Kiln.Platform;

/// <summary>A sprite or, without one, a shape: a rectangle with rounded corners, or a polygon.</summary>
public sealed class Panel : Graphic, ICustomFormat
{
    public Sprite? sprite;

    /// <summary>Draws nothing while it has no sprite, as suits the place for an icon.</summary>
    public bool needsSprite;

    /// <summary>Fits a sprite that has no border into the box, rather than stretching it.</summary>
    public bool keepsAspect = true;

    /// <summary>Of the corners. Half the box or more makes a pill or a disc.</summary>
    public float radius;

    /// <summary>The colour at the bottom, where it differs from that at the top.</summary>
    public Color? gradient;

    /// <summary>Runs the gradient from left to right instead.</summary>
    public bool gradientAcross;

    /// <summary>How far a shape's shadow is blurred. A bright shadow is a glow.</summary>
    public float shadowBlur = 12;

    /// <summary>
    /// Corners as shares of the box, (0, 0) at its bottom left. Their mean must be in sight of them all.
    /// </summary>
    public Vector2[] points = [];

    /// <summary>Draws only the outline along the points, from the first to the last.</summary>
    public bool isOpen;

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float fillAmount = 1;

    public FillDirection fillDirection;

    public bool catchesPointer = true;

    /// <summary>Shown in place of <see cref="sprite"/>, which it leaves as it is.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ShownSprite => OverrideSprite ?? sprite;

    /// <summary>The ring that a control draws around it while it has the focus.</summary>
    public Color Ring { get; internal set; } = Color.Clear;

    /// <summary>A bare value is a colour or a sprite.</summary>
    bool ICustomFormat.TryRead(ContentNode node)
    {
        if (node.IsMapping) return false;
        if (node.IsList || node.Text.StartsWith('#')) color = node.Read<Color>();
        else sprite = node.Read<Sprite>();
        return true;
    }
}
