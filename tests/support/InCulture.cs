using System.Globalization;

namespace Kiln.Tests;

/// <summary>Sets the device's region until it is disposed of.</summary>
public sealed class InCulture : IDisposable
{
    readonly CultureInfo outer = CultureInfo.CurrentCulture;

    public InCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = outer;
}
