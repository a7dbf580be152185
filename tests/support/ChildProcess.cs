using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Kiln.Tests;

/// <summary>Another process, with all that it prints. Disposing of it kills it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only ever waited out by a test that fails, so it is generous.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly Process process;
    readonly ConcurrentQueue<string> lines = [];

    public ChildProcess(string program, string[] arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach ((string name, string? value) in environment ?? []) start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Standard output and standard error together.</summary>
    public string[] Lines => [.. lines];

    public bool HasExited => process.HasExited;

    /// <summary>Runs a static method of the tests in a process of its own.</summary>
    public static ChildProcess Of(
        Action<string[]> method, string[] arguments, Dictionary<string, string?>? environment = null) =>
        OfAssembly("Tests", [method.Method.DeclaringType!.FullName!, method.Method.Name, .. arguments], environment);

    /// <summary>Runs "Corvane" or "Tools".</summary>
    public static ChildProcess OfAssembly(
        string name, string[] arguments, Dictionary<string, string?>? environment = null) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{name}.dll"), .. arguments], environment);

    public string WaitForLine(string containing)
    {
        WaitUntil(() => Lines.Any(line => line.Contains(containing)), $"a line with '{containing}'");
        return Lines.First(line => line.Contains(containing));
    }

    /// <summary>Polls a condition that this process should bring about.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (HasExited) process.WaitForExit();
            if ((HasExited || watch.Elapsed > Patience) && !condition())
                Assert.Fail($"Waited in vain for {what}. The process printed:\n{string.Join('\n', Lines)}");
        }
    }

    public int WaitForExit()
    {
        WaitUntil(() => HasExited, "the end");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends SIGTERM and returns the exit code.</summary>
    public int Terminate()
    {
        Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static void Main(string[] arguments) => Type.GetType(arguments[0], throwOnError: true)!
        .GetMethod(arguments[1], BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!
        .CreateDelegate<Action<string[]>>()(arguments[2..]);

    void Collect(object sender, DataReceivedEventArgs line)
    {
        if (line.Data != null) lines.Enqueue(line.Data);
    }
}
