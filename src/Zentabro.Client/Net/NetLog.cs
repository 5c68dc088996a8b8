using System.Text.Json;

namespace Zentabro.Client.Net;

/// <summary>Logs traffic. While logging is off nothing is even formatted, and logging never throws.</summary>
public static class NetLog
{
    public static void Info(string line)
    {
        if (Log.IsEnabled)
            Log.Info(line);
    }

    /// <summary>Logs a prefix followed by a record's JSON, or by what kind of record it was if it cannot be written.</summary>
    public static void Info(string prefix, object? record)
    {
        if (Log.IsEnabled)
            Log.Info(prefix + Written(record));
    }

    private static string Written(object? record)
    {
        try
        {
            return WireJson.Write(record);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException or NotSupportedException)
        {
            return $"(a {record?.GetType().Name} that cannot be written: {error.GetType().Name})";
        }
    }
}
