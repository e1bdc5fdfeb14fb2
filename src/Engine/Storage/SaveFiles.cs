namespace Zorvane.Engine;

public enum DataTroubleKind
{
    /// <summary>A file did not read, and was kept aside as it was.</summary>
    SetAside,

    /// <summary>A file could not be written; it is tried again until it is.</summary>
    Unsaved,

    /// <summary>
    /// The system refused to read a file, for a permission or a failing disk. That is no damage: nothing of it is renamed or
    /// written over, and the launch plays on without saving it, so that a later one, once the file can be read, finds it as it was.
    /// </summary>
    Refused,
}

/// <summary>Something that befell one of the player's files, for the player to hear of once.</summary>
/// <param name="KeptAs">Where a file that was set aside now lies.</param>
/// <param name="Recovered">Whether an older generation of the file read, and was used.</param>
/// <param name="Denied">Of a file that could not be written: the system forbade it, as in a folder made read-only, so that no
/// room freed on the disk helps.</param>
public sealed record DataTrouble(
    DataTroubleKind Kind, string File, string Detail, string? KeptAs = null, bool Recovered = false, bool Denied = false);

/// <summary>
/// The player's files. Each is kept in two generations: the file itself and, beside it, the good one that its last write
/// replaced. A write goes to a draft, is read back, and takes the file's place in one step; one that fails is tried again.
/// A generation that does not read is set aside byte for byte under a name of its own, and the next one is used.
/// </summary>
public sealed class SaveFiles(IDataFiles folder, Action<string>? log)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, SaveFile> files = [];
    private readonly List<DataTrouble> troubles = [];
    private readonly HashSet<(string Name, string Text)> keptAside = [];
    private int told;

    // Copied on each change, so that the frame walks them without a lock and without garbage.
    private SaveFile[] openFiles = [];
    private KeyValueStore[] stores = [];

    public IDataFiles Folder => folder;

    /// <summary>All that befell the files in this launch.</summary>
    public IReadOnlyList<DataTrouble> Troubles
    {
        get
        {
            lock (gate)
                return [.. troubles];
        }
    }

    /// <summary>Whether a change is still waiting to be written.</summary>
    public bool HasUnwritten => stores.Any(store => store.HasUnwritten) || openFiles.Any(file => file.IsUnwritten);

    /// <summary>Whether a change was made to a file that the system refused to read, which this launch therefore never writes.</summary>
    public bool HasRefusedChanges => openFiles.Any(file => file.HasRefusedChange);

    /// <summary>One file, read as soon as it is opened. A launch has one of each name.</summary>
    /// <param name="reads">Whether a text is a good generation of the file. A text that is no UTF-8 never is.</param>
    public SaveFile Open(string name, Func<string, bool> reads)
    {
        lock (gate)
        {
            if (files.TryGetValue(name, out var open))
                return open;
            var file = files[name] = new SaveFile(this, name, reads);
            openFiles = [.. openFiles, file];
            return file;
        }
    }

    public bool HasNews
    {
        get
        {
            lock (gate)
                return told < troubles.Count;
        }
    }

    /// <summary>
    /// Keeps a record that read only in part, from within one of the files, aside as it was, under a name of its own beside
    /// the files, and tells of it as of a file set aside; once a launch for each text. What of it did read is the caller's to use.
    /// </summary>
    public void KeepAside(string name, string text, string detail)
    {
        lock (gate)
        {
            if (!keptAside.Add((name, text)))
                return;
        }
        try
        {
            for (var copy = 1; copy <= SaveFile.MostKeptAside; copy++)
            {
                var keptAs = copy == 1 ? $"{name}.damaged" : $"{name}.damaged-{copy}";
                if (folder.Exists(keptAs))
                    continue;
                folder.WriteText(keptAs, text);
                Note(new(DataTroubleKind.SetAside, name, detail, keptAs, Recovered: true));
                return;
            }
        }
        catch (Exception error) when (DataText.IsFileFault(error))
        {
            Log($"{name} could not be kept aside: {error.Message}");
        }
    }

    /// <summary>What the player has not yet heard of. Whoever takes it tells them.</summary>
    public IReadOnlyList<DataTrouble> TakeNews()
    {
        lock (gate)
        {
            var news = troubles[told..];
            told = troubles.Count;
            return news;
        }
    }

    /// <summary>Writes what waits, and waits until it is written or has failed.</summary>
    public void Flush()
    {
        foreach (var store in stores)
            store.Flush();
        foreach (var file in openFiles)
            file.Flush();
    }

    internal void Register(KeyValueStore store)
    {
        lock (gate)
            stores = [.. stores, store];
    }

    internal void Tick(double seconds)
    {
        foreach (var store in stores)
            store.Tick(seconds);
        foreach (var file in openFiles)
            file.Tick(seconds);
    }

    internal void Note(DataTrouble trouble)
    {
        lock (gate)
            troubles.Add(trouble);
        Log(trouble.Kind switch
        {
            DataTroubleKind.SetAside => $"{trouble.File} did not read ({trouble.Detail}); "
                + $"it is kept as {trouble.KeptAs ?? "it was, in its place"}"
                + (trouble.Recovered ? ", and the generation before it is used." : "."),
            DataTroubleKind.Refused => $"{trouble.File} cannot be read ({trouble.Detail}); it is left as it is, and nothing of it is saved"
                + " until a later launch can read it.",
            _ => $"{trouble.File} could not be written ({trouble.Detail}); it is tried again.",
        });
    }

    /// <summary>Tells the log and the host's record of faults.</summary>
    public void Log(string text) => log?.Invoke(text);
}

