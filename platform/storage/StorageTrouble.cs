namespace Kiln.Platform;

/// <summary>A reason why progress may not be kept, which the player should be told of.</summary>
public enum StorageTrouble
{
    /// <summary>The file cannot be written: the folder is read-only, or the disk is full.</summary>
    CannotWrite,

    /// <summary>The file could not be read, and its backup, one save older, was used.</summary>
    UsedBackup,

    /// <summary>Neither the file nor its backup could be read, so play starts afresh.</summary>
    StartedAfresh,

    /// <summary>Another copy of the program keeps its progress in the same file, so this one writes nothing.</summary>
    InUseElsewhere,
}
