namespace Kiln.Desktop;

/// <param name="Area">In texels from the pen on the baseline, Y up.</param>
readonly record struct Glyph(Rect Area, Rect Uv);
