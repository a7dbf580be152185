using System.Globalization;

namespace Kiln.Platform;

/// <summary>The machine that the program runs on.</summary>
public static class Device
{
    /// <summary>Raised with each web address that the host should open.</summary>
    public static event Action<Uri>? AddressOpened;

    /// <summary>Whether the program plays as on a phone, by touch.</summary>
    public static bool IsMobile { get; internal set; }

    /// <summary>The user's language and region.</summary>
    public static CultureInfo Language { get => field ?? CultureInfo.CurrentUICulture; set; }

    /// <summary>Whether adverts can be reached. The house adverts always can; tests switch this off.</summary>
    public static bool IsOnline { get; set; } = true;

    public static bool WantsToQuit { get; private set; }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>Opens a web address. Anything else might start a program, and is refused.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https")
            AddressOpened?.Invoke(uri);
        else
            Log.Warning($"'{address}' is not a web address");
    }
}
