/// <summary>Fills a bar with the share of the boss's armour that is left, which its hit points do not show.</summary>
public class ArmourGauge : Component
{
    public Panel bar = null!;

    protected override void DrawInterface()
    {
        Armour? armour = Stage.Instance.OrNull()?.Boss.OrNull()?.SceneObject.GetInChildren<Armour>(includeInactive: true);
        bar.fillAmount = armour is { IsActiveAndEnabled: true } ? armour.Left : 0;
    }
}
