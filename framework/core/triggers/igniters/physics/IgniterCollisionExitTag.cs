/*
 * Fires when a contact ends with an object whose tag equals withTag.
 */
namespace Kiln.Core;

public sealed class IgniterCollisionExitTag() : CollisionIgniter(firesAtEnd: true)
{
    [Shorthand]
    public string withTag = "";

    protected override bool Accepts(SceneObject other) => other.Tag == withTag;
}
