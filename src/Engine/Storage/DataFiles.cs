using System.Text;

namespace Zorvane.Engine;

/// <summary>
/// The files that the app keeps between launches, by plain name, as bytes. These are the bare steps of a file system; what the
/// player's progress needs of them (generations, checks, retries) is <see cref="SaveFiles"/>'s.
/// </summary>
public interface IDataFiles
{
    /// <summary>Where the files lie, as the player would look for them.</summary>
    string Location { get; }

    /// <summary>The file's bytes, or null if there is nothing by that name. A file that cannot be read throws.</summary>
    byte[]? Read(string name);

    /// <summary>Writes the whole file and waits until it is on the disk. A failure may leave a part of it behind.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>
    /// Puts the file <paramref name="from"/> in the place of <paramref name="to"/> in one step, so that a reader finds the old or
    /// the new and never neither. With a <paramref name="backup"/>, the file that was replaced, if any, goes on under that name,
    /// and the backup is never missing either.
    /// </summary>
    void Replace(string from, string to, string? backup);

    /// <summary>
    /// Gives whatever is called <paramref name="name"/>, a file or a folder, a name that nothing has yet; false if something has.
    /// </summary>
    bool Rename(string name, string newName);

    /// <summary>Whether anything has the name, a file or not.</summary>
    bool Exists(string name);

    void Delete(string name);

    /// <summary>A folder within this one, whose names cannot clash with these.</summary>
    IDataFiles Folder(string name);
}

public static class DataText
{
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The text in UTF-8, or null if a byte is not: a text that reads only by replacing bytes is a damaged one.</summary>
    public static string? Decode(byte[] bytes)
    {
        var start = bytes.AsSpan().StartsWith(Strict.Preamble) ? Strict.Preamble.Length : 0;
        try
        {
            return Strict.GetString(bytes, start, bytes.Length - start);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    public static byte[] Encode(string text) => Strict.GetBytes(text);

    /// <summary>The file's text, or null if there is none or it is no UTF-8.</summary>
    public static string? ReadText(this IDataFiles files, string name) => files.Read(name) is { } bytes ? Decode(bytes) : null;

    /// <summary>Writes a file that is no one's progress, such as a cache, in one step: a reader finds the old text or the new.</summary>
    public static void WriteText(this IDataFiles files, string name, string text)
    {
        var draft = name + ".new";
        files.Write(draft, Encode(text));
        files.Replace(draft, name, backup: null);
    }

    /// <summary>The faults of a disk and of a file that cannot be had, as against those of the code.</summary>
    public static bool IsFileFault(Exception error) => error is IOException or UnauthorizedAccessException;
}

public sealed class FolderFiles(string folder) : IDataFiles
{
    public string Location => folder;

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, byte[] bytes)
    {
        using var stream = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// The backup is written whole beside the old one before it takes its place, and only then does the new file take the
    /// place of the old, so that a process killed at any moment leaves both a file and a backup behind.
    /// </summary>
    public void Replace(string from, string to, string? backup)
    {
        if (backup is not null && Read(to) is { } old)
        {
            Write(backup + ".new", old);
            File.Move(PathOf(backup + ".new"), PathOf(backup), overwrite: true);
        }
        File.Move(PathOf(from), PathOf(to), overwrite: true);
    }

    public bool Rename(string name, string newName)
    {
        if (Exists(newName))
            return false;
        try
        {
            if (Directory.Exists(PathOf(name)))
                Directory.Move(PathOf(name), PathOf(newName));
            else
                File.Move(PathOf(name), PathOf(newName), overwrite: false);
            return true;
        }
        catch (IOException) when (Exists(newName))
        {
            return false;
        }
    }

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public void Delete(string name) => File.Delete(PathOf(name));

    public IDataFiles Folder(string name) => new FolderFiles(Directory.CreateDirectory(PathOf(name)).FullName);

    private string PathOf(string name) => Path.Combine(folder, Path.GetFileName(name));
}

/// <summary>Scratch files, for runs that should leave nothing behind.</summary>
public sealed class MemoryFiles : IDataFiles
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, byte[]> files = [];
    private readonly Dictionary<string, MemoryFiles> folders = [];

    public string Location => "memory";

    public byte[]? Read(string name)
    {
        lock (gate)
            return folders.ContainsKey(name) ? throw new UnauthorizedAccessException($"{name} is a folder.")
                : files.GetValueOrDefault(name)?.ToArray();
    }

    public void Write(string name, byte[] bytes)
    {
        lock (gate)
            files[name] = folders.ContainsKey(name) ? throw new UnauthorizedAccessException($"{name} is a folder.") : bytes.ToArray();
    }

    public void Replace(string from, string to, string? backup)
    {
        lock (gate)
        {
            if (!files.Remove(from, out var bytes))
                throw new FileNotFoundException($"There is no {from}.");
            if (folders.ContainsKey(to))
                throw new IOException($"{to} is a folder.");
            if (backup is not null && files.TryGetValue(to, out var old))
                files[backup] = old;
            files[to] = bytes;
        }
    }

    public bool Rename(string name, string newName)
    {
        lock (gate)
        {
            if (files.ContainsKey(newName) || folders.ContainsKey(newName))
                return false;
            if (files.Remove(name, out var bytes))
                files[newName] = bytes;
            else if (folders.Remove(name, out var folder))
                folders[newName] = folder;
            else
                throw new FileNotFoundException($"There is no {name}.");
            return true;
        }
    }

    public bool Exists(string name)
    {
        lock (gate)
            return files.ContainsKey(name) || folders.ContainsKey(name);
    }

    public void Delete(string name)
    {
        lock (gate)
            files.Remove(name);
    }

    public IDataFiles Folder(string name)
    {
        lock (gate)
        {
            if (files.ContainsKey(name))
                throw new IOException($"{name} is a file.");
            return folders.TryGetValue(name, out var folder) ? folder : folders[name] = new();
        }
    }
}
