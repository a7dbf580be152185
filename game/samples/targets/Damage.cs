/// <summary>A target that only takes damage.</summary>
public class Damage : Destructible
{
    protected override float Fragility => 1;
}
