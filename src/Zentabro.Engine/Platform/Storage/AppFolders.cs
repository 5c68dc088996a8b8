namespace Zentabro.Engine.Platform;

/// <summary>The folders in which the app keeps its files.</summary>
/// <param name="Data">Holds what must outlive a run.</param>
public sealed record AppFolders(string Data)
{
    /// <summary>Holds what can be fetched or made again.</summary>
    public string Cache => Path.Combine(Data, "cache");

    /// <summary>Makes sure that the folders exist.</summary>
    public static AppFolders Create(string dataFolder)
    {
        var folders = new AppFolders(Path.GetFullPath(dataFolder));
        Directory.CreateDirectory(folders.Cache);
        return folders;
    }
}
