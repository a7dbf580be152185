namespace Kiln.Platform;

/// <summary>Remembers which field made which components, so that overriding the field takes them away again.</summary>
sealed class InPlaceComponents
{
    readonly List<Component> made = [];
    readonly Dictionary<object, Dictionary<Member, Component[]>> byOwner = new(ReferenceEqualityComparer.Instance);

    /// <summary>A mark to hand to <see cref="Replace"/> after a field has been read.</summary>
    public int Mark => made.Count;

    public void Add(Component component) => made.Add(component);

    public void Replace(object owner, Member member, int mark, SceneObject? host)
    {
        if (!byOwner.TryGetValue(owner, out Dictionary<Member, Component[]>? fields))
        {
            if (mark == made.Count) return;
            byOwner[owner] = fields = [];
        }
        foreach (Component old in fields.GetValueOrDefault(member, [])) old.SceneObject.Detach(old);
        fields[member] = [.. made.Skip(mark).Where(component => component.SceneObject == host)];
    }

    public void Clear()
    {
        made.Clear();
        byOwner.Clear();
    }
}
