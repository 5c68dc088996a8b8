using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zentabro.Engine.Platform;

/// <summary>Keeps the preferences in one file, with a spare copy for when that file is damaged.</summary>
public sealed partial class PreferenceFile : IPreferenceStore
{
    private readonly string _path;
    private readonly Dictionary<string, Entry> _entries;

    public PreferenceFile(AppFolders folders)
    {
        _path = Path.Combine(folders.Data, "preferences.json");
        _entries = Read(_path) ?? Read(SparePath) ?? [];
    }

    private string SparePath => _path + ".bak";

    public int GetInt(string key, int fallback = 0) => Find(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key).Float ?? fallback;

    public string? GetString(string key) => Find(key).Text;

    public void SetInt(string key, int value) => Set(key, new Entry(Int: value));

    public void SetFloat(string key, float value) => Set(key, new Entry(Float: value));

    public void SetString(string key, string? value) => Set(key, new Entry(Text: value));

    private void Set(string key, Entry entry)
    {
        if (Find(key) == entry)
            return;

        _entries[key] = entry;
        var json = JsonSerializer.SerializeToUtf8Bytes(_entries, FileFormat.Default.DictionaryStringEntry);
        try
        {
            SafeFile.Write(_path, json);
            SafeFile.Write(SparePath, json, flushToDisk: false);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            // The value still holds for this run, and the next write that succeeds carries it.
            Log.Warning($"Could not save the preferences: {error.Message}");
        }
    }

    private static Dictionary<string, Entry>? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), FileFormat.Default.DictionaryStringEntry);
        }
        catch (JsonException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            return null;
        }
    }

    // A missing key reads as an entry that holds nothing, so that clearing it writes nothing.
    private Entry Find(string key) => _entries.GetValueOrDefault(key) ?? Entry.None;

    // A class rather than a struct: the serialiser's code for a struct of ours is compiled at run time, method by
    // method, while that for a class is shared and ships precompiled.
    private sealed record Entry(int? Int = null, float? Float = null, string? Text = null)
    {
        public static readonly Entry None = new();
    }

    [JsonSourceGenerationOptions(
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(Dictionary<string, Entry>))]
    private sealed partial class FileFormat : JsonSerializerContext;
}
