namespace Kiln.Platform;

/// <summary>A place on the navigation mesh.</summary>
readonly record struct Spot(Tile Tile, Vector3 Position);
