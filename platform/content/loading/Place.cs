namespace Kiln.Platform;

/// <summary>Where a value is being read: in which file, on which object. Both are null in a data asset.</summary>
sealed record Place(Loader Loader, Scope? Scope, SceneObject? Host);
