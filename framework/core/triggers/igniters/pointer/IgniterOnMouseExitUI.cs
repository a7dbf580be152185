/*
 * Fires on the same Gesture.Leave as IgniterMouseExit, through CrossingIgniter.
 */
namespace Kiln.Core;

public sealed class IgniterOnMouseExitUI() : CrossingIgniter(Gesture.Leave);
