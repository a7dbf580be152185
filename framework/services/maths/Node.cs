using System.Runtime.CompilerServices;

namespace Kiln.Core.Math;

/// <summary>A piece of a parsed expression.</summary>
public abstract class Node
{
    public abstract float Evaluate();

    /// <summary>Turns what would be a stack overflow, which ends the process, into an ordinary error.</summary>
    internal static void RequireStack()
    {
        if (!RuntimeHelpers.TryEnsureSufficientExecutionStack())
            throw new FormatException("Expression is nested too deeply");
    }
}
