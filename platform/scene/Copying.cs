namespace Kiln.Platform;

/// <summary>
/// Copies of objects, live or of a template. A copy is complete, with its parent and pose, before its components
/// are created and enabled; that happens before these calls return.
/// </summary>
public static class Copying
{
    extension(SceneObject original)
    {
        /// <summary>A copy with the original's local pose.</summary>
        public SceneObject Copy(Transform? parent = null)
        {
            SceneObject copy = Copier.Copy(original);
            copy.Place(parent, Scenes.Active);
            return copy;
        }

        /// <summary>A copy at a world position and rotation.</summary>
        public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
        {
            SceneObject copy = Copier.Copy(original);
            copy.Transform.LocalPosition = parent.OrNull()?.ToLocalPoint(position) ?? position;
            copy.Transform.LocalRotation = parent.Exists() ? parent.Rotation.Inverted * rotation : rotation;
            copy.Place(parent, Scenes.Active);
            return copy;
        }
    }

    extension<T>(T original) where T : Component
    {
        /// <summary>Copies the component's whole object, and returns the component's twin there.</summary>
        public T Copy(Transform? parent = null) => Twin(original, original.SceneObject.Copy(parent));

        /// <summary>Copies the component's whole object, and returns the component's twin there.</summary>
        public T Copy(Vector3 position, Quaternion rotation, Transform? parent = null) =>
            Twin(original, original.SceneObject.Copy(position, rotation, parent));
    }

    /// <summary>A copy of a data asset that can be changed without touching the original.</summary>
    public static T Duplicate<T>(this T asset) where T : Asset => Copier.Copy(asset);

    static T Twin<T>(T original, SceneObject copy) where T : Component =>
        (T)copy.Components[original.SceneObject.Components.IndexOf((Component)original, null)];
}
