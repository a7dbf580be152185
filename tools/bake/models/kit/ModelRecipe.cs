namespace Kiln.Tools.Modelling;

/// <summary>Bakes a group of models into the folder of that name under content/models.</summary>
abstract class ModelRecipe(string name) : IRecipe
{
    public string Name => name;

    /// <summary>Each is an empty piece, named as its file, that holds the model's nodes.</summary>
    public abstract IEnumerable<Piece> Models { get; }

    public void Bake()
    {
        foreach (Piece model in Models)
            GlbWriter.Save(model, Path.Combine(ContentFolders.Game, "models", name, model.Name + ".glb"));
    }
}
