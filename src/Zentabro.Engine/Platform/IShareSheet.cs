namespace Zentabro.Engine.Platform;

/// <summary>Passes texts and pictures on to other apps.</summary>
public interface IShareSheet
{
    void Share(SharedItem item);

    void CopyToClipboard(string text);
}

/// <summary>A message to share, with the file of its picture if it has one.</summary>
public sealed record SharedItem(string Subject, string Text, string? FilePath = null);
