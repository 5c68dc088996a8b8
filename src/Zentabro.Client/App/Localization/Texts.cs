namespace Zentabro.Client.App;

/// <summary>Short ways to a text in the current language.</summary>
public static class Texts
{
    /// <summary>The text of one of our own keys. A missing key is a fault of the program and is reported as one.</summary>
    public static string Get(string key, params object?[] arguments)
    {
        if (LocalizationManager.Instance.GetTranslateText(key, arguments) is { } text)
            return text;

        Log.Exception(new KeyNotFoundException($"There is no text for the key \"{key}\"."));
        return key;
    }

    /// <summary>The text of what may be a key, such as a server's message; anything else is given back as it is.</summary>
    public static string GetOrSelf(string? keyOrText) =>
        LocalizationManager.Instance.GetTranslateText(keyOrText) ?? keyOrText ?? "";
}
