/*
 * Pairs an object with its pull; missing ones add nothing.
 */
namespace Kiln.Platform;

public record struct ConstraintSource(Transform? Source, float Weight);
