/*
 * Each value indexes the typeface cache, and its name completes the font's file name.
 */
namespace Kiln.Platform;

public enum Weight
{
    Light,
    Regular,
    Medium,
    SemiBold,
    Bold,
}
