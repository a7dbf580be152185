namespace Kiln.Inventory;

static class ItemRows
{
    /// <summary>
    /// Keeps one row for each item: makes those that are missing, shows them all and destroys the rest.
    /// </summary>
    /// <param name="show">Is also told whether the row is new.</param>
    /// <returns>False when a row could not be made for want of a template or a parent. Stale rows then stay.</returns>
    public static bool Match<TRow>(
        Dictionary<int, TRow> rows, IEnumerable<Item> items, SceneObject? template, Transform? parent,
        Action<TRow, Item, bool> show)
        where TRow : Component
    {
        HashSet<int> stale = [.. rows.Keys];
        foreach (Item item in items)
        {
            bool isNew = !stale.Remove(item.uuid);
            if (isNew && (template == null || parent == null)) return false;
            if (isNew) rows[item.uuid] = template!.Copy(parent).Require<TRow>();
            show(rows[item.uuid], item, isNew);
        }
        foreach (int uuid in stale)
            if (rows.Remove(uuid, out TRow? row)) row.SceneObject.Destroy();
        return true;
    }
}
