/*
 * Carries one capture from Picture.Capture, which clamps SuperSize first, to the host.
 */
namespace Kiln.Platform;

public readonly record struct CaptureRequest(string File, int SuperSize);
