namespace Kiln.Platform;

/// <summary>A point of a <see cref="Curve"/>. A slope that is left out aims straight at the neighbouring key.</summary>
public readonly record struct CurveKey(float Time, float Value, float? SlopeIn = null, float? SlopeOut = null);
