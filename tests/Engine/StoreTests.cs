/*
 * Checks that progress outlives damaged files, refused reads, full disks, planted links and a
 * killed process. WriteTwoGenerations fills a ScratchFolder so that each of three files holds
 * generation 2 and its .bak holds generation 1. A test then harms something, opens a new Launch on
 * the folder, and compares Progress with Generation to see which generation was used.
 * Launch.Saves.Troubles tells what the player would hear. Disposing a launch writes what is
 * pending, so the tests close one before they look at the folder. FaultyFiles wraps other storage
 * to refuse, garble or record its use.
 */
using System.Diagnostics;
using System.Text;
using Zorvane.Games.DrawPhysics.SaveTheBall;

namespace Zorvane.Tests;

public sealed class StoreTests : Sandbox
{
    /// <summary>
    /// Read and written as a KeyValueStore over launch.Saves, so it goes through the same
    /// generations and troubles as the main store.
    /// </summary>
    private const string Consent = "consent.json";

    /// <summary>Each file of progress that the app writes, in each way that a machine damages one.</summary>
    private static readonly string[] Ways =
    [
        "cut short 1", "cut short 2", "cut short 3", "zeros", "empty", "null", "[5]", "text for a number", "number out of range",
        "invalid byte in a key", "invalid byte in a value", "random bytes", "folder", "too large", "endless device", "pipe",
    ];

    /// <summary>What a file system can leave in place of a file, which only a Unix one can make.</summary>
    private static readonly string[] UnixOnly = ["endless device", "pipe"];

    /// <summary>Each file of progress that the app writes, in each way that a machine damages one.</summary>
    public static TheoryData<string, string> Damages
    {
        get
        {
            var cases = new TheoryData<string, string>();
            // Three files and sixteen ways make 48 cases.
            foreach (var file in new[] { Launch.StoreFile, Consent, SaveSystem.path })
            {
                foreach (var way in Ways)
                    cases.Add(file, way);
            }
            return cases;
        }
    }

