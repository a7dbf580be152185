/// <summary>A marker mesh on an aircraft, whose material shows the aircraft's mode.</summary>
public sealed class Vantor_Indicator : Component
{
    [RunTime]
    public Vantor? parent;

    public Material? materialTurn;
    public Material? materialCombat;
    public Material? materialWaypoint;
    public Material? materialOther;

    [RunTime]
    public Material? currentMaterial;

    /// <summary>
    /// Without an aircraft among the parents this stays null, and the marker shows materialOther.
    /// </summary>
    protected override void FirstFrame() => parent = SceneObject.GetInParents<Vantor>();

    protected override void EveryFrame()
    {
        Material? wanted = parent?.AirInfo.mode switch
        {
            Vantor.Mode.Turn => materialTurn,
            Vantor.Mode.Combat => materialCombat,
            Vantor.Mode.Waypoint => materialWaypoint,
            _ => materialOther,
        };
        // The renderer is touched only when the choice changes. Since currentMaterial starts out
        // null unless set, a mode whose material is missing leaves the mesh's own material in
        // place at first.
        if (wanted != currentMaterial) Require<MeshRenderer>().Material = currentMaterial = wanted;
    }
}
