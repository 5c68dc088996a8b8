/*
 * Keeps one text file for each table in a folder under the cache, and deletes them by file name.
 */
namespace Zentabro.Client.App;

// The folder of chat files, one for each table.
public sealed partial class ApplicationManager
{
    private static string ChatFolder => Path.Combine(Device.Folders.Cache, "ChatData");

    /// <summary>The table's chat file, made empty when it is missing.</summary>
    public static string GetChatDirectoryPath(string tableName)
    {
        Directory.CreateDirectory(ChatFolder);
        // Escaping keeps path separators out of the file name: "a/b" becomes "a%2Fb.txt".
        var path = Path.Combine(ChatFolder, Uri.EscapeDataString(tableName) + ".txt");
        // Appending nothing creates a missing file and leaves the content of an existing one
        // alone.
        File.AppendAllText(path, "");
        return path;
    }

    public static void InitChatDirecotry(string fileName) => GetChatDirectoryPath(fileName);

    public static string[] GetChatFiles() => Directory.Exists(ChatFolder) ? Directory.GetFiles(ChatFolder) : [];

    public static void ClearLobbyChatData() =>
        DeleteChatFiles(name => name.Contains("lobby", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A name to keep must equal the stored file name exactly, with its escaping, case and ".txt".
    /// </summary>
    public static void ClearClubChatData(IEnumerable<string> filesToKeep) => DeleteChatFiles(name => !filesToKeep.Contains(name));

    private static void DeleteChatFiles(Func<string, bool> isUnwanted)
    {
        foreach (var path in GetChatFiles().Where(path => isUnwanted(Path.GetFileName(path))))
            File.Delete(path);
    }
}
