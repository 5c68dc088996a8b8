namespace Zentabro.Engine.Platform;

/// <summary>Writes files so that a crash leaves the old content or the new, never half of it.</summary>
public static class SafeFile
{
    /// <summary>Replaces the file with one that only its owner can read.</summary>
    /// <param name="path">The file, whose folder must exist.</param>
    /// <param name="content">All of its new content.</param>
    /// <param name="flushToDisk">Waits for the disk, so that the content also survives a power cut.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool flushToDisk = true)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>True for the failures that a full, locked or read-only disk causes.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}
