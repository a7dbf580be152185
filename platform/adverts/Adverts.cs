namespace Kiln.Platform;

public static class Adverts
{
    /// <summary>Where adverts come from. Without one, every load fails.</summary>
    public static IAdvertNetwork? Network { get; set; }

    public static void Initialise() => Network?.Initialise();
}
