using System.Runtime.InteropServices;

namespace Kiln.Platform;

/// <summary>
/// Two sides that touch, or a volume and a collider that overlap. All is kept as the first side sees it.
/// </summary>
sealed class Touching
{
    readonly List<ContactPoint> points = [];
    Side first, second;
    Vector3 impulse, relativeVelocity;

    public enum News
    {
        Begins,
        Stays,
        Ends,
    }

    public (int, int) Key { get; private set; }

    public bool IsOverlap => Key.Item1 < 0;

    /// <summary>Whether nobody is told of it, as when a round is fired from inside a collider.</summary>
    public bool IsSilent { get; set; }

    public bool HasBegun { get; set; }

    public int LastStep { get; set; }

    /// <summary>Whether a collider has been switched off or has changed body since it last touched.</summary>
    public bool IsBroken => first.IsGone || second.IsGone;

    public bool IsAtRest => first.IsAtRest && second.IsAtRest;

    /// <summary>Overlaps are between colliders, contacts between bodies. The ids of the two kinds never meet.</summary>
    public static (int, int) KeyOf(Collider a, Collider b)
    {
        if (a.IsVolume || b.IsVolume) return (-Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));
        (int one, int other) = (OwnerOf(a), OwnerOf(b));
        return (Math.Min(one, other), Math.Max(one, other));
    }

    public void Open((int, int) key) => (Key, IsSilent, HasBegun, LastStep) = (key, false, false, 0);

    public void Note(int step, ContactPoint point, Vector3 push, Vector3 velocity)
    {
        if (LastStep != step)
        {
            points.Clear();
            (LastStep, first, second) = (step, new Side(point.Own), new Side(point.Other));
            (impulse, relativeVelocity) = (push, velocity);
        }

        if (OwnerOf(point.Own) != OwnerOf(first.Collider)) point = point.Reversed;
        foreach (ContactPoint known in points)
            if (known.Own == point.Own && known.Other == point.Other) return;
        points.Add(point);
    }

    public void Tell(News news)
    {
        if (news == News.Ends) points.Clear();
        TellFirstSide(news);
        SwapSides();
        TellFirstSide(news);
        SwapSides();
    }

    public void UnsettleBodies()
    {
        first.Body?.Unsettle();
        second.Body?.Unsettle();
    }

    public void Close()
    {
        points.Clear();
        first = second = default;
    }

    static int OwnerOf(Collider collider) => collider.Body is { } body ? 2 * body.Id + 1 : 2 * collider.Id;

    void SwapSides()
    {
        (first, second, impulse, relativeVelocity) = (second, first, -impulse, -relativeVelocity);
        for (int i = 0; i < points.Count; i++) points[i] = points[i].Reversed;
    }

    void TellFirstSide(News news)
    {
        SceneObject? bodyObject = first.Body?.SceneObject;
        if (first.Collider.SceneObject != bodyObject) TellListeners(first.Collider.SceneObject, news);
        for (int i = 1; i < points.Count; i++)
            if (points[i].Own.SceneObject != bodyObject && IsFirstOnItsObject(i))
                TellListeners(points[i].Own.SceneObject, news);
        if (bodyObject != null) TellListeners(bodyObject, news);
    }

    bool IsFirstOnItsObject(int index)
    {
        for (int i = 0; i < index; i++)
            if (points[i].Own.SceneObject == points[index].Own.SceneObject) return false;
        return true;
    }

    /// <summary>A listener that switches the object off does not keep the news from those after it.</summary>
    void TellListeners(SceneObject item, News news)
    {
        if (!item.IsActive) return;
        for (int i = 0; i < item.Components.Length; i++)
        {
            Component component = item.Components[i];
            try
            {
                if (!component.Enabled || component.IsDestroyed) continue;
                if (IsOverlap && component is IVolumeListener watcher) Tell(watcher, news);
                else if (!IsOverlap && component is IContactListener listener) Tell(listener, news);
            }
            catch (Exception error)
            {
                Log.Exception(error, component);
            }
        }
    }

    void Tell(IVolumeListener listener, News news)
    {
        if (news == News.Begins) listener.WhenEntered(second.Collider);
        else if (news == News.Stays) listener.WhileInside(second.Collider);
        else listener.WhenLeft(second.Collider);
    }

    void Tell(IContactListener listener, News news)
    {
        var contact = new Contact
        {
            Other = second.Collider,
            Points = CollectionsMarshal.AsSpan(points),
            Impulse = impulse,
            RelativeVelocity = relativeVelocity,
        };
        if (news == News.Begins) listener.WhenContactBegins(contact);
        else if (news == News.Stays) listener.WhenContactStays(contact);
        else listener.WhenContactEnds(contact);
    }

    /// <summary>A collider as it was when it touched, whatever a listener does to it.</summary>
    readonly record struct Side(Collider Collider)
    {
        readonly int id = Collider.Id;

        public RigidBody? Body { get; } = Collider.Body;

        public bool IsGone => Collider.Id != id;

        public bool IsAtRest => !Collider.IsStirring && Body is not { IsFlying: true };
    }
}
