namespace Kiln.Tools.Modelling;

/// <summary>The figures, which any sample may use, and the scenery of the yard.</summary>
sealed class SampleModels : IRecipe
{
    public string Name => "samples";

    public void Bake()
    {
        // The others play the figure's clips.
        GlbWriter.SaveRigged(Folk.Figure, Takes.All, PathOf("shared", "figure"));
        GlbWriter.SaveRigged(Folk.Friend, [], PathOf("shared", "friend"));
        GlbWriter.SaveRigged(Folk.Guard, [], PathOf("shared", "guard"));
        GlbWriter.SaveRigged(Folk.Cape, [], PathOf("shared", "cape"));
        foreach ((string name, Shape shape) in YardModels.All)
            GlbWriter.Save(new Piece(name, Shape.Empty).With(new Piece("Look", shape)), PathOf("yard", name));
    }

    static string PathOf(string sample, string model) =>
        Path.Combine(ContentFolders.Samples, sample, "models", model + ".glb");
}
