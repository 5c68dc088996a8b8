namespace Zentabro.Engine.Platform;

/// <summary>Lets the user choose a picture.</summary>
public interface IGalleryPicker
{
    /// <summary>Calls back on the UI thread with the file's path, or with null when the user cancels.</summary>
    void Pick(string title, string mimeType, Action<string?> onPicked);
}
