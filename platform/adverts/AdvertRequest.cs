namespace Kiln.Platform;

/// <param name="Keyword">A hint at what to advertise.</param>
public readonly record struct AdvertRequest(string? Keyword = null);
