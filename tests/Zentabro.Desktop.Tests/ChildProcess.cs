using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zentabro.Desktop.Tests;

/// <summary>A process whose output is kept, and which ends with the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly Process _process;

    public ChildProcess(string program, IEnumerable<string> arguments, string display = "")
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["SDL_AUDIO_DRIVER"]) = (display, "dummy");

        // A proxy that is not there: a server on this machine must be reached without it.
        (start.Environment["http_proxy"], start.Environment["no_proxy"]) = ("http://127.0.0.1:9", "proxy.invalid");
        _process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        _process.OutputDataReceived += Keep;
        _process.ErrorDataReceived += Keep;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string[] Lines => [.. _lines];

    /// <summary>The one-time passwords that a stand-in in this process has printed.</summary>
    public string[] Codes =>
        [.. _lines.Where(line => line.StartsWith("SMS: ", StringComparison.Ordinal)).Select(line => line.Split(' ')[1])];

    public bool IsDisposed { get; private set; }

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    /// <summary>The program, from the build output beside this assembly's.</summary>
    public static ChildProcess Zentabro(string[] arguments, string display = "")
    {
        var output = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(output.FullName, "..", "..", "Zentabro.Desktop", output.Name, "Zentabro.dll");
        return new ChildProcess("dotnet", [program, .. arguments], display);
    }

    public static async Task<ChildProcess> StartServerAsync(string folder)
    {
        var server = Zentabro(["server", "--data", folder, "--port", "0"]);
        await server.UntilAsync(() => server.Lines.Length > 0);
        return server;
    }

    public async Task<int> ExitCodeAsync()
    {
        await _process.WaitForExitAsync(Cancel).WaitAsync(Patience, Cancel);
        return _process.ExitCode;
    }

    /// <summary>Waits for a condition while the process runs, repeating an attempt to bring it about.</summary>
    public async Task UntilAsync(Func<bool> condition, Func<Task>? attempt = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); await Task.Delay(PollInterval, Cancel))
        {
            Assert.False(_process.HasExited || watch.Elapsed > Patience, $"Gave up waiting. Output: {string.Join('\n', Lines)}");
            if (attempt is not null)
                await attempt();
        }
    }

    public void Dispose()
    {
        IsDisposed = true;
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs e)
    {
        if (e.Data is { } line)
            _lines.Enqueue(line);
    }
}
