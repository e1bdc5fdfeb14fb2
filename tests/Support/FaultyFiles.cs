namespace Zorvane.Tests;

/// <summary>
/// A folder on a disk that can fill up, that lets a write through with one byte changed, or that the system will not let the
/// app read a file of; it keeps a list of the steps asked of it.
/// </summary>
internal sealed class FaultyFiles(IDataFiles folder) : IDataFiles
{
    public bool IsFull { get; set; }

    /// <summary>A write lands with its middle byte changed, as a bad disk or cable might leave it.</summary>
    public bool Garbles { get; set; }

    /// <summary>Names whose reads fail as for a file of mode 000, and how: a permission, or a failing disk.</summary>
    public Dictionary<string, Exception> Refused { get; } = [];

    /// <summary>Writes fail as in a folder that was made read-only: no room freed helps.</summary>
    public bool Forbids { get; set; }

    public int FailedWrites { get; private set; }

    /// <summary>Each step that changes the folder, with its names, in order.</summary>
    public List<string> Steps { get; } = [];

    public string Location => folder.Location;

    public byte[]? Read(string name, int limit = DataText.MostBytes) =>
        Refused.TryGetValue(name, out var refusal) ? throw refusal : folder.Read(name, limit);

    public void Write(string name, byte[] bytes)
    {
        Steps.Add($"write {name}");
        if (IsFull)
        {
            FailedWrites++;
            folder.Write(name, bytes[..(bytes.Length / 2)]);
            throw new IOException("No space left on device");
        }
        if (Forbids)
        {
            FailedWrites++;
            throw new UnauthorizedAccessException("Access to the path is denied.");
        }
        if (Garbles && bytes.Length > 0)
            bytes = [.. bytes[..(bytes.Length / 2)], (byte)(bytes[bytes.Length / 2] ^ 1), .. bytes[(bytes.Length / 2 + 1)..]];
        folder.Write(name, bytes);
    }

    public void Append(string name, byte[] bytes)
    {
        Steps.Add($"append {name}");
        folder.Append(name, bytes);
    }

    public void Sync()
    {
        Steps.Add("sync");
        folder.Sync();
    }

    public void Replace(string from, string to, string? backup)
    {
        Steps.Add($"replace {to}");
        folder.Replace(from, to, backup);
    }

    public bool Rename(string name, string newName)
    {
        Steps.Add($"rename {name}");
        return folder.Rename(name, newName);
    }

    public bool Exists(string name) => folder.Exists(name);

    public void Delete(string name)
    {
        Steps.Add($"delete {name}");
        folder.Delete(name);
    }

    public IDataFiles Folder(string name) => folder.Folder(name);
}
