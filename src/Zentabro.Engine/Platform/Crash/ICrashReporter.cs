namespace Zentabro.Engine.Platform;

/// <summary>Collects errors for the developers. Any thread may call it.</summary>
public interface ICrashReporter
{
    void Log(string line);

    void ReportNonFatal(Exception error);
}
