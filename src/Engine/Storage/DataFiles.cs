namespace Zorvane.Engine;

/// <summary>The files that the app keeps between launches, by plain name.</summary>
public interface IDataFiles
{
    /// <summary>The file's text, or null if there is none.</summary>
    string? Read(string name);

    /// <summary>Replaces the file in one step: a reader finds the old text or the new, never a part.</summary>
    void Write(string name, string text);

    void Delete(string name);

    /// <summary>A folder within this one, whose names cannot clash with these.</summary>
    IDataFiles Folder(string name);
}

public sealed class FolderFiles(string folder) : IDataFiles
{
    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string text)
    {
        var draft = PathOf(name + ".new");
        using (var stream = File.Create(draft))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, PathOf(name), overwrite: true);
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    public IDataFiles Folder(string name) => new FolderFiles(Directory.CreateDirectory(PathOf(name)).FullName);

    private string PathOf(string name) => Path.Combine(folder, Path.GetFileName(name));
}

/// <summary>Scratch files, for runs that should leave nothing behind.</summary>
public sealed class MemoryFiles : IDataFiles
{
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> files = [];
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, MemoryFiles> folders = [];

    public string? Read(string name) => files.GetValueOrDefault(name);

    public void Write(string name, string text) => files[name] = text;

    public void Delete(string name) => files.TryRemove(name, out _);

    public IDataFiles Folder(string name) => folders.GetOrAdd(name, _ => new());
}
