using Kiln.Characters;

namespace Kiln.Core;

public sealed class IgniterOnJump : CharacterIgniter<int>
{
    /// <summary>Which jump of a chain, from 0; any when negative.</summary>
    [Shorthand]
    public int jumpChain;

    protected override Notification<int> Source(Character subject) => subject.onJump;

    protected override bool Accepts(int chain, SceneObject? subject) => jumpChain < 0 || jumpChain == chain;
}
