/*
 * Forwards a lookup by name to the global store, so the result is its live record.
 */
namespace Kiln.Variables;

public static class GlobalVariablesUtilities
{
    public static Variable? Get(string? name) => GlobalVariablesManager.Instance.Get(name);
}
