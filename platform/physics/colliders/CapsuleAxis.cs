/*
 * Picks a capsule's long axis; the values 0 to 2 serve as vector indices.
 */
namespace Kiln.Platform;

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}
