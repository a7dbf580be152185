using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kiln.Desktop;

/// <summary>
/// The windowing library that Raylib builds into its own and does not export. Its functions are found by name in the
/// library's symbol table, and placed by one of Raylib's exports, whose address the loader gives.
/// </summary>
static class WindowLayer
{
    const string Anchor = "InitWindow";

    /// <summary>The address of a function of the window layer.</summary>
    /// <returns>None where the library keeps no symbol table, as on other systems than Linux.</returns>
    public static nint Find(string function)
    {
        if (!OperatingSystem.IsLinux()) return 0;
        nint library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        nint anchor = NativeLibrary.GetExport(library, Anchor);
        if (FileHolding(anchor) is not { } file) return 0;

        Dictionary<string, ulong> offsets = SymbolTable.Read(file, [Anchor, function]);
        if (!offsets.TryGetValue(Anchor, out ulong anchorOffset) || !offsets.TryGetValue(function, out ulong offset))
            return 0;
        return (nint)((ulong)anchor - anchorOffset + offset);
    }

    static string? FileHolding(nint address)
    {
        using var process = Process.GetCurrentProcess();
        foreach (ProcessModule module in process.Modules)
        {
            using (module)
            {
                if (address >= module.BaseAddress && address < module.BaseAddress + module.ModuleMemorySize)
                    return module.FileName;
            }
        }
        return null;
    }
}
