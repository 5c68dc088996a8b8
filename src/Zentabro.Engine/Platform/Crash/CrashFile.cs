namespace Zentabro.Engine.Platform;

/// <summary>Appends crash reports to a local file, with secrets masked.</summary>
public sealed class CrashFile(AppFolders folders, TimeProvider time) : ICrashReporter
{
    private const long MaxBytes = 1 << 20;

    private readonly string _path = Path.Combine(folders.Data, "crash-reports.log");
    private readonly Lock _gate = new();

    public void ReportNonFatal(Exception error) => Log($"Non-fatal: {error}");

    public void Log(string line)
    {
        lock (_gate)
        {
            try
            {
                if (new FileInfo(_path) is { Exists: true, Length: > MaxBytes } full)
                    full.MoveTo(_path + ".old", overwrite: true);
                File.AppendAllLines(_path, [$"{time.GetUtcNow():u} {SecretMask.Apply(line)}"]);
            }
            catch (Exception error) when (SafeFile.IsDiskError(error))
            {
                // There is nowhere left to report this.
            }
        }
    }
}
