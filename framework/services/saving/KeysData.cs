using System.Globalization;

namespace Kiln.Core;

/// <summary>The keys that each profile has ever written, so that deleting it can find them all.</summary>
public sealed class KeysData
{
    public List<string> GetCurrentKeys(int profile) => StoredRecords.Read<Data>(ListKey(profile))?.keys ?? [];

    public void Update(int profile, IEnumerable<string> keys) =>
        StoredRecords.Write(ListKey(profile), new Data { keys = [.. GetCurrentKeys(profile).Union(keys)] });

    public void Delete(int profile)
    {
        GetCurrentKeys(profile).ForEach(StoredRecords.Delete);
        StoredRecords.Delete(ListKey(profile));
    }

    static string ListKey(int profile) =>
        string.Format(CultureInfo.InvariantCulture, "gamedata:{0:D2}:key-references", profile);

    [Serializable]
    public sealed class Data
    {
        public List<string> keys = [];
    }
}
