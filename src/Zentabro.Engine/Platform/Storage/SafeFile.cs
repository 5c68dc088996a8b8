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
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, Options()))
        {
            stream.Write(content);
            stream.Flush(flushToDisk);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Replaces the file, as <see cref="Write"/> does, with what is written to it as it comes. Should that fail, the
    /// file stays as it was and nothing of the new content is left behind.
    /// </summary>
    /// <param name="path">The file, whose folder must exist.</param>
    /// <param name="fill">Writes the new content, all of it, to the stream that it is given.</param>
    public static async Task WriteAsync(string path, Func<Stream, Task> fill)
    {
        var temporary = path + ".tmp";
        try
        {
            var options = Options();
            options.Options = FileOptions.Asynchronous;
            await using (var stream = new FileStream(temporary, options))
            {
                await fill(stream).ConfigureAwait(false);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception)
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception error) when (IsDiskError(error))
            {
                // What went wrong first is what the caller hears.
            }
            throw;
        }
    }

    /// <summary>True for the failures that a full, locked or read-only disk causes.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static FileStreamOptions Options()
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