/// <summary>One of the player's files: see <see cref="SaveFiles"/>.</summary>
public sealed class SaveFile
{
    private const double FirstRetry = 1;
    private const double LastRetry = 30;
    internal const int MostKeptAside = 1000;

    private readonly Lock gate = new();
    private readonly SaveFiles owner;
    private readonly Func<string, bool> reads;

    /// <summary>Whether the file in place is a good generation, which a write then keeps as the one before.</summary>
    private bool inPlaceIsGood;

    /// <summary>Whether a damaged file lies in place still, which no write may replace before it is set aside.</summary>
    private bool damageInPlace;

    /// <summary>Whether a generation could not be read for a fault of the system, so that no write may touch either.</summary>
    private bool refused;

    /// <summary>The text that the launch began with, which a refused file still holds.</summary>
    private string? loaded;

    private string? unwritten;
    private double retryIn;
    private double backoff = FirstRetry;
    private bool failing;

    internal SaveFile(SaveFiles owner, string name, Func<string, bool> reads)
    {
        (this.owner, Name, this.reads) = (owner, name, reads);
        Text = loaded = Load();
    }

    public string Name { get; }

    /// <summary>The newest text: the last one saved, or the newest generation that read. Null if there is none.</summary>
    public string? Text { get; private set; }

    public bool IsUnwritten
    {
        get
        {
            lock (gate)
                return unwritten is not null;
        }
    }

    /// <summary>Whether the newest text differs from the one in a file that was refused, and so is kept for this launch only.</summary>
    public bool HasRefusedChange
    {
        get
        {
            lock (gate)
                return refused && Text != loaded;
        }
    }

    private IDataFiles Files => owner.Folder;

    /// <summary>
    /// Writes the text at once; if that fails, again with growing pauses, and at the latest on the next flush. While writes
    /// fail, a new text waits for the next of those tries. A file that was refused keeps the text for this launch only.
    /// </summary>
    public void Save(string text)
    {
        lock (gate)
        {
            Text = text;
            if (refused)
                return;
            unwritten = text;
            if (!failing)
                TryWrite();
        }
    }

    public void Flush()
    {
        lock (gate)
        {
            if (unwritten is not null)
                TryWrite();
        }
    }

    /// <summary>While another thread writes, the frame does not wait for it.</summary>
    internal void Tick(double seconds)
    {
        if (Volatile.Read(ref unwritten) is null || !gate.TryEnter())
            return;
        try
        {
            retryIn -= seconds;
            if (unwritten is not null && retryIn <= 0)
                TryWrite();
        }
        finally
        {
            gate.Exit();
        }
    }

    /// <summary>
    /// Past a generation that is refused, the one before is still read, for the player to play on with; but nothing is set
    /// aside once one is, since a write may not follow.
    /// </summary>
    private string? Load()
    {
        var troubles = new List<DataTrouble>();
        string? text = null;
        foreach (var generation in new[] { Name, Name + ".bak" })
        {
            if (Read(generation, out var detail, out var refusal) is { } read)
            {
                text = read;
                inPlaceIsGood = generation == Name;
                break;
            }
            if (refusal)
            {
                refused = true;
                troubles.Add(new(DataTroubleKind.Refused, generation, detail!));
            }
            else if (detail is not null && !refused)
            {
                troubles.Add(SetAside(generation, detail));
            }
        }

        foreach (var trouble in troubles)
            owner.Note(trouble with { Recovered = text is not null });

        // The file in place is made whole again from the generation before, so that there are two once more.
        if (text is not null && !inPlaceIsGood && !refused)
            unwritten = text;
        return text;
    }

