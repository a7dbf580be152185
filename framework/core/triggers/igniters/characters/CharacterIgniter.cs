/*
 * Subscribes to the notification that Source picks, then passes each value through Accepts before
 * firing.
 */
using Kiln.Characters;

namespace Kiln.Core;

/// <summary>Fires, with the character as the invoker, on one of its notifications.</summary>
public abstract class CharacterIgniter<T> : ListeningIgniter
{
    public TargetCharacter character = new(TargetCharacter.Target.Player);

    protected abstract Notification<T> Source(Character subject);

    protected abstract bool Accepts(T value, SceneObject? subject);

    protected sealed override Action? Listen()
    {
        if (character.GetCharacter(SceneObject) is not { } subject) return null;
        // Held in a local so that unsubscribing reaches the same notification, even if the target
        // has since come to mean another character.
        Notification<T> source = Source(subject);
        source.Raised += Hear;
        return () => source.Raised -= Hear;
    }

    void Hear(T value)
    {
        // Looked up anew, so it may be null; ExecuteTrigger then falls back to the igniter's own
        // object.
        SceneObject? subject = character.GetCharacter(SceneObject)?.SceneObject;
        if (Accepts(value, subject)) ExecuteTrigger(subject);
    }
}
