namespace Kiln.Platform;

/// <summary>The indices of up to four bones, and the share that each has in moving a vertex.</summary>
public readonly record struct BoneWeights(Vector4 Bones, Vector4 Shares);
