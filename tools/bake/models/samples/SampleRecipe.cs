namespace Kiln.Tools.Modelling;

/// <summary>Bakes the models of one sample into its own folder, each as a node "Look" under its named root.</summary>
abstract class SampleRecipe(string sample) : IRecipe
{
    public string Name => sample;

    protected abstract IEnumerable<(string Name, Shape Shape)> Models { get; }

    public void Bake()
    {
        foreach ((string name, Shape shape) in Models)
        {
            string path = Path.Combine(ContentFolders.Samples, sample, "models", name + ".glb");
            GlbWriter.Save(new Piece(name, Shape.Empty).With(new Piece("Look", shape)), path);
        }
    }
}
