namespace Kiln.Platform;

/// <summary>What a cast has met.</summary>
/// <param name="Point">On the collider's surface, in world space.</param>
/// <param name="Distance">How far the ray, or the sphere's centre, had come.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
