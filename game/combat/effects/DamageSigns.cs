/// <summary>Makes a unit look as hurt as it is: smoke, then fire, then dead engines.</summary>
public sealed class DamageSigns : Component
{
    /// <summary>The share of its hit points at which the unit shows these signs; 0 for its death.</summary>
    public float below;

    public List<SceneObject> shows = [];
    public List<SceneObject> hides = [];

    IUnit unit = null!;

    protected override void FirstFrame() => unit = SceneObject.GetInParents<IUnit>()!;

    protected override void EveryFrame()
    {
        if (unit.CurrentHp > unit.MaxHp * below) return;
        foreach (SceneObject sign in shows) sign.OrNull()?.SetActive(true);
        foreach (SceneObject part in hides) part.OrNull()?.SetActive(false);
        Enabled = false;
    }
}
