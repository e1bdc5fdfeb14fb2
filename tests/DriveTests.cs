using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;

namespace Zorvane.Tests;

public sealed class DriveTests
{
    /// <summary>The third level end of a fresh install asks for a rating, and one after the gate's three minutes shows an ad.</summary>
    [Fact]
    public void AScriptSitsThroughTheRatingAndAPacedAdUnasked()
    {
        string[] steps =
        [
            "open wood-screws 1", "solve", "click Next", "solve", "click Next", "solve", "click Next",
            $"scene {HubScene.Name}", "wait 190", "open wood-screws 4", "solve", "click Next", "get HasRateShown", "events",
        ];
        var (output, errors) = (new StringWriter(), new StringWriter());
        Assert.True(Script.Run(new StringReader(string.Join('\n', steps)), new PlayerOptions(), output, errors), errors.ToString());

        var lines = output.ToString().Split('\n');
        Assert.Contains("HasRateShown\t1", lines);
        Assert.Contains(lines, line => line.EndsWith("opened format=Interstitial"));
    }

    /// <summary>
    /// Countdowns of no seconds from the server would ask for an ad every frame: an hour of play, after one tap that sends the
    /// guide away, gets them at the pace of the defaults, a minute apart, in a toy's idle countdown and in a game's own.
    /// </summary>
    [Theory]
    [InlineData("pop-it")]
    [InlineData("fruit-merge")]
    public void AnHourOfPlayWithCountdownsOfNoSecondsGetsAnAdAMinute(string id)
    {
        var files = new MemoryFiles();
        files.WriteText(LocalRemoteConfig.FileName, """{ "timer": "0", "adtimer": "0", "targetLvl": "3", "selectionSorting": "1" }""");
        string[] steps = [$"open {id} 1", "tap 540 960", .. Enumerable.Repeat("wait 600\nevents", 6)];
        var (output, errors) = (new StringWriter(), new StringWriter());
        Assert.True(Script.Run(new StringReader(string.Join('\n', steps)), new PlayerOptions { Files = files }, output, errors),
            errors.ToString());

        // Each listing holds the record so far, so an ad may be listed more than once.
        var opened = output.ToString().Split('\n').Where(line => line.EndsWith("opened format=Interstitial", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split('\t')[0], CultureInfo.InvariantCulture)).Distinct().Order().ToList();
        Assert.InRange(opened.Count, 50, 61);
        Assert.All(opened.Zip(opened.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 59, 70));
    }

    /// <summary>A second run on a folder in use is turned away, and the first one's win is kept whole.</summary>
    [Fact]
    public void TwoRunsOnOneFolderDoNotLoseAWin()
    {
        var folder = Directory.CreateTempSubdirectory("zorvane-drive").FullName;
        using (var first = StartDrive("run", "-", "--data", folder))
        {
            // Once it answers, the first run holds the folder: it claims it before it plays a step.
            first.StandardInput.WriteLine("set probe 1\nget probe");
            Assert.Equal("probe\t1", first.StandardOutput.ReadLine());

            var (code, _, errors) = Finish(StartDrive("run", "-", "--data", folder), "set won 2");
            Assert.Equal(2, code);
            Assert.Contains($"another copy is already using the data folder {folder}.", errors, StringComparison.Ordinal);

            Assert.Equal(0, Finish(first, "set won 1").Code);
        }
        Assert.Equal(1, new KeyValueStore(new FolderFiles(folder), Launch.StoreFile).GetInt("won"));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A run that cannot keep its progress fails and says why: here a plain file stands where a folder must go, or a folder
    /// where a file must go, which stop root as well as a user.
    /// </summary>
    [Theory]
    [InlineData("a file where the folder must go", "cannot be written")]
    [InlineData("a folder where the store's draft must go", "The progress of the play could not be saved in")]
    public void ARunThatCannotSaveFailsAndSaysSo(string obstacle, string told)
    {
        var scratch = Directory.CreateTempSubdirectory("zorvane-drive").FullName;
        var folder = Path.Combine(scratch, "data");
        if (obstacle == "a file where the folder must go")
            File.WriteAllText(folder, "kept");
        else
            Directory.CreateDirectory(Path.Combine(folder, Launch.StoreFile + ".new"));

        try
        {
            RunFailsAndSays(folder, told);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>The same for a read-only folder, which keeps out a user but not root.</summary>
    [FactUnlessRoot]
    [UnsupportedOSPlatform("windows")]
    public void ARunInAReadOnlyFolderFailsAndSaysSo()
    {
        var scratch = Directory.CreateTempSubdirectory("zorvane-drive").FullName;
        var folder = Directory.CreateDirectory(Path.Combine(scratch, "data")).FullName;
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            RunFailsAndSays(folder, "cannot be written");
        }
        finally
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>A run on the folder ends with a failure, told in a line and not as a fault's stack.</summary>
    private static void RunFailsAndSays(string folder, string told)
    {
        var (code, _, errors) = Finish(StartDrive("run", "-", "--data", folder), "set won 1");
        Assert.NotEqual(0, code);
        Assert.Contains(told, errors, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", errors, StringComparison.Ordinal);
    }

    /// <summary>A store that the system refuses to read is never written, so a run on it has lost its progress, and fails.</summary>
    [Fact]
    public void ARunOnARefusedStoreFailsAndLeavesItAsItIs()
    {
        var files = new MemoryFiles();
        files.WriteText(Launch.StoreFile, """{ "won": { "int": 0 } }""");
        var refusing = new FaultyFiles(files) { Refused = { [Launch.StoreFile] = new UnauthorizedAccessException("Permission denied") } };
        var (output, errors) = (new StringWriter(), new StringWriter());

        Assert.False(Script.Run(new StringReader("set won 1"), new PlayerOptions { Files = refusing }, output, errors));
        Assert.Contains($"({Launch.StoreFile} cannot be read: Permission denied)", errors.ToString(), StringComparison.Ordinal);
        Assert.Equal("""{ "won": { "int": 0 } }""", files.ReadText(Launch.StoreFile));
    }

    private static Process StartDrive(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Player).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    /// <summary>Gives the run its last steps, ends its script, and waits for its end.</summary>
    private static (int Code, string Output, string Errors) Finish(Process drive, string steps)
    {
        drive.StandardInput.WriteLine(steps);
        drive.StandardInput.Close();
        var errors = drive.StandardError.ReadToEndAsync();
        var output = drive.StandardOutput.ReadToEnd();
        Assert.True(drive.WaitForExit(TimeSpan.FromMinutes(2)));
        return (drive.ExitCode, output, errors.Result);
    }
}
