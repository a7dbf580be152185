/*
 * Gives polled key igniters one key setting, with a default from each subclass.
 */
namespace Kiln.Core;

public abstract class KeyIgniter(Key key) : PolledIgniter
{
    [Shorthand]
    public Key keyCode = key;
}
