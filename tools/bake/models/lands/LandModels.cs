/*
 * Builds its five lands afresh each time Models is read.
 */
namespace Kiln.Tools.Modelling;

sealed class LandModels() : ModelRecipe("lands")
{
    public override IEnumerable<Piece> Models =>
        [HillsModel.Build(), DesertModel.Build(), SnowModel.Build(), AtollModel.Build(), CliffsModel.Build()];
}
