namespace Kiln.Platform;

/// <summary>A record whose stored fields differ from its working state.</summary>
public interface IPackedRecord
{
    /// <summary>Fills the stored fields, before the record is written or copied.</summary>
    void Pack();

    /// <summary>Rebuilds the working state, after the stored fields were read or copied.</summary>
    void Unpack();
}
