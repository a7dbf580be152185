/*
 * Makes the target character jump, with its own jump force unless that is overridden, and does
 * nothing without a character.
 */
using System.Collections;

namespace Kiln.Core;

public sealed class ActionCharacterJump : AwaitedAction
{
    [Shorthand]
    public TargetCharacter target = new();

    public bool overrideJumpForce;
    public NumberProperty jumpForce = new(10);

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (target.GetCharacter(invoker) is not { } jumper) yield break;
        float force = overrideJumpForce ? jumpForce.GetValue(invoker) : jumper.characterLocomotion.jumpForce;
        // The jump runs as a routine on the shared host, and yielding it makes this step wait for
        // its end.
        yield return CoroutinesManager.Instance.StartRoutine(jumper.DelayJump(0, force));
    }
}