    [Fact]
    public void KeysAreTypedAndCaseSensitiveAndReachTheFileWithinASecond()
    {
        Store.SetFloat("Sound", 1);
        Store.SetInt("level", 4);
        // A second of play is enough to begin the write, but it ends on another thread, so the
        // next line waits for the file in real time.
        Pass(1);
        Assert.True(SpinWait.SpinUntil(() => Store.Files.Exists(Launch.StoreFile), TimeSpan.FromSeconds(30)));

        var read = new KeyValueStore(Store.Files, Launch.StoreFile);
        // Sound holds a float, so reading it as an int gives the fallback, 7. Level differs from
        // level by its capital and gives 0.
        Assert.Equal((1f, 7, 4, 0), (read.GetFloat("Sound"), read.GetInt("Sound", 7), read.GetInt("level"), read.GetInt("Level")));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task ADamagedFileIsKeptAsItWasAndTheGenerationBeforeItIsUsed(string file, string damage)
    {
        if (UnixOnly.Contains(damage) && OperatingSystem.IsWindows())
            return;
        using var folder = new ScratchFolder();
        WriteTwoGenerations(folder.Files);
        var before = folder.Contents();
        // The name of the damage seeds the random numbers, so the three "cut short" cases each
        // draw a length of their own.
        var damaged = Damage(folder.PathOf(file), file, damage, new Random(damage.GetHashCode(StringComparison.Ordinal)));

        var (progress, troubles) = await Within(() =>
        {
            using var launch = Open(folder.Files);
            // Progress goes first, and tuple items are evaluated in that order: it opens the
            // consent and save files, whose damage should be among the troubles read after it.
            return (Progress(launch), launch.Saves.Troubles);
        });
        // Only the damaged file falls back to generation 1; the others stay at 2.
        Assert.Equal(Generation(1, file), progress[file]);
        Assert.All(progress.Where(pair => pair.Key != file), pair => Assert.Equal(Generation(2, pair.Key), pair.Value));
        var trouble = Assert.Single(troubles);
        // The detail is taken from the trouble itself, so its wording is left open while all else
        // must match.
        Assert.Equal(new DataTrouble(DataTroubleKind.SetAside, file, trouble.Detail, file + ".damaged", Recovered: true), trouble);

        // What was damaged lies aside byte for byte, the file is whole again, and nothing else has changed.
        var after = folder.Contents();
        Assert.Equal(damaged, after[file + ".damaged"]);
        // The file now has the very bytes of its .bak, and the next assertion includes that .bak
        // among what must not have changed.
        Assert.Equal(before[file + ".bak"], after[file]);
        Assert.Equal(before.Where(pair => pair.Key != file), after.Where(pair => pair.Key != file && pair.Key != file + ".damaged"));
        using var third = Open(folder.Files);
        Assert.Equal(Generation(1, file), Progress(third)[file]);
        // The repair was written to the disk, so a further launch finds nothing to report.
        Assert.Empty(third.Saves.Troubles);
    }

    /// <summary>Each file of progress, with a link to a file outside the folder planted by its name or by a draft's name.</summary>
    public static TheoryData<string, string> Links
    {
        get
        {
            var cases = new TheoryData<string, string>();
            // Three files, each with a link by its own name, by the name of its draft, and by the
            // name of its backup's draft: nine cases.
            foreach (var file in new[] { Launch.StoreFile, Consent, SaveSystem.path })
            {
                foreach (var link in new[] { file, file + ".new", file + ".bak.new" })
                    cases.Add(file, link);
            }
            return cases;
        }
    }

    /// <summary>
    /// A file moved out and linked back reads through the link, and its next save puts a file of the folder's own in the link's
    /// place; a link by a draft's name is removed, never written through. Either way no byte outside the folder changes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Links))]
    public void ALinkOutOfTheFolderIsNeverWrittenThrough(string file, string link)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var folder = new ScratchFolder();
        using var outside = new ScratchFolder();
        WriteTwoGenerations(folder.Files);
        // For a link by the file's own name the real file is moved out, so the link leads to good
        // data. For a draft's name the target is foreign text that must stay as it is.
        var target = outside.PathOf(link == file ? "moved" : "victim");
        if (link == file)
            File.Move(folder.PathOf(file), target);
        else
            File.WriteAllText(target, "a file of someone else's");
        File.CreateSymbolicLink(folder.PathOf(link), target);
        var before = outside.Contents();

        // The block closes the launch before the folders are compared, so that generation 3 has
        // reached the disk by then.
        using (var launch = Open(folder.Files))
        {
            Assert.Equal(Generation(2, file), Progress(launch)[file]);
            WriteGeneration(launch, 3);
            Assert.Empty(launch.Saves.Troubles);
        }

        Assert.Equal(before, outside.Contents());
        // Looks at each entry in the folder, so a link left behind under a draft's name would fail
        // too.
        Assert.All(Directory.EnumerateFileSystemEntries(folder.Path), entry => Assert.Null(new FileInfo(entry).LinkTarget));
        using var later = Open(folder.Files);
        Assert.All(Progress(later), pair => Assert.Equal(Generation(3, pair.Key), pair.Value));
    }

