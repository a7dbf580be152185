using System.ComponentModel;
using System.Diagnostics;

namespace Kiln.Desktop;

/// <summary>
/// Opens web pages with the desktop's own opener, trying the usual ones in turn until one takes the address. Each is
/// started directly with the address as its one argument: no shell reads it, so no address can change what runs.
/// </summary>
public sealed class WebOpener(IReadOnlyList<string[]> openers)
{
    /// <summary>
    /// Seconds that an opener may run before it counts as having opened the page. Some wait for the browser to close,
    /// so none is waited for on the frame loop: <see cref="Watch"/> looks in on it once a frame.
    /// </summary>
    const double Patience = 10;

    readonly Queue<Uri> waiting = new();
    Queue<string[]> untried = new();
    Process? trying;
    long startedAt;

    /// <summary>The openers that this desktop usually has, the most usual first.</summary>
    public static WebOpener ForThisDesktop()
    {
        if (OperatingSystem.IsWindows()) return new WebOpener([]);
        if (OperatingSystem.IsMacOS()) return new WebOpener([["open"]]);
        string[][] browsers = [.. (Environment.GetEnvironmentVariable("BROWSER") ?? "")
            .Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(browser => new[] { browser })];
        return new WebOpener([["xdg-open"], ["gio", "open"], ["sensible-browser"], ["x-www-browser"], .. browsers]);
    }

    /// <summary>Whether an address is still being opened.</summary>
    public bool IsBusy => trying != null || waiting.Count > 0;

    public void Open(Uri address)
    {
        if (OperatingSystem.IsWindows())
        {
            OpenWithTheShell(address);
            return;
        }
        waiting.Enqueue(address);
        if (trying == null && waiting.Count == 1) Begin();
    }

    /// <summary>Gives the next opener its turn when the last gave up on the address.</summary>
    public void Watch()
    {
        if (trying == null) return;
        if (!trying.HasExited)
        {
            if (Stopwatch.GetElapsedTime(startedAt).TotalSeconds > Patience) Finish();
            return;
        }
        if (trying.ExitCode == 0) Finish();
        else TryNext();
    }

    void Begin()
    {
        untried = new Queue<string[]>(openers);
        TryNext();
    }

    void TryNext()
    {
        trying?.Dispose();
        trying = null;
        Uri address = waiting.Peek();
        while (trying == null && untried.TryDequeue(out string[]? opener)) trying = Start(opener, address);
        if (trying == null)
        {
            SayNothingOpens(address);
            Finish();
        }
        else startedAt = Stopwatch.GetTimestamp();
    }

    void Finish()
    {
        trying?.Dispose();
        trying = null;
        waiting.Dequeue();
        if (waiting.Count > 0) Begin();
    }

    static Process? Start(string[] opener, Uri address)
    {
        var start = new ProcessStartInfo(opener[0]) { UseShellExecute = false };
        foreach (string argument in opener.Skip(1)) start.ArgumentList.Add(argument);
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            return Process.Start(start);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>Windows opens an address by its own association, without a shell in between.</summary>
    static void OpenWithTheShell(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            SayNothingOpens(address);
        }
    }

    static void SayNothingOpens(Uri address) =>
        Log.Warning($"Nothing on this computer opens web pages, so {address} was not opened");
}
