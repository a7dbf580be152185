/*
 * Gathers the shapes of eight model lists and bakes each into a glb file of its own, in the models
 * folder of the sample it is listed with.
 */
namespace Kiln.Tools.Modelling;

/// <summary>The walled courts that the walking samples stand on, and the things in them.</summary>
sealed class CourtModels : IRecipe
{
    public string Name => "courts";

    /// <summary>
    /// Sample and name alone make the path, so each pair must be unique across the lists.
    /// </summary>
    static IEnumerable<(string Sample, string Name, Shape Shape)> All =>
        [
            .. Courts.All, .. GateYardModels.All, .. CameraStandModels.All, .. CourtyardModels.All,
            .. WatchtowerModels.All, .. DrillYardModels.All, .. StationModels.All, .. RoomModels.All,
        ];

    public void Bake()
    {
        foreach ((string sample, string name, Shape shape) in All)
            GlbWriter.Save(new Piece(name, Shape.Empty).With(new Piece("Look", shape)), PathOf(sample, name));
    }

    static string PathOf(string sample, string model) =>
        Path.Combine(ContentFolders.Samples, sample, "models", model + ".glb");
}
