/*
 * Checks how DataFolder.Claim takes a folder, frees it and refuses it, on real files in two
 * temporary folders. One is the folder to be claimed; the other lies outside it and holds what a
 * link or a bad path leads to, so that a write that strays shows there. The test class is made
 * anew for each case, so no case sees another's files, and Dispose deletes both folders
 * afterwards.
 */
namespace Zorvane.Tests.App;

public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zorvane-folder").FullName;
    private readonly string outside = Directory.CreateTempSubdirectory("zorvane-outside").FullName;

    private string LockPath => Path.Combine(folder, DataFolder.LockName);

    /// <summary>What stands where the lock belongs, and what the player is told of it.</summary>
    public static TheoryData<string, string> LockCases => new()
    {
        { "second copy", "another copy is already using the data folder" },
        { "folder named lock", "\"lock\" in the data folder {0} is a folder, where a plain file belongs" },
        { "link named lock", "\"lock\" in the data folder {0} is a link, where a plain file belongs" },
        { "file that may not be opened", "the lock file {1} cannot be opened: Access to the path" },
    };

    [Theory]
    [MemberData(nameof(LockCases))]
    public void ALockThatCannotBeHadIsToldAsWhatStandsInTheWay(string standing, string told)
    {
        // Held until the test ends, so the claim below meets a lock in use. In the other cases it
        // is null, which using accepts.
        using var first = standing == "second copy" ? DataFolder.Claim(folder) : null;
        // The folder is given something inside, so that the last assertion can tell whether the
        // claim cleared it away.
        if (standing == "folder named lock")
            Directory.CreateDirectory(Path.Combine(LockPath, "kept"));
        // The target does not exist: opening the lock through the link to create it would make a
        // file in the outside folder, which must still be empty at the end.
        if (standing == "link named lock")
            File.CreateSymbolicLink(LockPath, Path.Combine(outside, "target"));
        if (standing == "file that may not be opened")
        {
            File.WriteAllBytes(LockPath, []);
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(LockPath, UnixFileMode.None);
        }

        // A privileged process opens a file of mode 000 all the same: the refusal that another user meets stands in for it.
        var refuses = standing == "file that may not be opened" && (Environment.IsPrivilegedProcess || OperatingSystem.IsWindows());
        // Refuse takes the place of the call that opens the lock, so the wording is checked even
        // where file modes stop nobody.
        var refusal = Assert.Throws<StartUpException>(() => refuses ? DataFolder.Claim(folder, Refuse) : DataFolder.Claim(folder));

        // {0} becomes the folder and {1} the lock's path; a text without either is compared as it
        // is.
        Assert.Contains(string.Format(told, folder, LockPath), refusal.Message, StringComparison.Ordinal);
        if (standing != "second copy")
            Assert.DoesNotContain("another copy", refusal.Message, StringComparison.Ordinal);
        Assert.Empty(Directory.EnumerateFileSystemEntries(outside));
        Assert.True(standing != "folder named lock" || Directory.Exists(Path.Combine(LockPath, "kept")));
    }

    [Fact]
    public void AFolderIsFreeAgainOnceItsCopyHasEnded()
    {
        DataFolder.Claim(folder).Dispose();
        using var again = DataFolder.Claim(folder);
        Assert.Equal(folder, again.Location);
        // Looked at while the second claim is held: the lock is the only entry, so the probe has
        // left nothing behind.
        Assert.Equal([DataFolder.LockName], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void ALinkPlantedByTheProbesNameIsNeverWrittenThrough()
    {
        var target = Path.Combine(outside, "target");
        File.WriteAllText(target, "kept");
        // The claim runs in this same process, so the process number gives the very name that the
        // probe will use.
        var probe = Path.Combine(folder, $"probe-{Environment.ProcessId}");
        File.CreateSymbolicLink(probe, target);

        using var claimed = DataFolder.Claim(folder);

        Assert.Equal("kept", File.ReadAllText(target));
        Assert.False(Path.Exists(probe));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsToldAsUnwritable()
    {
        var plainFile = Path.Combine(outside, "a file");
        File.WriteAllText(plainFile, "kept");
        // No folder can be made beneath a plain file, whoever runs the test, so this needs no file
        // modes.
        var refusal = Assert.Throws<StartUpException>(() => DataFolder.Claim(Path.Combine(plainFile, "data")));
        Assert.StartsWith($"the data folder {plainFile}/data cannot be written: ", refusal.Message, StringComparison.Ordinal);
        Assert.Equal("kept", File.ReadAllText(plainFile));
    }

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    private static FileStream Refuse(string path) => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
}
