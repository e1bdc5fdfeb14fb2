/*
 * Puts awkward things where the data folder expects its files, such as pipes, devices, links and
 * huge files, then checks what reading and writing make of them. Each test has two temporary
 * folders of its own: one serves as the data folder, the other holds what must stay unchanged. The
 * tests that plant something do so first, then run the work under a time limit, since a pipe or an
 * endless device could block it, and then look at the results. Dispose deletes both folders.
 */
using System.Diagnostics;

namespace Zorvane.Tests;

/// <summary>The data folder's bare steps against what a hostile or broken file system leaves by a name.</summary>
public sealed class DataFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zorvane-files").FullName;
    private readonly string outside = Directory.CreateTempSubdirectory("zorvane-outside").FullName;

    private FolderFiles Files => new(folder);

    public static TheoryData<string> Kinds => ["folder", "memory"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AFilePastItsLimitIsDamageAndOneAtItReads(string kind)
    {
        IDataFiles files = kind == "folder" ? Files : new MemoryFiles();
        files.Write("at", new byte[8]);
        files.Write("past", new byte[9]);
        // The limit is inclusive: eight bytes are read under a limit of 8, nine throw, and a
        // missing file gives null rather than an exception.
        Assert.Equal(8, files.Read("at", limit: 8)!.Length);
        Assert.Throws<DamagedFileException>(() => files.Read("past", limit: 8));
        Assert.Null(files.Read("missing", limit: 8));
    }

    /// <summary>What may lie by a log's name: each gives way to a regular file of the folder's own, and nothing outside changes.</summary>
    [Theory]
    [InlineData("faults.log", "a link to a file outside")]
    [InlineData("faults.log", "a link to nothing outside")]
    [InlineData("faults.log", "a link to a device")]
    [InlineData("faults.log", "a pipe")]
    [InlineData("events.log", "a link to a file outside")]
    [InlineData("events.log", "a link to nothing outside")]
    [InlineData("events.log", "a pipe")]
    public async Task ALogIsWrittenInTheFolderWhateverLiesByItsName(string log, string form)
    {
        // On Windows the test passes without checking anything, as Plant relies on mkfifo and the
        // /dev files.
        if (OperatingSystem.IsWindows())
            return;
        File.WriteAllText(Path.Combine(outside, "victim"), "a file of someone else's");
        var path = Path.Combine(folder, log);
        Plant(path, form);
        // Taken once the victim is written: a write that went through a link would change its text
        // or create the file "new", and either would show in the second reading.
        var before = OutsideFiles();

        await Within(() =>
        {
            using var claimed = DataFolder.Claim(folder);
            // Only faults.log is appended to, so it ends with both lines; events.log is replaced
            // and keeps just the second.
            claimed.Write(log, ["first"], append: log == "faults.log");
            claimed.Write(log, ["second"], append: log == "faults.log");
        });

        Assert.Equal(before, OutsideFiles());
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal(log == "faults.log" ? "first\nsecond\n" : "second\n", Files.ReadText(log));
    }

    /// <summary>The stand-ins' files are read only when they are small regular files: anything else is ignored, and said so.</summary>
    [Theory]
    [InlineData("too large")]
    [InlineData("an endless device")]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("a link to a file outside")]
    public async Task TheServicesFileIsReadOnlyWhenItIsASmallFile(string form)
    {
        if (OperatingSystem.IsWindows())
            return;
        File.WriteAllText(Path.Combine(outside, "victim"), """{ "answerDelay": 0.5 }""");
        Plant(Path.Combine(folder, ServiceSettings.FileName), form);
        var before = OutsideFiles();
        var complaints = new List<string>();

        var settings = await Within(() => ServiceSettings.Read(Files, complaints.Add));

        Assert.Equal(before, OutsideFiles());
        // A link is followed here: its target is a small valid file, so the delay of 0.5 is used
        // without complaint. The other forms leave the default delay and exactly one complaint.
        if (form == "a link to a file outside")
        {
            Assert.Equal((0.5f, 0), (settings.AnswerDelay, complaints.Count));
            return;
        }
        Assert.Equal(new ServiceSettings().AnswerDelay, settings.AnswerDelay);
        Assert.StartsWith($"{ServiceSettings.FileName} is broken: ", Assert.Single(complaints), StringComparison.Ordinal);
    }

    /// <summary>A pipe in place of the remote values once froze the window at the fetch; now the fetch fails and play goes on.</summary>
    [Theory]
    [InlineData("too large")]
    [InlineData("an endless device")]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    public async Task TheRemoteValuesAreIgnoredWhenTheyAreNoSmallFileAndTheProgressStays(string form)
    {
        if (OperatingSystem.IsWindows())
            return;
        var store = new KeyValueStore(Files, Launch.StoreFile);
        store.SetInt("level", 7);
        // Flushed before the launch starts, which opens the same folder and must find level 7
        // there.
        store.Flush();
        Plant(Path.Combine(folder, LocalRemoteConfig.FileName), form);
        var log = new List<string>();

        var (level, fetches) = await Within(() =>
        {
            using var launch = Launcher.Start(new LaunchOptions { Files = Files, OnLog = text => { lock (log) log.Add(text); } });
            for (var frame = 0; frame < 15 * 60; frame++)
                launch.Step();
            // Both values are worked out after the 900 steps and before the launch is disposed; a
            // count of one shows that the fetch was made and not repeated.
            return (Store.GetInt("level"), Outside.Current.Record.Of(Receivers.Remote, "fetch").Count());
        });

        Assert.Equal((7, 1), (level, fetches));
        Assert.Contains(log, line => line.StartsWith($"{LocalRemoteConfig.FileName} is not read (", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        // Recursive deletion removes the planted links themselves, not what they point to.
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    /// <summary>
    /// Throws a TimeoutException after a minute if the work is stuck, for instance on a pipe that
    /// nobody writes to; the work itself is not cancelled.
    /// </summary>
    private static Task<T> Within<T>(Func<T> work) => Task.Run(work).WaitAsync(TimeSpan.FromMinutes(1));

    private static Task Within(Action work) => Task.Run(work).WaitAsync(TimeSpan.FromMinutes(1));

    /// <summary>Every file outside the folder, by name, with its bytes.</summary>
    private SortedDictionary<string, string> OutsideFiles() =>
        new(Directory.GetFiles(outside).ToDictionary(path => Path.GetFileName(path), File.ReadAllText), StringComparer.Ordinal);

    /// <summary>
    /// Nothing may lie at the path yet, or making a link or a pipe there fails. A form that matches
    /// no case plants nothing, so the InlineData texts must equal these labels exactly.
    /// </summary>
    private void Plant(string path, string form)
    {
        switch (form)
        {
            case "too large":
                using (var stream = new FileStream(path, FileMode.Create))
                    stream.SetLength(1_500_000_000);
                break;
            case "an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case "a pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to a file outside":
                File.CreateSymbolicLink(path, Path.Combine(outside, "victim"));
                break;
            case "a link to nothing outside":
                File.CreateSymbolicLink(path, Path.Combine(outside, "new"));
                break;
        }
    }
}
