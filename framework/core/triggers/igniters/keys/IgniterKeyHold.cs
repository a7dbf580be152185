/*
 * Applies KeyHoldIgniter's timing to a key, Space unless content changes it.
 */
namespace Kiln.Core;

public sealed class IgniterKeyHold() : KeyHoldIgniter(Key.Space);
