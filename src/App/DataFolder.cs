using System.Text;

namespace Zorvane.App;

/// <summary>
/// The folder with the player's data, held by one running copy at a time: the game in its window and Drive claim it alike, so
/// that two of them never write over each other's progress.
/// </summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>The file that the running copy holds locked; it stays empty.</summary>
    public const string LockName = "lock";

    private const int MostFaultsLogged = 200;

    // What the system says of a file that another process holds locked: a sharing or lock violation on Windows, and
    // EWOULDBLOCK elsewhere, whose number differs between Linux and the BSDs.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnBsd = 35;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly FileStream lockFile;
    private int faults;

    private DataFolder(string path, FileStream lockFile) => (this.path, this.lockFile) = (path, lockFile);

    public string Location => path;

    public IDataFiles Files => new FolderFiles(path);

    /// <summary>Makes the folder if need be, checks that it takes files, and holds it against a second copy.</summary>
    /// <exception cref="StartUpException">The folder cannot be written, or cannot be held, with what stands in the way.</exception>
    public static DataFolder Claim(string path) => Claim(path, OpenLock);

    /// <param name="openLock">Opens the lock file for this process alone; a test stands in for the refusals of the system.</param>
    internal static DataFolder Claim(string path, Func<string, FileStream> openLock)
    {
        try
        {
            Directory.CreateDirectory(path);

            // A probe left behind, or a link planted by its name, is removed, and the probe made where nothing is: opened
            // through a link it would cut short a file outside the folder.
            var probe = Path.Combine(path, $"probe-{Environment.ProcessId}");
            File.Delete(probe);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (DataText.IsFileFault(error))
        {
            throw new StartUpException($"the data folder {path} cannot be written: {error.Message}");
        }

        var lockPath = Path.Combine(path, LockName);

        // Opening would follow a link out of the folder, and a folder opens as no file at all: both are told as they are.
        if (new FileInfo(lockPath).LinkTarget is not null)
            throw new StartUpException($"\"{LockName}\" in the data folder {path} is a link, where a plain file belongs; remove the link.");
        if (Directory.Exists(lockPath))
            throw new StartUpException($"\"{LockName}\" in the data folder {path} is a folder, where a plain file belongs; move it away.");

        try
        {
            return new DataFolder(path, openLock(lockPath));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new StartUpException($"another copy is already using the data folder {path}.");
        }
        catch (Exception error) when (DataText.IsFileFault(error))
        {
            throw new StartUpException($"the lock file {lockPath} cannot be opened: {error.Message}");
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

    /// <summary>A log is a file of the folder's own: one that is a link is replaced, never followed out of the folder.</summary>
    public void Write(string name, IEnumerable<string> lines, bool append = false)
    {
        using var exclusive = gate.EnterScope();
        try
        {
            // A fault's text may hold anything, and is kept even where it is no clean UTF-8.
            var (files, bytes) = (Files, Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + Environment.NewLine))));
            if (append)
            {
                files.Append(name, bytes);
            }
            else
            {
                files.Write(name + ".new", bytes);
                files.Replace(name + ".new", name, backup: null);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"zorvane: {name} cannot be written: {error.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();

    private static FileStream OpenLock(string lockPath) => new(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    private static bool IsHeldElsewhere(IOException error) => error.HResult switch
    {
        SharingViolation or LockViolation => OperatingSystem.IsWindows(),
        WouldBlockOnLinux => OperatingSystem.IsLinux() || OperatingSystem.IsAndroid(),
        WouldBlockOnBsd => OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD(),
        _ => false,
    };
}
