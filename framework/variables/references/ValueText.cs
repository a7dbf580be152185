using System.Globalization;

namespace Kiln.Variables;

/// <summary>How a variable's value reads in a text: an object by its name, anything else as it writes itself.</summary>
public static class ValueText
{
    /// <returns>None for no value, or for an object that is gone.</returns>
    public static string? Of(object? value) => value switch
    {
        SceneObject item => item.Exists() ? item.Name : null,
        null => null,
        _ => Convert.ToString(value, CultureInfo.CurrentCulture),
    };
}
