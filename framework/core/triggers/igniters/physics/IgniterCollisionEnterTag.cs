/*
 * Fires when a contact begins with an object whose tag equals withTag.
 */
namespace Kiln.Core;

public sealed class IgniterCollisionEnterTag() : CollisionIgniter(firesAtEnd: false)
{
    [Shorthand]
    public string withTag = "";

    protected override bool Accepts(SceneObject other) => other.Tag == withTag;
}
