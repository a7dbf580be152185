namespace Kiln.Core;

/// <summary>Whose axes an offset, a force or a turn is given in.</summary>
public enum Space { World, Self }
