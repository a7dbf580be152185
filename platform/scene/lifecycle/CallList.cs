namespace Kiln.Platform;

/// <summary>The components that take one hook: by call order, then in the order in which they were enabled.</summary>
sealed class CallList(Hook hook)
{
    readonly List<Component> members = [];
    readonly List<Component> joining = [];
    readonly int bit = 1 << (int)hook;

    /// <summary>Joining takes effect at the next pass, so a hook may enable whatever it likes.</summary>
    public void Join(Component component)
    {
        if ((component.Memberships & bit) != 0) return;
        component.Memberships |= bit;
        joining.Add(component);
    }

    public void CallAll()
    {
        Admit();
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            Component component = members[i];
            if (component.IsRunning && component.HasHadFirstFrame) component.Call(hook);

            if (component.IsRunning) members[kept++] = component;
            else component.Memberships &= ~bit;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    void Admit()
    {
        foreach (Component component in joining) Insert(members, component, from: 0);
        joining.Clear();
    }

    /// <summary>
    /// Puts a component behind all those, from an index on, whose call order is no later than its own.
    /// </summary>
    public static void Insert(List<Component> list, Component component, int from)
    {
        int place = list.Count;
        while (place > from && list[place - 1].Hooks.Order > component.Hooks.Order) place--;
        list.Insert(place, component);
    }
}
