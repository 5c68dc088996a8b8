using System.Text.Json;
using System.Text.Json.Serialization;
using Zentabro.Protocol;

namespace Zentabro.StandIn.Hosting;

/// <summary>The stand-in's data folder, held by one process at a time: its keys, its scenario and its database.</summary>
public sealed class StandInFolder : IDisposable
{
    private static readonly JsonSerializerOptions FileFormat = new()
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly string _path;
    private readonly FileStream _lock;

    /// <exception cref="IOException">The folder cannot be written, or another stand-in is using it.</exception>
    /// <exception cref="InvalidDataException">One of its files cannot be used.</exception>
    public StandInFolder(string path)
    {
        _path = Directory.CreateDirectory(path).FullName;
        Scenario = Read<Scenario>("scenario.json") ?? new Scenario();
        _lock = Lock();
        Keys = Read<StandInKeys>("keys.json") ?? CreateKeys();
        if (!new[] { Keys.ApiKey, Keys.GameServerKey, Keys.VaultKey }.All(Encrypt.IsValidKey))
            throw new InvalidDataException($"{PathOf("keys.json")}: a key must be 16, 24 or 32 bytes long.");
    }

    public StandInKeys Keys { get; }
    public Scenario Scenario { get; }
    public string DatabaseFile => PathOf("stand-in.db");

    /// <summary>Replaces a file with a value as JSON that only its owner can read. Returns the file's path.</summary>
    public string Write<T>(string name, T value)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var (file, temporary) = (PathOf(name), PathOf(name + ".tmp"));
        using (var stream = new FileStream(temporary, options))
        {
            JsonSerializer.Serialize(stream, value, FileFormat);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, file, overwrite: true);
        return file;
    }

    public void Dispose() => _lock.Dispose();

    private string PathOf(string name) => Path.Combine(_path, name);

    // A second server on the same books would refund the stakes of the first one's running matches.
    private FileStream Lock()
    {
        try
        {
            return new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error)
        {
            throw new IOException(
                $"{_path} is in use by another Zentabro. Close that one, or choose another folder with --data.", error);
        }
    }

    private StandInKeys CreateKeys()
    {
        var keys = StandInKeys.Generate();
        Write("keys.json", keys);
        return keys;
    }

    private T? Read<T>(string name) where T : class
    {
        try
        {
            return File.Exists(PathOf(name)) ? JsonSerializer.Deserialize<T>(File.ReadAllText(PathOf(name)), FileFormat) : null;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{PathOf(name)}: {error.Message}", error);
        }
    }
}