    /// <summary>
    /// A file that the system will not let the app read, as one of mode 000 or on a failing disk, is no damage: nothing of it is
    /// renamed or written over, the player hears which and why, and a launch that can read it again finds it as it was.
    /// </summary>
    [Theory]
    [InlineData(Launch.StoreFile, "the file", "permission")]
    [InlineData(Launch.StoreFile, "both generations", "permission")]
    [InlineData(Consent, "the file", "permission")]
    [InlineData(SaveSystem.path, "the file", "disk")]
    [InlineData(SaveSystem.path, "both generations", "disk")]
    public void AFileThatTheSystemRefusesIsLeftAsItIsAndUsedAgainOnceItReads(string file, string refused, string why)
    {
        using var folder = new ScratchFolder();
        WriteTwoGenerations(folder.Files);
        var before = folder.Contents();
        var disk = new FaultyFiles(folder.Files);
        // A local function, so that each refused file gets an exception of its own.
        Exception Refusal() => why == "disk" ? new IOException("Input/output error") : new UnauthorizedAccessException("Permission denied");
        disk.Refused[file] = Refusal();
        if (refused == "both generations")
            disk.Refused[file + ".bak"] = Refusal();

        using (var launch = Open(disk))
        {
            // The player plays on with the generation before, if it reads, for this launch only.
            var progress = Progress(launch);
            // With only the file refused, its .bak still gives generation 1. With both refused,
            // the values are those of a file that was never written.
            Assert.Equal(refused == "the file" ? Generation(1, file) : Afresh(file), progress[file]);
            Assert.All(progress.Where(pair => pair.Key != file), pair => Assert.Equal(Generation(2, pair.Key), pair.Value));
            Assert.All(launch.Saves.Troubles, trouble => Assert.Equal(DataTroubleKind.Refused, trouble.Kind));
            // One trouble for each refused name and in the same order, so a refused backup is
            // reported as well as its file.
            Assert.Equal(disk.Refused.Keys, launch.Saves.Troubles.Select(trouble => trouble.File));

            WriteGeneration(launch, 3);
            launch.Saves.Flush();
            // Nothing counts as unwritten, although generation 3 of the refused file was not
            // stored: that file is given up for this launch, and does not wait for another try.
            Assert.False(launch.Saves.HasUnwritten);
        }
        bool OfTheFile(string name) => name.StartsWith(file, StringComparison.Ordinal);
        // A step reads "write name" or "replace name", and the name begins after the first space.
        // For "sync" IndexOf gives -1, so the slice starts at 0 and takes the whole word.
        Assert.DoesNotContain(disk.Steps, step => OfTheFile(step[(step.IndexOf(' ') + 1)..]));
        // The prefix covers the file, its .bak, and any draft or .damaged copy beside them, so a
        // stray new file would show here.
        Assert.Equal(before.Where(pair => OfTheFile(pair.Key)), folder.Contents().Where(pair => OfTheFile(pair.Key)));

        // Opened on the plain folder without refusals, so generation 2 is found as it was before
        // the trouble.
        using var mended = Open(folder.Files);
        Assert.Equal(Generation(2, file), Progress(mended)[file]);
        Assert.Empty(mended.Saves.Troubles);
    }

