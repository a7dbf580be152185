/*
 * Works out how long the turn takes, waits that long and then gives back the control that it
 * found.
 */
using System.Collections;

namespace Kiln.Characters;

/// <summary>Turns a character on the spot. The player cannot steer it meanwhile.</summary>
public sealed class ActionCharacterRotateTowards : AwaitedAction
{
    public TargetCharacter character = new();
    public TargetPosition target = new();

    /// <summary>
    /// Without a character the action is done at once, which is why Run can count on one.
    /// </summary>
    public override bool InstantExecute(SceneObject? invoker, IAction?[] actions, int index) =>
        character.GetCharacter(invoker) == null;

    protected override IEnumerator Run(SceneObject? invoker)
    {
        Character subject = character.GetCharacter(invoker)!;
        CharacterLocomotion locomotion = subject.characterLocomotion;
        bool wasControllable = subject.IsControllable();
        locomotion.SetIsControllable(false);

        Vector3 way = (target.GetPosition(invoker) - subject.Transform.Position).Flattened.Normalized;
        locomotion.SetRotation(way);
        // A turn of 90 degrees at an angularSpeed of 180 waits half a second.
        yield return Wait.Seconds(Vector3.Angle(way, subject.Transform.Forward) / locomotion.angularSpeed);
        // The character may have been destroyed during the wait.
        if (subject.Exists()) locomotion.SetIsControllable(wasControllable);
    }
}
