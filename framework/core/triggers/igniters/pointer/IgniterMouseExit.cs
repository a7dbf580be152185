/*
 * Fires when the pointer leaves the object, through CrossingIgniter's test for Gesture.Leave.
 */
namespace Kiln.Core;

public sealed class IgniterMouseExit() : CrossingIgniter(Gesture.Leave);
