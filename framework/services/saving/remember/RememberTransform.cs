/*
 * Saves position, rotation and local scale together as one Memory record and, on load, applies the
 * parts whose flags are on.
 */
namespace Kiln.Core;

public sealed class RememberTransform : RememberBase
{
    public bool rememberPosition = true;
    public bool rememberRotation = true;
    public bool rememberScale = true;

    public override Type GetSaveDataType() => typeof(Memory);

    public override object? GetSaveData()
    {
        // The record that was handed over stands.
        if (IsDestroyed) return null;
        Log.Info($"Saving data: {Transform.LocalScale}", this);
        // The flags are not consulted here, so a part switched on later finds its value in an
        // earlier record.
        return new Memory
        {
            position = Transform.Position,
            rotation = Transform.Rotation,
            scale = Transform.LocalScale,
        };
    }

    /// <summary>
    /// A reset leaves the transform where it stands.
    /// </summary>
    public override void ResetData() { }

    public override void OnLoad(object? generic)
    {
        // Null, or data of another type, changes nothing.
        if (isDestroyed || generic is not Memory memory) return;
        Log.Info($"On Load Memory Transform: {memory.scale}", this);
        if (rememberPosition) Transform.Position = memory.position;
        if (rememberRotation) Transform.Rotation = memory.rotation;
        if (rememberScale) Transform.LocalScale = memory.scale;
    }

    [Serializable]
    public sealed class Memory
    {
        public Vector3 position;
        public Quaternion rotation = Quaternion.Identity;
        /// <summary>
        /// One rather than the struct's default of zero, which would collapse the object.
        /// </summary>
        public Vector3 scale = Vector3.One;
    }
}
