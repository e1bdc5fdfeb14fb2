namespace Zorvane.Tests;

/// <summary>A folder on a disk that can fill up, or that lets a write through with one byte changed.</summary>
internal sealed class FaultyFiles(IDataFiles folder) : IDataFiles
{
    public bool IsFull { get; set; }

    /// <summary>A write lands with its middle byte changed, as a bad disk or cable might leave it.</summary>
    public bool Garbles { get; set; }

    public int FailedWrites { get; private set; }

    public string Location => folder.Location;

    public byte[]? Read(string name) => folder.Read(name);

    public void Write(string name, byte[] bytes)
    {
        if (IsFull)
        {
            FailedWrites++;
            folder.Write(name, bytes[..(bytes.Length / 2)]);
            throw new IOException("No space left on device");
        }
        if (Garbles && bytes.Length > 0)
            bytes = [.. bytes[..(bytes.Length / 2)], (byte)(bytes[bytes.Length / 2] ^ 1), .. bytes[(bytes.Length / 2 + 1)..]];
        folder.Write(name, bytes);
    }

    public void Replace(string from, string to, string? backup) => folder.Replace(from, to, backup);

    public bool Rename(string name, string newName) => folder.Rename(name, newName);

    public bool Exists(string name) => folder.Exists(name);

    public void Delete(string name) => folder.Delete(name);

    public IDataFiles Folder(string name) => folder.Folder(name);
}
