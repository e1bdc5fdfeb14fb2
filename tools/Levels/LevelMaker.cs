namespace Zorvane.Levels;

/// <summary>Makes the committed level files of one game. It is seeded, so that the same files come out every time.</summary>
internal abstract class LevelMaker
{
    public abstract string Id { get; }

    /// <summary>The game's level folder, below src/Games.</summary>
    protected abstract string Folder { get; }

    public abstract void Make(string[] arguments);

    protected void Write(string name, string text)
    {
        var path = Path.Combine("src", "Games", Folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text.TrimEnd() + "\n");
    }
}
