namespace Zentabro.Client.Net;

/// <summary>Logs traffic with its secrets masked. While logging is off nothing is even formatted.</summary>
public static class NetLog
{
    public static void Info(string line)
    {
        if (Log.IsEnabled)
            Log.Info(SecretMask.Apply(line));
    }

    /// <summary>Logs a prefix followed by a record's JSON.</summary>
    public static void Info(string prefix, object? record)
    {
        if (Log.IsEnabled)
            Info(prefix + WireJson.Write(record));
    }
}
