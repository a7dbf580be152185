/*
 * Holds one string in a serializable object, empty until set.
 */
namespace Kiln.Core;

[Serializable]
public sealed class UniqueInstanceID
{
    public string value = "";
}
