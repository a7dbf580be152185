namespace Brindle;

/// <summary>The steps that <see cref="DetectExplosion"/> and <see cref="ActionEvents"/> share.</summary>
static class Reaction
{
    /// <summary>
    /// Switches objects off, on and over. The reacting object itself is left on, so that it can finish.
    /// </summary>
    /// <returns>Whether the reacting object is among those to switch off.</returns>
    public static bool Switch(SceneObject self, SceneObject?[] off, SceneObject?[] on, SceneObject?[] over)
    {
        foreach (SceneObject? item in off)
            if (item != self) item.OrNull()?.SetActive(false);
        foreach (SceneObject? item in on) item.OrNull()?.SetActive(true);
        foreach (SceneObject? item in over) item.OrNull()?.SetActive(!item!.IsActiveSelf);
        return off.Contains(self);
    }

    public static void Send(IEnumerable<SceneObject?> targets, string message, string? argument = null)
    {
        foreach (SceneObject? target in targets) target.OrNull()?.Send(message, argument);
    }
}
