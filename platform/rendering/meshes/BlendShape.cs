namespace Kiln.Platform;

/// <summary>How far each vertex and its normal move at a weight of 1.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets, Vector3[] NormalOffsets);
