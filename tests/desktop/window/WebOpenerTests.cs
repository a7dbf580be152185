/*
 * Checks how WebOpener works through its list of commands until one of them opens an address.
 * Small shell scripts written to a temporary folder stand for browsers that fail or succeed.
 * Listen collects what is logged while OpenAndWatch starts the opener and keeps calling Watch
 * until it is done.
 */
using System.Diagnostics;
using Kiln.Desktop;

namespace Kiln.Tests;

// Its fake openers are shell scripts.
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public class WebOpenerTests
{
    /// <summary>An address that a shell would read as two commands, and more words.</summary>
    static readonly Uri Address = new("https://example.com/find?q=a;touch%20hacked&b=$(id) c");

    [Fact]
    public void OpenersThatAreMissingOrFailGiveWayToTheNextWhichGetsTheAddressAsItsOneArgument()
    {
        using var folder = new TempFolder();
        string failing = Script(folder, "failing", "exit 3");
        // Writes the number of arguments and then each on a line of its own, so an address split
        // into words would change both.
        string taking = Script(folder, "taking", $"""printf '%s\n' "$#" "$@" > '{folder["taken"]}'""");
        // Tried in this order: one that cannot start, one that exits with 3, and one that takes
        // the address after its own option.
        var opener = new WebOpener([[folder["missing"]], [failing], [taking, "--new-tab"]]);

        List<string> said = Listen(() => OpenAndWatch(opener));

        Assert.Equal(["2", "--new-tab", Address.AbsoluteUri], File.ReadAllLines(folder["taken"]));
        Assert.False(File.Exists(Path.Combine(folder.Root, "hacked")));
        Assert.Empty(said);
    }

    [Fact]
    public void WhereNothingOpensAWebPageTheUserIsTold()
    {
        using var folder = new TempFolder();
        var opener = new WebOpener([[folder["missing"]], [Script(folder, "failing", "exit 4")]]);

        List<string> said = Listen(() => OpenAndWatch(opener));

        // The message formats the Uri itself, which shows %20 as a blank, unlike the AbsoluteUri
        // that an opener receives.
        Assert.Equal([$"Nothing on this computer opens web pages, so {Address} was not opened"], said);
    }

    /// <summary>
    /// The opener moves on only as Watch is called, hence the loop. Ten seconds bound it, so an
    /// opener that stays busy fails the assertion and does not hang the run.
    /// </summary>
    static void OpenAndWatch(WebOpener opener)
    {
        opener.Open(Address);
        var clock = Stopwatch.StartNew();
        while (opener.IsBusy && clock.Elapsed.TotalSeconds < 10)
        {
            Thread.Sleep(10);
            opener.Watch();
        }
        Assert.False(opener.IsBusy);
    }

    static List<string> Listen(Action action)
    {
        List<string> said = [];
        void Hear(LogEntry entry) => said.Add(entry.Message);
        Log.Written += Hear;
        try
        {
            action();
        }
        finally
        {
            // Log.Written is shared by the whole process, so the handler must go even when the
            // action throws.
            Log.Written -= Hear;
        }
        return said;
    }

    static string Script(TempFolder folder, string name, string body)
    {
        string path = folder.Write(name, $"#!/bin/sh\n{body}\n");
        // Without the execute permission the script could not be started as a command.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }
}
