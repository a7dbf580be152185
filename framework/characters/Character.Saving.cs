/*
 * Lets a character's position and rotation be saved, loaded and reset through SaveLoadManager.
 * SetUp registers the character only when save is set, and OnDestroyGID reports its destruction
 * under the same condition.
 */
namespace Kiln.Characters;

public partial class Character : IGameSave
{
    /// <summary>Whether its pose is saved with a profile.</summary>
    public bool save;

    /// <summary>
    /// SetUp fills this before it calls Initialize, so ResetData returns to the starting pose and
    /// not to a loaded one.
    /// </summary>
    protected SaveData initSaveData = new();

    public virtual string GetUniqueName() => $"character:{GetUniqueCharacterID()}";

    public virtual Type GetSaveDataType() => typeof(SaveData);

    public virtual object GetSaveData() => CurrentPose();

    public virtual void ResetData() => Transform.SetPose(initSaveData.position, initSaveData.rotation);

    public virtual void OnLoad(object? generic)
    {
        // Null or a record of another type leaves the pose alone.
        if (generic is SaveData record) Transform.SetPose(record.position, record.rotation);
    }

    protected virtual string GetUniqueCharacterID() => GetID();

    protected override void OnDestroyGID()
    {
        // Skipped while the application exits.
        if (save && !exitingApplication) SaveLoadManager.Instance.OnDestroyIGameSave(this);
    }

    SaveData CurrentPose() => new() { position = Transform.Position, rotation = Transform.Rotation };

    [Serializable]
    public sealed class SaveData
    {
        public Vector3 position;
        public Quaternion rotation = Quaternion.Identity;
    }

    /// <summary>Where the player is to stand in the next scene.</summary>
    public sealed class OnLoadSceneData(Vector3 position, Quaternion rotation)
    {
        /// <summary>
        /// Goes from true to false once, through Consume, and cannot be set again.
        /// </summary>
        public bool active { get; private set; } = true;

        public Vector3 position { get; } = position;

        public Quaternion rotation { get; } = rotation;

        public void Consume() => active = false;
    }
}
