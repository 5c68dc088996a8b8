using System.Data.Common;
using Zentabro.Client.App;

namespace Zentabro.Desktop;

internal static class Program
{
    /// <summary>Says in one line why the program cannot go on, and gives its exit code.</summary>
    public static int Fail(Exception error)
    {
        Console.Error.WriteLine($"zentabro: {error.Message.ReplaceLineEndings(" ")}");
        return 2;
    }

    // Not async: the window must stay on the thread that the process began with.
    [STAThread]
    private static int Main(string[] words)
    {
        try
        {
            var arguments = Arguments.Parse(words);
            if (arguments.WantsHelp)
                Console.WriteLine(Arguments.Usage);
            else if (arguments.IsServer)
                ServeAsync(arguments).GetAwaiter().GetResult();
            else
                return RunApp(arguments);
            return 0;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException or DbException)
        {
            return Fail(error);
        }
    }

    /// <summary>The app, on the server that its settings name or else on a stand-in in its own data folder.</summary>
    internal static int RunApp(Arguments arguments)
    {
        // The settings file, too, is read while the toolkit starts. Without a display it is read at once, so that
        // what is wrong with it is still what is said.
        if (arguments.SettingsFile is { } file)
        {
            if (!DesktopApp.HasDisplay)
                ClientSettings.Load(file);
            return DesktopApp.Run(() => (ClientSettings.Load(file), null), arguments.DataFolder);
        }

        // Its folder is read while the toolkit starts.
        LocalServer? server = null;
        try
        {
            return DesktopApp.Run(
                () =>
                {
                    server = LocalServer.Embedded(arguments.DataFolder);
                    return (server.ClientSettings, server);
                },
                arguments.DataFolder);
        }
        finally
        {
            if (server is { } started)
                Task.Run(() => started.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        }
    }

    private static async Task ServeAsync(Arguments arguments)
    {
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var signals = new StopSignals(() => stopped.TrySetResult());
        await using var server = new LocalServer(arguments.DataFolder, arguments.Port);
        await server.StartAsync();

        var settingsFile = server.WriteClientSettings();
        Console.WriteLine($"The stand-in is listening on {server.BaseUrl}. Play with: ./run --settings {settingsFile}");
        await stopped.Task;
    }
}
