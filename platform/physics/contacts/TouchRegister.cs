namespace Kiln.Platform;

/// <summary>Remembers what touches from step to step, so that each touch begins once and ends once.</summary>
sealed class TouchRegister
{
    /// <summary>A body that skips along another for a few steps is still making the same contact.</summary>
    const int StepsOfGrace = 3;

    readonly Dictionary<(int, int), Touching> byKey = [];
    readonly List<Touching> open = [];
    readonly Stack<Touching> spare = [];
    int step = 1;

    public Touching? Find(Collider a, Collider b) => byKey.GetValueOrDefault(Touching.KeyOf(a, b));

    /// <param name="impulse">On the point's own collider.</param>
    /// <param name="relativeVelocity">The other collider's less the own one's.</param>
    public Touching Note(ContactPoint point, Vector3 impulse = default, Vector3 relativeVelocity = default)
    {
        (int, int) key = Touching.KeyOf(point.Own, point.Other);
        if (!byKey.TryGetValue(key, out Touching? touching))
        {
            touching = spare.Count > 0 ? spare.Pop() : new Touching();
            touching.Open(key);
            byKey[key] = touching;
            open.Add(touching);
        }
        touching.Note(step, point, impulse, relativeVelocity);
        return touching;
    }

    /// <summary>Ends a step. Listeners may do anything, since no touch is noted while they run.</summary>
    public void TellListeners()
    {
        int kept = 0;
        for (int i = 0; i < open.Count; i++)
        {
            Touching touching = open[i];
            if (GoesOn(touching)) open[kept++] = touching;
            else End(touching);
        }
        open.RemoveRange(kept, open.Count - kept);
        step++;
    }

    bool GoesOn(Touching touching)
    {
        if (touching.IsBroken) return false;
        if (touching.LastStep == step || (touching.IsAtRest && touching.IsOverlap))
        {
            if (!touching.IsSilent) touching.Tell(touching.HasBegun ? Touching.News.Stays : Touching.News.Begins);
            touching.HasBegun = !touching.IsSilent;
            return true;
        }
        return !touching.IsOverlap && (touching.IsAtRest || step - touching.LastStep <= StepsOfGrace);
    }

    void End(Touching touching)
    {
        if (!touching.IsOverlap) touching.UnsettleBodies();
        if (touching.HasBegun) touching.Tell(Touching.News.Ends);
        byKey.Remove(touching.Key);
        touching.Close();
        spare.Push(touching);
    }
}
