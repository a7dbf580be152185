namespace Kiln.Core;

/// <summary>Something whose state is saved with a profile, once it has registered with the save manager.</summary>
public interface IGameSave
{
    /// <summary>The record's name, which must be the same in every run.</summary>
    string GetUniqueName();

    Type GetSaveDataType();

    /// <summary>A record of a type marked [Serializable]; null when there is nothing to save.</summary>
    object? GetSaveData();

    /// <summary>Goes back to the state before any load.</summary>
    void ResetData();

    void OnLoad(object? generic);
}
