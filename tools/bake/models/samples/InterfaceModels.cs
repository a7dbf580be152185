namespace Kiln.Tools.Modelling;

/// <summary>The crate that the interface sample's world shows.</summary>
sealed class InterfaceModels() : SampleRecipe("interface")
{
    protected override IEnumerable<(string Name, Shape Shape)> Models => [("crate", Props.Crate)];
}
