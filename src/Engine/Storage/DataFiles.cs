using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Zorvane.Engine;

/// <summary>
/// The files that the app keeps between launches, by plain name, as bytes. These are the bare steps of a file system; what the
/// player's progress needs of them (generations, checks, retries) is <see cref="SaveFiles"/>'s.
/// </summary>
public interface IDataFiles
{
    /// <summary>Where the files lie, as the player would look for them.</summary>
    string Location { get; }

    /// <summary>
    /// The file's bytes, or null if there is nothing by that name. What is no regular file, or holds more than
    /// <paramref name="limit"/> bytes, is never read, and throws a <see cref="DamagedFileException"/>; a file that the system
    /// refuses to read throws another <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.
    /// </summary>
    byte[]? Read(string name, int limit = DataText.MostBytes);

    /// <summary>
    /// Writes the whole file as a new one, in place of whatever had the name, and waits until it is on the disk. A link by that
    /// name is replaced, never followed. A failure may leave a part of it behind.
    /// </summary>
    void Write(string name, byte[] bytes);

    /// <summary>Adds to the end of a log, which is made a regular file of this folder's own first if it is anything else.</summary>
    void Append(string name, byte[] bytes);

    /// <summary>Waits until the names in the folder, and so the replaces and renames before, are on the disk.</summary>
    void Sync();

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

/// <summary>
/// What lies under a name is no file that the app could have written: a folder, a pipe, a device, or one far larger than any it
/// writes. Unlike the other faults of a file, this is damage, to be set aside as it is.
/// </summary>
public sealed class DamagedFileException(string message) : IOException(message);

public static class DataText
{
    /// <summary>Far more than any store of progress holds; a file past it was left by a fault, and is never read whole.</summary>
    public const int MostBytes = 16 << 20;

    /// <summary>The same for the small files that set up the stand-in services.</summary>
    public const int MostStandInBytes = 1 << 20;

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
    public static string? ReadText(this IDataFiles files, string name, int limit = MostBytes) =>
        files.Read(name, limit) is { } bytes ? Decode(bytes) : null;

    /// <summary>Writes a file that is no one's progress, such as a cache, in one step: a reader finds the old text or the new.</summary>
    public static void WriteText(this IDataFiles files, string name, string text)
    {
        var draft = name + ".new";
        files.Write(draft, Encode(text));
        files.Replace(draft, name, backup: null);
    }

    /// <summary>The faults of a disk and of a file that cannot be had, as against those of the code.</summary>
    public static bool IsFileFault(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// A fault of the system that keeps a file from the app, such as a permission or a failing disk, and not of the file's content.
    /// </summary>
    public static bool IsRefusal(Exception error) => IsFileFault(error) && error is not DamagedFileException;
}

public sealed class FolderFiles(string folder) : IDataFiles
{
    public string Location => folder;

    public byte[]? Read(string name, int limit = DataText.MostBytes)
    {
        using var handle = OpenToRead(PathOf(name));
        return handle is null ? null : ReadWhole(handle, limit);
    }

    public void Write(string name, byte[] bytes)
    {
        var path = PathOf(name);

        // A draft left behind, or a link planted by its name, is removed, and the new file made where nothing is.
        File.Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Append(string name, byte[] bytes)
    {
        var path = PathOf(name);
        if (OperatingSystem.IsLinux())
        {
            using var handle = UnixFiles.OpenToAppend(path);
            RandomAccess.Write(handle, bytes, RandomAccess.GetLength(handle));
            return;
        }
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        stream.Write(bytes);
    }

    /// <summary>Windows keeps a folder's names with its files, and has nothing to flush for a folder.</summary>
    public void Sync()
    {
        if (OperatingSystem.IsLinux())
            UnixFiles.SyncFolder(folder);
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

    /// <summary>
    /// A link by the folder's name would take what is written there elsewhere, so it is replaced by a folder of this one's own.
    /// </summary>
    public IDataFiles Folder(string name)
    {
        var path = PathOf(name);
        if (new FileInfo(path).LinkTarget is not null)
        {
            if (OperatingSystem.IsWindows() && Directory.Exists(path))
                Directory.Delete(path);
            else
                File.Delete(path);
        }
        return new FolderFiles(Directory.CreateDirectory(path).FullName);
    }

    private string PathOf(string name) => Path.Combine(folder, Path.GetFileName(name));

    /// <summary>
    /// On Linux a pipe or a device is opened without waiting for the other end, and its kind is then read off the handle, so
    /// that nothing can change between the look and the read. Elsewhere, what .NET offers: a folder is told apart by its name.
    /// </summary>
    private static SafeFileHandle? OpenToRead(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            var handle = UnixFiles.OpenToRead(path);
            if (handle is not null && UnixFiles.Describe(handle).Kind is var kind && kind != UnixFiles.Kind.File)
            {
                handle.Dispose();
                throw new DamagedFileException($"it is {UnixFiles.Describe(kind)}");
            }
            return handle;
        }
        if (Directory.Exists(path))
            throw new DamagedFileException("it is a folder");
        try
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// The size is looked at before the read, and the read stops once it is past the limit, for a file that grows meanwhile.
    /// </summary>
    private static byte[] ReadWhole(SafeFileHandle handle, int limit)
    {
        var size = RandomAccess.GetLength(handle);
        if (size > limit)
            throw new DamagedFileException($"it holds {size} bytes, more than the app ever writes");
        var (bytes, total) = (new byte[size + 1], 0);
        while (true)
        {
            if (total == bytes.Length)
            {
                if (total > limit)
                    throw new DamagedFileException($"it holds more than the {limit} bytes that the app ever writes");
                Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, limit + 1L));
            }
            var read = RandomAccess.Read(handle, bytes.AsSpan(total), total);
            if (read == 0)
                return bytes[..total];
            total += read;
        }
    }
}

/// <summary>Scratch files, for runs that should leave nothing behind.</summary>
public sealed class MemoryFiles : IDataFiles
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, byte[]> files = [];
    private readonly Dictionary<string, MemoryFiles> folders = [];

    public string Location => "memory";

    public byte[]? Read(string name, int limit = DataText.MostBytes)
    {
        lock (gate)
        {
            if (folders.ContainsKey(name))
                throw new DamagedFileException("it is a folder");
            return files.GetValueOrDefault(name) is not { } bytes ? null
                : bytes.Length > limit ? throw new DamagedFileException($"it holds {bytes.Length} bytes, more than the app ever writes")
                : bytes.ToArray();
        }
    }

    public void Write(string name, byte[] bytes)
    {
        lock (gate)
            files[name] = folders.ContainsKey(name) ? throw new UnauthorizedAccessException($"{name} is a folder.") : bytes.ToArray();
    }

    public void Append(string name, byte[] bytes)
    {
        lock (gate)
            files[name] = folders.ContainsKey(name) ? throw new IOException($"{name} is a folder.")
                : [.. files.GetValueOrDefault(name) ?? [], .. bytes];
    }

    public void Sync()
    {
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
