/*
 * Passes every call straight to Preferences. The number methods are overridden too, so floats and
 * ints go through its typed calls and skip the base class's conversion to and from text.
 */
namespace Kiln.Core;

/// <summary>Keeps saves in the device's preferences.</summary>
public sealed class DataProviderDefault : IDataProvider
{
    public override string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);
    /// <summary>
    /// Must stay paired with SetFloat, since both bypass the text form that the base would parse.
    /// </summary>
    public override float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);
    public override int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);
    public override void SetString(string key, string value) => Preferences.SetString(key, value);
    public override void SetFloat(string key, float value) => Preferences.SetFloat(key, value);
    public override void SetInt(string key, int value) => Preferences.SetInt(key, value);
    public override void DeleteAll() => Preferences.DeleteAll();
    public override void DeleteKey(string key) => Preferences.DeleteKey(key);
    public override bool HasKey(string key) => Preferences.HasKey(key);
}
