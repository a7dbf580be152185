/*
 * Plan works out who walks and where, as an Errand, and Send makes it a target for the locomotion.
 * When nothing is to wait, InstantExecute does both and is done. Otherwise Execute takes control
 * away, sends the character and looks each frame whether it has arrived, is gone or the walk is
 * cancelled. Three private fields hold the state of that wait, and Release ends it, called from
 * Execute or from Stop.
 */
using System.Collections;

namespace Kiln.Characters;

/// <summary>Sends a character somewhere. While the list waits for it, the player cannot steer it.</summary>
public sealed class ActionCharacterMoveTo : IAction
{
    public enum MOVE_TO { Position, Transform, Marker, Variable }

    /// <summary>
    /// Execute yields this after a cancel and 0 otherwise; it has to exceed the length of the list.
    /// </summary>
    const int EndOfList = 999999;

    public TargetCharacter target = new();
    public MOVE_TO moveTo;
    public bool waitUntilArrives = true;
    public Vector3 position;
    public Transform? transform;
    public NavigationMarker? marker;
    public VariableProperty variable = new(VariableProperty.GetVarType.LocalVariable);

    /// <summary>Whether any key, once the delay is over, breaks off the walk and ends the list.</summary>
    public bool cancelable;

    public float cancelDelay = 1;

    /// <summary>How near counts as there, in metres.</summary>
    public float stopThreshold;

    /// <summary>The character that is being waited for.</summary>
    Character? character;

    bool wasControllable;

    /// <summary>Whether the character waited for is still on its way; its arrival clears it.</summary>
    bool isCharacterMoving;

    public override bool InstantExecute(SceneObject? invoker, IAction?[] actions, int index)
    {
        if (waitUntilArrives) return false;
        if (Plan(invoker) is { } errand) Send(errand, onArrival: null);
        return true;
    }

    public override IEnumerator Execute(SceneObject? invoker, IAction?[] actions, int index)
    {
        bool isCancelled = false;
        if (Plan(invoker) is { } errand)
        {
            (character, isCharacterMoving) = (errand.Walker, true);
            // This must be read before control is taken away, or Release would always restore
            // false.
            wasControllable = character.IsControllable();
            character.characterLocomotion.SetIsControllable(false);
            // The flag is already true here, so an arrival reported during this very call is not
            // lost.
            Send(errand, () => isCharacterMoving = false);

            for (float start = Clock.Time; character.Exists() && isCharacterMoving && !isCancelled;)
            {
                yield return null;
                // Held keys count, not just new presses: with a delay of 1, a key held since 0.5
                // seconds cancels at 1.
                isCancelled = cancelable && Clock.Time - start >= cancelDelay && Input.IsAnyHeld;
            }
            // After an arrival there is nothing to halt; after a cancel the character is still on
            // its way and must be stopped.
            Release(halt: isCharacterMoving);
        }
        yield return isCancelled ? EndOfList : 0;
    }

    public override void Stop() => Release(halt: true);

    void Release(bool halt)
    {
        // OrNull skips a character that has been destroyed. Clearing the field makes a second
        // Release do nothing, and a walk sent without waiting never sets it, so Stop leaves that
        // one alone.
        CharacterLocomotion? locomotion = character.OrNull()?.characterLocomotion;
        character = null;
        locomotion?.SetIsControllable(wasControllable);
        if (halt) locomotion?.Stop();
    }

    void Send(Errand errand, Action? onArrival)
    {
        var rotation =
            new ILocomotionSystem.TargetRotation(errand.Marker != null, errand.Marker?.Transform.Forward ?? default);
        // The larger radius wins: 0.5 here and 1 on the marker give 1.
        float threshold = MathF.Max(stopThreshold, errand.Marker?.stopThreshold ?? 0);
        errand.Walker.characterLocomotion.SetTarget(errand.Goal, rotation, threshold, onArrival);
    }

    /// <returns>Null, with the reason logged, when there is nobody to send or nowhere to go.</returns>
    Errand? Plan(SceneObject? invoker)
    {
        if (target.GetCharacter(invoker) is not { } walker) return Refuse("There is no character to move");
        // A missing transform or marker is refused, but a variable always gives an errand: one of
        // type GameObject without a live object sends the walker to where it stands, and other
        // values that are no point send it to Vector3.Zero.
        return moveTo switch
        {
            MOVE_TO.Position => new Errand(walker, position),
            MOVE_TO.Transform when transform.Exists() => new Errand(walker, transform.Position),
            MOVE_TO.Marker when marker.Exists() => new Errand(walker, marker.Transform.Position, marker),
            MOVE_TO.Variable => variable.Get(invoker) switch
            {
                Vector3 point => new Errand(walker, point),
                SceneObject { IsDestroyed: false } item =>
                    new Errand(walker, item.Transform.Position, item.Get<NavigationMarker>()),
                _ when variable.GetVariableDataType(invoker) == Variable.DataType.GameObject =>
                    new Errand(walker, walker.Transform.Position),
                _ => new Errand(walker, Vector3.Zero),
            },
            _ => Refuse($"There is no {moveTo} to move to"),
        };
    }

    /// <summary>
    /// Returning the null from here lets a switch arm log and refuse in one expression.
    /// </summary>
    Errand? Refuse(string reason)
    {
        Log.Error(reason, this);
        return null;
    }

    sealed record Errand(Character Walker, Vector3 Goal, NavigationMarker? Marker = null);
}