    /// <summary>
    /// Root may read a file whatever its mode, so the refusal that this test needs would not
    /// happen.
    /// </summary>
    [FactUnlessRoot]
    public void AFileOfModeZeroIsLeftAsItIs()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var folder = new ScratchFolder();
        WriteTwoGenerations(folder.Files);
        var path = folder.PathOf(Launch.StoreFile);
        File.SetUnixFileMode(path, UnixFileMode.None);
        using (var launch = Open(folder.Files))
        {
            Assert.Equal(1, launch.Store.GetInt("level"));
            Assert.Equal([DataTroubleKind.Refused], launch.Saves.Troubles.Select(trouble => trouble.Kind));
            // Set on purpose while the file cannot be read: the 3 must not end up on the disk, and
            // the later launch has to find 2.
            launch.Store.SetInt("level", 3);
        }
        // Gives the owner's rights back, since the next launch should read the file as usual.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        using var mended = Open(folder.Files);
        Assert.Equal(2, mended.Store.GetInt("level"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*"));
    }

    /// <summary>A power cut soon after a save could otherwise undo its renames; the seam sees the folder flushed after them.</summary>
    [Fact]
    public void ASaveEndsWithTheFolderFlushedAfterItsRenames()
    {
        var disk = new FaultyFiles(new MemoryFiles());
        using var launch = Open(disk);
        var file = launch.Saves.Open(SaveSystem.path, SaveSystem.Reads);
        // The first save has no generation before it and the second has one; both must take the
        // same three steps.
        for (var number = 1; number <= 2; number++)
        {
            // Forgets the steps of opening and of the save before, so that the list holds one
            // save.
            disk.Steps.Clear();
            file.Save(Generation(number, SaveSystem.path));
            Assert.Equal([$"write {SaveSystem.path}.new", $"replace {SaveSystem.path}", "sync"], disk.Steps);
        }
    }

    [Fact]
    public void AReadOnlyFileReadsAndIsReplacedAsAnyOther()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var folder = new ScratchFolder();
        WriteTwoGenerations(folder.Files);
        // Takes away the right to write the file. A rename over it asks for rights on the folder
        // instead, so saving can still work.
        File.SetUnixFileMode(folder.PathOf(SaveSystem.path), UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        using (var launch = Open(folder.Files))
        {
            Assert.Equal(Generation(2, SaveSystem.path), Progress(launch)[SaveSystem.path]);
            launch.Saves.Open(SaveSystem.path, SaveSystem.Reads).Save(Generation(3, SaveSystem.path));
            Assert.Empty(launch.Saves.Troubles);
        }
        Assert.Equal(Generation(3, SaveSystem.path), File.ReadAllText(folder.PathOf(SaveSystem.path)));
        // The read-only file became the backup with its content unchanged.
        Assert.Equal(Generation(2, SaveSystem.path), File.ReadAllText(folder.PathOf(SaveSystem.path + ".bak")));
    }

    [Fact]
    public void AGenerationBeforeThatIsAFolderIsSetAsideWhenAWriteNeedsItsPlace()
    {
        using var folder = new ScratchFolder();
        WriteTwoGenerations(folder.Files);
        // Puts an empty folder in the place of the backup. Generation 2 still reads, so opening
        // has no reason to look at it; the save is what needs the place.
        File.Delete(folder.PathOf(SaveSystem.path + ".bak"));
        Directory.CreateDirectory(folder.PathOf(SaveSystem.path + ".bak"));
        using (var launch = Open(folder.Files))
        {
            var file = launch.Saves.Open(SaveSystem.path, SaveSystem.Reads);
            Assert.Equal(Generation(2, SaveSystem.path), file.Text);
            file.Save(Generation(3, SaveSystem.path));
            // Reported under the backup's name and not the file's, and moved aside rather than
            // deleted.
            Assert.Equal([(SaveSystem.path + ".bak", SaveSystem.path + ".bak.damaged")],
                launch.Saves.Troubles.Select(trouble => (trouble.File, trouble.KeptAs)));
        }
        Assert.Equal(Generation(3, SaveSystem.path), File.ReadAllText(folder.PathOf(SaveSystem.path)));
        Assert.Equal(Generation(2, SaveSystem.path), File.ReadAllText(folder.PathOf(SaveSystem.path + ".bak")));
        Assert.True(Directory.Exists(folder.PathOf(SaveSystem.path + ".bak.damaged")));
    }

    [Fact]
    public void EveryDamageIsKeptBesideTheEarlierOnesAndOnlyWhenNoGenerationReadsDoesTheStoreStartAfresh()
    {
        using var folder = new ScratchFolder();
        WriteTwoGenerations(folder.Files);
        var (store, backup) = (folder.PathOf(Launch.StoreFile), folder.PathOf(Launch.StoreFile + ".bak"));
        // Damages the file alone. The launch below sets it aside as .damaged and puts generation 1
        // back in its place, which makes room for a second damage.
        File.WriteAllBytes(store, [1, 2, 3]);
        using (var launch = Open(folder.Files))
            Assert.Equal(1, launch.Store.GetInt("level"));

        File.WriteAllBytes(store, [4, 5]);
        File.WriteAllBytes(backup, [6]);
        using (var launch = Open(folder.Files))
        {
            Assert.False(launch.Store.Has("level"));
            // Both files are reported and neither is recovered, since no generation was left to
            // read.
            Assert.Equal([(Launch.StoreFile, false), (Launch.StoreFile + ".bak", false)],
                launch.Saves.Troubles.Select(trouble => (trouble.File, trouble.Recovered)));
        }
        var kept = folder.Contents();
        // The file's second damage gets the suffix -2, so it does not cover the first. The backup
        // starts a series of its own.
        string[] names = [Launch.StoreFile + ".damaged", Launch.StoreFile + ".damaged-2", Launch.StoreFile + ".bak.damaged"];
        Assert.Equal(["010203", "0405", "06"], names.Select(name => kept[name]));
    }

    [Fact]
    public void AWriteThatFailsOrDoesNotReadBackLeavesTheGoodFileAndIsTriedAgainUntilItIsWritten()
    {
        using var folder = new ScratchFolder();
        var disk = new FaultyFiles(folder.Files);
        // Reads through the plain folder and not through disk, so it tells what was really stored,
        // whatever faults are switched on.
        int Stored() => new KeyValueStore(folder.Files, Launch.StoreFile).GetInt("level");
        using (var launch = Open(disk))
        {
            launch.Store.SetInt("level", 2);
            launch.Saves.Flush();
            // The write succeeds but leaves other bytes than it was given. Reading back must
            // notice that before the good file is replaced, so 2 stays stored.
            disk.Garbles = true;
            launch.Store.SetInt("level", 3);
            launch.Saves.Flush();
            Assert.Equal(2, Stored());

            (disk.IsFull, disk.Garbles) = (true, false);
            launch.Store.SetInt("level", 4);
            // Sixty seconds are 3600 frames, but the next line allows at most 10 failures: tries
            // are spaced out and not made in each frame.
            Tick(launch, 60);
            Assert.InRange(disk.FailedWrites, 4, 10);
            Assert.Equal(2, Stored());
            // Several tries have failed by now, yet the player is told once.
            Assert.Equal([DataTroubleKind.Unsaved], launch.Saves.TakeNews().Select(trouble => trouble.Kind));

            disk.IsFull = false;
            // No value is set again here. The pending 4 has to be written by a retry within these
            // 31 seconds.
            Tick(launch, 31);
            Assert.Equal(4, Stored());
            Assert.False(launch.Saves.HasUnwritten);
            Assert.False(launch.Saves.HasNews);
        }
        // Neither the garbled nor the failed writes may leave a draft behind.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.new"));
    }

    [Fact]
    public void AQuitOnAFullDiskTriesOnceMoreAndSaysWhatIsLost()
    {
        var (disk, log) = (new FaultyFiles(new MemoryFiles()), new List<string>());
        var launch = new Launch(new LaunchOptions { Files = disk, OnLog = log.Add });
        launch.Stage.Home = new SceneDefinition("Home", _ => { });
        launch.Store.SetInt("level", 5);
        // The disk fills after the value was set, so 5 exists in memory alone when the quit comes.
        disk.IsFull = true;
        Launch.QuitAtOnce();
        Assert.True(launch.QuitRequested);
        // A full disk must not keep the player from leaving: the quit is requested and not held
        // back.
        Assert.False(launch.QuitHeld);
        launch.Dispose();
        Assert.InRange(disk.FailedWrites, 3, 9);
        Assert.Contains(log, line => line.StartsWith("The latest progress could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void AProcessKilledWhileSavingNeverLosesTheStore()
    {
        // One folder is for the process that gets killed, the other for opening its backup under
        // the store's own name.
        var (folder, before) = (Directory.CreateTempSubdirectory("zorvane").FullName, Directory.CreateTempSubdirectory("zorvane").FullName);
        var (random, last) = (new Random(1), 0);
        int Stored() => new KeyValueStore(new FolderFiles(folder), Launch.StoreFile).GetInt("count");
        for (var kill = 0; kill < 6; kill++)
        {
            var script = Path.Combine(folder, "script.txt");
            // Counts on from the last stored number, so a larger one on the disk proves that this
            // process has written. There are far more lines than it can play before it is killed.
            File.WriteAllLines(script, Enumerable.Range(last + 1, 200_000).Select(count => $"set count {count}\nwait 0.5"));
            // Needs a real process, because a thread within the test could not be cut off in the
            // middle of a write.
            using var saver = Process.Start("dotnet", [typeof(Player).Assembly.Location, "run", script, "--data", folder]);
            Assert.True(SpinWait.SpinUntil(() => Stored() > last, TimeSpan.FromMinutes(1)));
            // Up to 59 milliseconds more, so that the kills fall at different moments of a save.
            Thread.Sleep(random.Next(60));
            saver.Kill();
            // Waits for the process to end, so that the folder no longer changes while it is read.
            saver.WaitForExit();

            Assert.True(Stored() > last);
            Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
            last = Stored();

            // From the second write on, the generation before is there, whole, and older.
            var backup = Path.Combine(folder, Launch.StoreFile + ".bak");
            // The first kill can come before a second write, and then no backup exists yet. In
            // later rounds a missing one makes the copy below fail.
            if (kill == 0 && !File.Exists(backup))
                continue;
            // Under the store's name and with no backup beside it, the copy must be readable by
            // itself. Its count may be anything from 1 to the latest.
            File.Copy(backup, Path.Combine(before, Launch.StoreFile), overwrite: true);
            Assert.InRange(new KeyValueStore(new FolderFiles(before), Launch.StoreFile).GetInt("count"), 1, last);
            Assert.Empty(Directory.GetFiles(before, "*.damaged*"));
        }
        Directory.Delete(folder, recursive: true);
        Directory.Delete(before, recursive: true);
    }

    private static Launch Open(IDataFiles files) => new(new LaunchOptions { Files = files });

    /// <summary>A pipe or a device that a launch waited on would hang it for good, so it gets a minute.</summary>
    private static Task<T> Within<T>(Func<T> work) => Task.Run(work).WaitAsync(TimeSpan.FromMinutes(1));

    /// <summary>Plays so many seconds, each frame as long as the disk needs to write what the one before began.</summary>
    private static void Tick(Launch launch, double seconds)
    {
        // Sixty steps to the second. Waiting for the write after each step makes the number of
        // tries depend on played time and not on the speed of the disk.
        for (var step = 0; step < seconds * 60; step++)
        {
            launch.Step();
            // A full test run can keep the pool's threads busy for a while before the write gets one.
            Assert.True(SpinWait.SpinUntil(() => !launch.Store.IsWriting, TimeSpan.FromMinutes(1)));
        }
    }

    /// <summary>The text that generation <paramref name="number"/> of each file holds.</summary>
    private static string Generation(int number, string file) => file switch
    {
        Launch.StoreFile => $"level {number}, name gen{number}",
        Consent => $"applies {number}, purposes {new string((char)('0' + number), 11)}",
        _ => Json.WriteIndented(new SaveDataFields { totalCash = 10 * number, currentLevelNewMode = number }),
    };

    /// <summary>What <see cref="Progress"/> tells of a file that has no generation.</summary>
    private static string? Afresh(string file) => file switch
    {
        Launch.StoreFile => "level 0, name ",
        Consent => "applies 0, purposes ",
        _ => null,
    };

    /// <summary>
    /// Gives each file's content in the same form as Generation, so the two can be compared as
    /// text. Opening consent and the save here also lets launch.Saves find trouble with them.
    /// </summary>
    private static Dictionary<string, string?> Progress(Launch launch)
    {
        var consent = new KeyValueStore(launch.Saves, Consent);
        return new()
        {
            [Launch.StoreFile] = $"level {launch.Store.GetInt("level")}, name {launch.Store.GetString("name")}",
            [Consent] = $"applies {consent.GetInt("IABTCF_gdprApplies")}, purposes {consent.GetString("IABTCF_PurposeConsents")}",
            [SaveSystem.path] = launch.Saves.Open(SaveSystem.path, SaveSystem.Reads).Text,
        };
    }

    /// <summary>Two launches that each leave a generation of every file, as play does.</summary>
    private static void WriteTwoGenerations(IDataFiles files)
    {
        for (var number = 1; number <= 2; number++)
        {
            // Closed at the end of each round, so generation 1 is on the disk before 2 is set and
            // becomes the backup when 2 is written.
            using var launch = Open(files);
            WriteGeneration(launch, number);
        }
    }

    private static void WriteGeneration(Launch launch, int number)
    {
        var consent = new KeyValueStore(launch.Saves, Consent);
        launch.Store.SetInt("level", number);
        launch.Store.SetString("name", $"gen{number}");
        consent.SetInt("IABTCF_gdprApplies", number);
        // Eleven times the digit of the generation, so 2 gives 22222222222. This works for single
        // digits, and Generation builds its text in the same way.
        consent.SetString("IABTCF_PurposeConsents", new string((char)('0' + number), 11));
        launch.Saves.Open(SaveSystem.path, SaveSystem.Reads).Save(Generation(number, SaveSystem.path));
    }

    /// <summary>Damages the file in place, and gives what then lies there, as <see cref="ScratchFolder.Contents"/> tells it.</summary>
    private static string Damage(string path, string file, string damage, Random random)
    {
        // These kinds are made by the file system and not from bytes, and reading them back whole
        // could take very long or not end. They return early, described by Describe.
        switch (damage)
        {
            case "too large":
                // Sparse, as a crash can leave a file: it takes no room, and a read of it would take 1.5 GB.
                using (var stream = new FileStream(path, FileMode.Create))
                    stream.SetLength(1_500_000_000);
                return ScratchFolder.Describe(path);
            case "endless device":
                File.Delete(path);
                File.CreateSymbolicLink(path, "/dev/zero");
                return ScratchFolder.Describe(path);
            case "pipe":
                File.Delete(path);
                // Reading a pipe waits until something writes to it, which nothing does here.
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                return ScratchFolder.Describe(path);
        }

        var bytes = File.ReadAllBytes(path);
        // Chooses the text that suits the file: key-value stores and the save have different
        // shapes, and a wrong type has to sit in a field that the file really has.
        byte[] Text(string settings, string save) => Encoding.UTF8.GetBytes(file == SaveSystem.path ? save : settings);
        // Swaps one byte for 0xFF, which does not occur in valid UTF-8, and leaves the length as
        // it was.
        byte[] Replaced(int at) => [.. bytes[..at], 0xFF, .. bytes[(at + 1)..]];
        // A cut keeps from 0 to one less than all the bytes, so at least one is missing. The
        // invalid byte goes either right after the first quote, into a key, or over the last digit
        // in the file.
        var damaged = damage switch
        {
            _ when damage.StartsWith("cut short", StringComparison.Ordinal) => bytes[..random.Next(bytes.Length)],
            "zeros" => new byte[bytes.Length],
            "empty" => [],
            "null" => Text("null", "null"),
            "[5]" => Text("[5]", "[5]"),
            "text for a number" => Text("""{ "level": { "int": "2" } }""", """{ "currentLevelNewMode": "2" }"""),
            "number out of range" => Text("""{ "level": { "int": 3000000000 } }""", """{ "currentLevelNewMode": 3000000000 }"""),
            "invalid byte in a key" => Replaced(Array.IndexOf(bytes, (byte)'"') + 1),
            "invalid byte in a value" => Replaced(Array.FindLastIndex(bytes, letter => char.IsAsciiDigit((char)letter))),
            "random bytes" => RandomBytes(random, 1 << 20),
            _ => null,
        };
        // The "folder" case has no bytes. It becomes a folder with one file, and the hex returned
        // is that file's, the same as Describe gives for it.
        if (damaged is null)
        {
            File.Delete(path);
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "a folder");
            return Convert.ToHexString(Encoding.UTF8.GetBytes("a folder"));
        }
        File.WriteAllBytes(path, damaged);
        return Convert.ToHexString(damaged);

        static byte[] RandomBytes(Random random, int count)
        {
            var bytes = new byte[count];
            random.NextBytes(bytes);
            return bytes;
        }
    }

    /// <summary>A folder of the player's on the disk, gone with the test.</summary>
    private sealed class ScratchFolder : IDisposable
    {
        /// <summary>
        /// This property hides the Path class within ScratchFolder, so the members below write
        /// System.IO.Path in full.
        /// </summary>
        public string Path { get; } = Directory.CreateTempSubdirectory("zorvane-store").FullName;
        public FolderFiles Files => new(Path);

        public string PathOf(string name) => System.IO.Path.Combine(Path, name);

        /// <summary>
        /// Every file's bytes by name; a folder's by its name and the name of the file within; a link's by where it leads, and what
        /// is too large or no file by what the storage makes of it, never by a read.
        /// </summary>
        public SortedDictionary<string, string> Contents() => new(Directory.EnumerateFileSystemEntries(Path).ToDictionary(
            entry => System.IO.Path.GetFileName(entry), Describe), StringComparer.Ordinal);

        public static string Describe(string entry)
        {
            // Asked before anything else, because Directory.Exists and a read would follow the
            // link and describe its target instead.
            if (new FileInfo(entry).LinkTarget is { } target)
                return $"a link to {target}";
            if (Directory.Exists(entry))
                return Convert.ToHexString(File.ReadAllBytes(System.IO.Path.Combine(entry, "inside")));
            try
            {
                // Reads through the app's own storage, which refuses a pipe or a huge file with a
                // DamagedFileException. Its message then stands for the content, so before and
                // after can still be compared.
                var files = new FolderFiles(System.IO.Path.GetDirectoryName(entry)!);
                return Convert.ToHexString(files.Read(System.IO.Path.GetFileName(entry))!);
            }
            catch (DamagedFileException error)
            {
                return error.Message;
            }
        }

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
