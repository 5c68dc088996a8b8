/*
 * Turns the command line into an immutable record. Parse looks at the first word to choose the
 * mode, then empties a queue from left to right, where an option that needs a value takes the next
 * word too. A repeated option keeps its last value, and whatever does not fit ends in an
 * InvalidDataException.
 */
using System.Globalization;
using System.Net;

namespace Zentabro.Desktop;

/// <summary>The command line.</summary>
internal sealed record Arguments
{
    public const string Usage = """
        usage: run [--data DIR] [--settings FILE]    the app; without --settings, on an embedded stand-in
               run server [--data DIR] [--port N]    the stand-in alone; writes DIR/client-settings.json
        """;

    private const int DefaultPort = 7420;

    public bool IsServer { get; private init; }
    public bool WantsHelp { get; private init; }
    public string? SettingsFile { get; private init; }
    public int Port { get; private init; } = DefaultPort;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet, where the default option
    /// would return an empty string.
    /// </summary>
    public string DataFolder { get; private init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zentabro");

    /// <exception cref="InvalidDataException">The message says in one line what is wrong.</exception>
    public static Arguments Parse(string[] words)
    {
        var parsed = new Arguments { IsServer = words is ["server", ..] };
        var rest = new Queue<string>(words.Skip(parsed.IsServer ? 1 : 0));
        while (rest.TryDequeue(out var word))
        {
            // An option of the other mode fails its guard and falls through to the error. Help
            // does not end the loop, so a wrong word after it still throws.
            parsed = word switch
            {
                "--help" or "-h" => parsed with { WantsHelp = true },
                "--data" => parsed with { DataFolder = ValueOf(word) },
                "--settings" when !parsed.IsServer => parsed with { SettingsFile = ValueOf(word) },
                "--port" when parsed.IsServer => parsed with { Port = ParsePort(ValueOf(word)) },
                _ => throw new InvalidDataException($"Unexpected argument \"{word}\". Try --help."),
            };
        }
        return parsed;

        string ValueOf(string option) =>
            rest.TryDequeue(out var value) && value != "" ? value : throw new InvalidDataException($"{option} needs a value.");
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so "-1", "+80" and " 80" fail; 65536 parses but exceeds
    /// MaxPort.
    /// </summary>
    private static int ParsePort(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var port) && port <= IPEndPoint.MaxPort
            ? port
            : throw new InvalidDataException($"--port needs a number from 0 to 65535, not \"{text}\".");
}