    /// <summary>
    /// The generation's text if it reads. Otherwise null, and why, unless there is nothing by that name; and whether the system
    /// refused the read, which is no damage of the file.
    /// </summary>
    private string? Read(string generation, out string? detail, out bool refusal)
    {
        byte[]? bytes;
        refusal = false;
        try
        {
            bytes = Files.Read(generation);
        }
        catch (Exception error) when (DataText.IsFileFault(error))
        {
            (detail, refusal) = (error.Message, DataText.IsRefusal(error));
            return null;
        }

        if (bytes is null)
        {
            detail = null;
            return null;
        }
        var text = DataText.Decode(bytes);
        detail = text is null ? "a byte is not UTF-8" : reads(text) ? null : "its content is damaged";
        return detail is null ? text : null;
    }

    private DataTrouble SetAside(string generation, string detail)
    {
        var keptAs = TryRename(generation);
        if (keptAs is null && generation == Name)
            damageInPlace = true;
        return new(DataTroubleKind.SetAside, generation, detail, keptAs);
    }

    /// <summary>The damaged file under a new name, beside any earlier ones; null if it could not be moved.</summary>
    private string? TryRename(string generation)
    {
        try
        {
            for (var copy = 1; copy <= MostKeptAside; copy++)
            {
                var keptAs = copy == 1 ? $"{generation}.damaged" : $"{generation}.damaged-{copy}";
                if (Files.Rename(generation, keptAs))
                    return keptAs;
            }
        }
        catch (Exception error) when (DataText.IsFileFault(error))
        {
            owner.Log($"{generation} could not be set aside: {error.Message}");
        }
        return null;
    }

    private void TryWrite()
    {
        try
        {
            Write(unwritten!);
            unwritten = null;
            backoff = FirstRetry;
            if (failing)
                owner.Log($"{Name} is written again.");
            failing = false;
        }
        catch (Exception error) when (DataText.IsFileFault(error) || error is InvalidDataException)
        {
            retryIn = backoff;
            backoff = Math.Min(2 * backoff, LastRetry);
            if (!failing)
                owner.Note(new(DataTroubleKind.Unsaved, Name, error.Message, Denied: error is UnauthorizedAccessException));
            failing = true;
        }
    }

    private void Write(string text)
    {
        if (!reads(text))
            throw new InvalidDataException("the text to be written would not read back.");
        if (damageInPlace)
        {
            if (TryRename(Name) is null)
                throw new IOException("the damaged file in its place cannot be set aside.");
            damageInPlace = false;
        }

        var (draft, bytes) = (Name + ".new", DataText.Encode(text));
        try
        {
            Files.Write(draft, bytes);
            if (Files.Read(draft) is not { } back || !back.AsSpan().SequenceEqual(bytes))
                throw new InvalidDataException("the draft did not read back as it was written.");
            Replace(draft);
            inPlaceIsGood = true;
        }
        catch
        {
            TryDelete(draft);
            throw;
        }
        SyncFolder();
    }

    /// <summary>
    /// Without it, a power cut soon after could undo the renames and bring back the generation before. The file is in place
    /// by now, and a second write would make its backup a copy of it, so a failure here is only told of.
    /// </summary>
    private void SyncFolder()
    {
        try
        {
            Files.Sync();
        }
        catch (Exception error) when (DataText.IsFileFault(error))
        {
            owner.Log($"{Name} is written, but the folder could not be flushed to the disk ({error.Message}); a power cut may undo it.");
        }
    }

    /// <summary>
    /// A generation before that stands in the way, such as a folder by its name, is set aside, and the draft put in place.
    /// </summary>
    private void Replace(string draft)
    {
        var backup = inPlaceIsGood ? Name + ".bak" : null;
        try
        {
            Files.Replace(draft, Name, backup);
        }
        catch (Exception error) when (DataText.IsFileFault(error) && backup is not null && IsDamaged(backup)
            && TryRename(backup) is { } keptAs)
        {
            owner.Note(new(DataTroubleKind.SetAside, backup, error.Message, keptAs, Recovered: true));
            Files.Replace(draft, Name, backup);
        }
    }

    /// <summary>Whether what has the name is no file at all; one that the system refuses to read is left where it is.</summary>
    private bool IsDamaged(string name)
    {
        try
        {
            Files.Read(name);
            return false;
        }
        catch (DamagedFileException)
        {
            return true;
        }
        catch (Exception error) when (DataText.IsFileFault(error))
        {
            return false;
        }
    }

    private void TryDelete(string draft)
    {
        try
        {
            Files.Delete(draft);
        }
        catch (Exception error) when (DataText.IsFileFault(error))
        {
        }
    }
}
