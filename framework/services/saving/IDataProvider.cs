/*
 * Defines a string store for back-ends to fill in, with floats and ints built on top of it as
 * invariant-culture text. A back-end with number storage of its own can override those methods,
 * getter and setter together.
 */
using System.Globalization;

namespace Kiln.Core;

/// <summary>Where saves are kept: texts by key.</summary>
public abstract class IDataProvider : Asset
{
    public string title = "";
    public string description = "";

    public abstract string GetString(string key, string defaultValue = "");

    public abstract void SetString(string key, string value);

    public abstract void DeleteAll();

    public abstract void DeleteKey(string key);

    public abstract bool HasKey(string key);

    /// <summary>
    /// The text "2,5" fails the invariant parse, then gives 2.5 if the device's culture has a
    /// decimal comma. Empty or unparsable text ends at the default.
    /// </summary>
    public virtual float GetFloat(string key, float defaultValue = 0) =>
        TryParse(GetString(key), CultureInfo.InvariantCulture) ?? TryParse(GetString(key), CultureInfo.CurrentCulture)
        ?? defaultValue;

    /// <summary>
    /// Takes whole numbers only: "2.5" does not parse and gives the default.
    /// </summary>
    public virtual int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : defaultValue;

    public virtual void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public virtual void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    // Without thousands separators, so that an older "2,5" is left for the device's culture and not read as 25.
    static float? TryParse(string text, CultureInfo culture) =>
        float.TryParse(text, NumberStyles.Float, culture, out float value) ? value : null;
}
