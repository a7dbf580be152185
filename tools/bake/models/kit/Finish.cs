namespace Kiln.Tools.Modelling;

/// <summary>The materials of a model. Colour comes from the vertices, so these few serve every model.</summary>
enum Finish
{
    Paint,
    Metal,
    Glass,

    /// <summary>Glows in its own colour.</summary>
    Lamp,

    /// <summary>See-through and two-sided: the disc of a turning propeller.</summary>
    Blur,
}
