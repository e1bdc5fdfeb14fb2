using System.Diagnostics;

namespace Zorvane.Tests;

/// <summary>
/// A data folder on a disk that can be filled and freed: a small disk of its own where the tests may mount one, and otherwise
/// a folder whose writes fail as a full disk's do.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly string path = Directory.CreateTempSubdirectory("zorvane-disk").FullName;
    private readonly FaultyFiles? standIn;

    public SmallDisk()
    {
        IsReal = OperatingSystem.IsLinux() && Environment.UserName == "root" && Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", path);
        Files = IsReal ? new FolderFiles(path) : standIn = new FaultyFiles(new FolderFiles(path));
    }

    public bool IsReal { get; }
    public IDataFiles Files { get; }

    private string Filler => Path.Combine(path, "filler");

    public void Fill()
    {
        if (standIn is not null)
        {
            standIn.IsFull = true;
            return;
        }
        using var filler = File.Create(Filler);
        var chunk = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(chunk);
                filler.Flush();
            }
        }
        catch (IOException)
        {
        }
    }

    public void Free()
    {
        if (standIn is not null)
            standIn.IsFull = false;
        else
            File.Delete(Filler);
    }

    public void Dispose()
    {
        if (IsReal)
            Run("umount", path);
        Directory.Delete(path, recursive: true);
    }

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true });
            process!.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
