/*
 * Fires on the same Gesture.Enter as IgniterMouseEnter, through CrossingIgniter.
 */
namespace Kiln.Core;

public sealed class IgniterOnMouseEnterUI() : CrossingIgniter(Gesture.Enter);
