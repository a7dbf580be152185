namespace Kiln.Platform;

/// <summary>The marker of one target. Each part is optional, and takes the target's colour.</summary>
public sealed class Indicator : Element
{
    const int MetresPerStep = 10;

    /// <summary>Points right as it is authored.</summary>
    public SceneObject? arrow;

    public SceneObject? box;

    /// <summary>Shown in sight, for a target that has no box.</summary>
    public SceneObject? pip;

    public Label? distance;

    static Dictionary<int, string> DistanceTexts => field ??= [];

    List<Graphic> Graphics => field ??= SceneObject.GetAllInChildren<Graphic>(includeInactive: true);

    /// <summary>Its size as it was made; a box round a target in sight is as large as the target looks.</summary>
    internal Vector2 AuthoredSize { get; private set; }

    IndicatorTarget? framed;
    List<MeshRenderer> meshes = [];

    protected override void WhenCreated() => AuthoredSize = Box.size;

    /// <summary>The meshes on and below a target, looked for again only when the marker is given another.</summary>
    internal List<MeshRenderer> MeshesOf(IndicatorTarget target)
    {
        if (target != framed) (framed, meshes) = (target, target.SceneObject.GetAllInChildren<MeshRenderer>());
        return meshes;
    }

    /// <param name="bearing">The way to a target that is out of sight; null for one in sight.</param>
    internal void Mark(IndicatorTarget target, Vector2? bearing, float metres)
    {
        box?.SetActive(bearing == null && target.showsBox);
        pip?.SetActive(bearing == null && !target.showsBox);
        arrow?.SetActive(bearing != null);
        if (bearing is { } way)
            arrow?.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Forward, MathF.Atan2(way.Y, way.X));

        distance?.SceneObject.SetActive(target.showsDistance);
        if (target.showsDistance) distance?.text = TextOf((int)MathF.Round(metres / MetresPerStep) * MetresPerStep);
        foreach (Graphic graphic in Graphics) Dye(graphic, target.color);
    }

    static void Dye(Graphic graphic, Color color)
    {
        if (graphic.color.A > 0) graphic.color = color with { A = graphic.color.A };
        else graphic.outline = color with { A = graphic.outline.A };
    }

    static string TextOf(int metres) =>
        DistanceTexts.TryGetValue(metres, out string? text) ? text : DistanceTexts[metres] = $"{metres} m";
}
