/*
 * Offers the five vehicles to the recipe, built afresh on each read.
 */
namespace Kiln.Tools.Modelling;

sealed class VehicleModels() : ModelRecipe("vehicles")
{
    public override IEnumerable<Piece> Models =>
        [TruckModel.Build(), ArmouredCarModel.Build(), TankModel.Build(), PatrolBoatModel.Build(),
            FrigateModel.Build()];
}
