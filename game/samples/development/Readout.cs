using System.Globalization;
using System.Reflection;

/// <summary>
/// A label that shows a public field or property of a component, read every frame. The member is a path that begins
/// with the component's type: <c>{ source: Jet, member: Vantor.Fuel.Fuel, format: "Fuel {0:0}" }</c>. A flag shows the
/// format while it is set, and nothing otherwise.
/// </summary>
public class Readout : Label
{
    public SceneObject? source;
    public string member = "";
    public string format = "{0}";

    MemberInfo[] steps = [];
    Component? origin;

    protected override void FirstFrame()
    {
        string[] names = member.Split('.');
        origin = source?.Get(names[0]);
        if (origin == null)
        {
            Log.Warning($"{source?.Name ?? "Nothing"} has no component '{names[0]}' to read", this);
            return;
        }
        var found = new List<MemberInfo>();
        Type type = origin.GetType();
        foreach (string name in names.Skip(1))
        {
            MemberInfo? step = type.GetMember(name, BindingFlags.Public | BindingFlags.Instance)
                .FirstOrDefault(candidate => candidate is FieldInfo or PropertyInfo);
            if (step == null)
            {
                Log.Warning($"{type.Name} has no public '{name}' to read", this);
                return;
            }
            found.Add(step);
            type = step is FieldInfo field ? field.FieldType : ((PropertyInfo)step).PropertyType;
        }
        steps = [.. found];
    }

    protected override void EveryFrame()
    {
        if (!origin.Exists() || steps.Length == 0) return;
        object? value = origin;
        foreach (MemberInfo step in steps)
        {
            value = step is FieldInfo field ? field.GetValue(value) : ((PropertyInfo)step).GetValue(value);
            if (value == null) break;
        }
        text = value switch
        {
            bool isSet => isSet ? format : "",
            float number => Show(number),
            _ => string.Format(CultureInfo.CurrentCulture, format, value),
        };
    }

    /// <summary>A number that is below zero by less than the format shows reads as zero, not as "-0".</summary>
    string Show(float number)
    {
        string shown = string.Format(CultureInfo.CurrentCulture, format, number);
        string zero = string.Format(CultureInfo.CurrentCulture, format, 0f);
        return number < 0 && string.Format(CultureInfo.CurrentCulture, format, -number) == zero ? zero : shown;
    }
}
