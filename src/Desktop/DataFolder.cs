namespace Zorvane.Desktop;

/// <summary>The folder with the player's data, held by one running copy at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const int MostFaultsLogged = 200;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly FileStream lockFile;
    private int faults;

    private DataFolder(string path, FileStream lockFile) => (this.path, this.lockFile) = (path, lockFile);

    public IDataFiles Files => new FolderFiles(path);

    public static DataFolder Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"the data folder {path} cannot be written: {error.Message}");
        }

        try
        {
            return new DataFolder(path,
                new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"another copy is already using the data folder {path}.");
        }
    }

    /// <summary>A fault in every frame would fill the disk, so a launch logs only its first ones.</summary>
    public void LogFault(Exception fault)
    {
        if (++faults <= MostFaultsLogged)
            Write("faults.log", [$"{DateTime.Now:s} {fault}"], append: true);
    }

    /// <summary>What befell a file of the player's: it may come from the thread that writes them.</summary>
    public void LogDataTrouble(string text) => Write("faults.log", [$"{DateTime.Now:s} {text}"], append: true);

    public void Write(string name, IEnumerable<string> lines, bool append = false)
    {
        using var exclusive = gate.EnterScope();
        try
        {
            using var writer = new StreamWriter(Path.Combine(path, name), append);
            foreach (var line in lines)
                writer.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"zorvane: {name} cannot be written: {error.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();
}
