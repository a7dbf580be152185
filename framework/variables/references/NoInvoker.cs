using System.Runtime.CompilerServices;

namespace Kiln.Variables;

/// <summary>What the obsolete forms without an invoker pass in its place.</summary>
static class NoInvoker
{
    public static SceneObject? Warn([CallerMemberName] string method = "")
    {
        Log.Warning($"{method}() is obsolete: pass the invoker");
        return null;
    }
}
