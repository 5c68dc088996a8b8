using System.Text.Json;

namespace Zentabro.Client.App;

/// <summary>One entry of a language asset.</summary>
public sealed record LocalisationData(string Key, string Value);

/// <summary>One language's table.</summary>
public readonly record struct Localization(IReadOnlyDictionary<string, string> DataValue)
{
    /// <summary>
    /// Reads a language's assets into one table. An unreadable asset counts as empty; the first of two equal keys wins.
    /// </summary>
    public static Localization Parse(IEnumerable<(string Name, string Json)> assets)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in assets.SelectMany(asset => Read(asset.Name, asset.Json)))
        {
            if (!table.TryAdd(entry.Key, entry.Value))
                Log.Error($"<color=magenta>Duplicate Key Found : {table[entry.Key]}</color>");
        }
        return new Localization(table);
    }

    // Read by hand because the first table is on the path to the first frame, where the serializer's warm-up would show.
    private static List<LocalisationData> Read(string name, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return [.. document.RootElement.EnumerateArray().Select(entry =>
                new LocalisationData(entry.GetProperty("Key").GetString() ?? "", entry.GetProperty("Value").GetString() ?? ""))];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            Log.Error($"{name}: {error.Message}");
            return [];
        }
    }
}
