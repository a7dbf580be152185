/*
 * Gathers the aircraft recipe's pieces by calling each model's Build; a new model is baked here
 * only once listed.
 */
namespace Kiln.Tools.Modelling;

sealed class AircraftModels() : ModelRecipe("aircraft")
{
    public override IEnumerable<Piece> Models =>
    [
        PropAttackerModel.Build(), PropRounderModel.Build(),
        JetAttackerModel.Build(), JetAttacker2Model.Build(), JetRounderModel.Build(),
        HelicopterModel.Build(),
        BomberModel.Build(), GunshipModel.Build(), FlyingWingModel.Build(),
    ];
}
