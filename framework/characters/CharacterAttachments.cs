/*
 * Attach parents an object to a bone and records it under that bone; the detaching and removing
 * methods all end in Release, which unparents the object, raises onDetach and destroys it if
 * asked. The table is changed before Release runs, so listeners no longer find the object there.
 * Setup supplies the animator whose bones are used and must come before Attach.
 */
namespace Kiln.Characters;

/// <summary>Keeps objects on the bones of a humanoid model.</summary>
public sealed class CharacterAttachments : Component
{
    public AttachmentEvent onAttach = new();

    /// <summary>Raised while the object still exists.</summary>
    public AttachmentEvent onDetach = new();

    Animator? animator;

    /// <summary>Oldest first, for the bones that hold anything.</summary>
    public Dictionary<HumanBone, List<Attachment>> attachments { get; set; } = [];

    /// <summary>
    /// Starts a new, empty table, so anything attached earlier is no longer tracked.
    /// </summary>
    public void Setup(Animator animator) => (this.animator, attachments) = (animator, []);

    /// <summary>Hangs a copy of a template, or an object of the scene itself, on a bone.</summary>
    public void Attach(
        HumanBone bone, SceneObject? prefab, Vector3 position, Quaternion rotation, Space space = Space.Self)
    {
        if (!prefab.Exists())
        {
            Log.Error($"There is no object to attach to {bone}", this);
            return;
        }

        // A template is copied and stays untouched; a scene object is itself moved onto the bone.
        Transform item = (prefab.IsTemplate ? prefab.Copy(Vector3.Zero, Quaternion.Identity) : prefab).Transform;
        // With no animator or no body the parent is null, yet the object is still recorded.
        item.SetParent(animator?.Body?[bone]);
        // Parenting comes first, because a local pose is measured from the bone.
        if (space == Space.World) item.SetPose(position, rotation);
        else (item.LocalPosition, item.LocalRotation) = (position, rotation);

        // Does nothing if the bone already has a list, so one bone can hold several objects.
        attachments.TryAdd(bone, []);
        // The pose is read back after placement, so one given in world space is recorded in the
        // bone's axes.
        attachments[bone].Add(new Attachment(item.SceneObject, prefab, item.LocalPosition, item.LocalRotation));
        onAttach.Raise(new EventData(item.SceneObject, bone, isDestroy: false));
    }

    public List<SceneObject> Detach(HumanBone bone) => DetachOrDestroy(bone, destroy: false);

    public List<SceneObject> Remove(HumanBone bone) => DetachOrDestroy(bone, destroy: true);

    public bool Detach(SceneObject instance) => DetachOrDestroy(instance, destroy: false);

    public bool Remove(SceneObject instance) => DetachOrDestroy(instance, destroy: true);

    /// <returns>The objects that came off and live on.</returns>
    public List<SceneObject> DetachOrDestroy(HumanBone bone, bool destroy)
    {
        if (!attachments.Remove(bone, out List<Attachment>? held)) return [];
        // Objects destroyed elsewhere while attached are dropped here, and so are not returned.
        List<SceneObject> freed = [.. held.Select(entry => entry.instance).Where(Existence.Exists)];
        foreach (SceneObject item in freed) Release(item, bone, destroy);
        return destroy ? [] : freed;
    }

    /// <returns>Whether the object was attached.</returns>
    public bool DetachOrDestroy(SceneObject instance, bool destroy)
    {
        foreach ((HumanBone bone, List<Attachment> held) in attachments)
        {
            // Matches the attached object, not its template: for a copy, pass the instance that
            // onAttach reported.
            if (held.Find(entry => entry.instance == instance) is not { } found) continue;
            held.Remove(found);
            // Keeps empty lists out of the table. Changing it inside the loop does no harm, since
            // the method returns before the next step.
            if (held.Count == 0) attachments.Remove(bone);
            Release(instance, bone, destroy);
            return true;
        }
        return false;
    }

    void Release(SceneObject item, HumanBone bone, bool destroy)
    {
        // Checked again for each object, since a listener called for an earlier one may have
        // destroyed this one.
        if (!item.Exists()) return;
        item.Transform.SetParent(null);
        onDetach.Raise(new EventData(item, bone, destroy));
        if (destroy) item.Destroy();
    }

    /// <summary>
    /// For a scene object, instance and prefab are the same object.
    /// </summary>
    public sealed record Attachment(
        SceneObject instance, SceneObject prefab, Vector3 locPosition, Quaternion locRotation);

    public sealed record EventData(SceneObject attachment, HumanBone bone, bool isDestroy);

    public sealed class AttachmentEvent : Notification<EventData>;
}
