using Kiln.Tools.Modelling;

namespace Kiln.Tools.Pictures;

/// <summary>A three-quarter view of each weapon, vehicle and boss, for the shop and the boss list.</summary>
sealed class ShopPictures : IRecipe
{
    const int Width = 512, Height = 320;

    public string Name => "shop";

    public void Bake()
    {
        foreach (Piece weapon in new WeaponModels().Models) Save(Posed(weapon), new(1, 0.4f, 0.6f));
        foreach (Piece vehicle in new VehicleModels().Models) Save(Armed(vehicle), new(1, 0.4f, 0.95f));
        foreach (Piece aircraft in new AircraftModels().Models.Where(IsPictured))
            Save(aircraft.Without("MainRotorBlur", "TailRotorBlur"), new(0.85f, 0.55f, 1));
    }

    /// <summary>As it is sold, with its guns raised and its rails loaded.</summary>
    public static Piece Posed(Piece piece)
    {
        if (piece.Name.StartsWith("Rail", StringComparison.Ordinal)) return piece with { Shape = OrdnanceModels.Sam };
        Piece posed = piece with { Children = [.. piece.Without("Level2", "Level3").Children.Select(Posed)] };
        return piece.Name == "Pitch" ? posed.Turned(pitch: -18) : posed;
    }

    /// <summary>The bosses, and the jet on the advert's card.</summary>
    static bool IsPictured(Piece aircraft) =>
        aircraft.Name.StartsWith("boss-", StringComparison.Ordinal) || aircraft.Name == "jet-attacker";

    static Piece Armed(Piece vehicle) => vehicle.Without("NightLights")
        .With(Posed(TwinCannonModel.Build()) with { Pivot = vehicle.Children.First(c => c.Name == "Mount").Pivot });

    static void Save(Piece model, Vector3 from)
    {
        byte[] pixels = new Studio(Width, Height).Portrait(model.Flattened(), from);
        PictureFile.Save("shop", model.Name, pixels, Width, Height);
    }
}
