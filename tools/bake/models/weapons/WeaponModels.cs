/*
 * Lists the weapon pieces for baking, and builds them anew whenever Models is read.
 */
namespace Kiln.Tools.Modelling;

sealed class WeaponModels() : ModelRecipe("weapons")
{
    public override IEnumerable<Piece> Models =>
    [
        TwinCannonModel.Build(), QuadGunModel.Build(), RotaryGunModel.Build(),
        HeavyGunModel.Build(), MissileLauncherModel.Build(), GunMissileModel.Build(),
    ];
}
