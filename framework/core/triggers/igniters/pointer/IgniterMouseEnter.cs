/*
 * Fires when the pointer enters the object, through CrossingIgniter's test for Gesture.Enter.
 */
namespace Kiln.Core;

public sealed class IgniterMouseEnter() : CrossingIgniter(Gesture.Enter);
