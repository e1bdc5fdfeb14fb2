/*
 * Runs the notices script under Node as a process of its own and checks its exit code, the file it
 * writes and its error text. A test lays out a made-up package or an earlier copy in a temporary
 * folder; Notices then writes an assets file that points there, starts the script and returns what
 * came of it. Node has to be on the path, and the tests have to run from somewhere below the
 * repository root.
 */
using System.Diagnostics;

namespace Zorvane.Tests;

/// <summary>The build's notices step, run on a package folder of its own: no shipped package goes without its licence.</summary>
public sealed class NoticesTests : IDisposable
{
    private static readonly string Root = FindRoot();
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's files, and Dispose
    /// clears them away.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("notices-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("MIT", null, 0, "Permission is hereby granted")]
    [InlineData("MIT", "Our own words, as the package gives them.", 0, "Our own words, as the package gives them.")]
    [InlineData("Unheard-1.0", null, 1, "Fake 1.0.0 is under Unheard-1.0, which has no text")]
    [InlineData("", null, 1, "Fake 1.0.0 names no licence and carries no licence file")]
    public void APackageGetsTheTextItCarriesOrTheStandardTextOfItsExpressionOrFailsTheBuild(
        string expression, string? licenceFile, int exitCode, string expected)
    {
        // The lower-case path must match the one that Notices writes into the assets file, or the
        // script would not find the package.
        var package = Directory.CreateDirectory(Path.Combine(folder, "packages", "fake", "1.0.0")).FullName;
        // An empty expression leaves the element out altogether, which is the case of a package
        // that names no licence.
        var licence = expression == "" ? "" : $"<license type=\"expression\">{expression}</license>";
        File.WriteAllText(Path.Combine(package, "fake.nuspec"),
            $"<package><metadata><id>Fake</id><version>1.0.0</version>{licence}<authors>Someone</authors></metadata></package>");
        if (licenceFile is not null)
            File.WriteAllText(Path.Combine(package, "LICENSE.txt"), licenceFile + "\r\n");

        var (code, output, errors) = Notices("--packages", "Fake/1.0.0");

        // The script's error text goes along as the message, so a wrong exit code explains itself.
        Assert.True(code == exitCode, errors);
        Assert.Contains(expected, exitCode == 0 ? output : errors);
        if (exitCode == 0)
            Assert.Matches(@"\n  Fake +1\.0\.0 +MIT\n", output);
    }

    [Fact]
    public void ACopyThatNoLongerMatchesWhatTheBuildShipsFailsIt()
    {
        var copy = Path.Combine(folder, "THIRD-PARTY-NOTICES");
        File.WriteAllText(copy, "an older list\n");
        Assert.Equal(1, Notices("--packages", "", "--expect", copy).Code);

        // The script's own output becomes the expected copy, so the test holds whatever the
        // wording of the list.
        var (_, written, _) = Notices("--packages", "");
        File.WriteAllText(copy, written);
        Assert.Equal(0, Notices("--packages", "", "--expect", copy).Code);
    }

    private (int Code, string Output, string Errors) Notices(params string[] options)
    {
        // With two dollar signs single braces are plain JSON and double ones insert a value;
        // backslashes in a Windows path are doubled to stay valid JSON.
        File.WriteAllText(Path.Combine(folder, "assets.json"), $$"""
            { "packageFolders": { "{{Path.Combine(folder, "packages").Replace("\\", "\\\\")}}": {} },
              "libraries": { "Fake/1.0.0": { "type": "package", "path": "fake/1.0.0" } } }
            """);
        var output = Path.Combine(folder, "written");
        var start = new ProcessStartInfo("node") { WorkingDirectory = Root, RedirectStandardError = true };
        foreach (var argument in (string[])[Path.Combine(Root, "tools/Notices/notices.mjs"),
                     "--assets", Path.Combine(folder, "assets.json"), "--out", output, .. options])
            start.ArgumentList.Add(argument);
        using var node = Process.Start(start)!;
        // Reads to the end before waiting: if the script filled the pipe while nobody read it,
        // both processes would wait for ever.
        var errors = node.StandardError.ReadToEnd();
        node.WaitForExit();
        return (node.ExitCode, File.Exists(output) ? File.ReadAllText(output) : "", errors);
    }

    /// <summary>
    /// Climbs from the test binaries' folder until the script is found below one of its parents,
    /// and throws if the top is reached without it.
    /// </summary>
    private static string FindRoot()
    {
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            if (File.Exists(Path.Combine(at.FullName, "tools/Notices/notices.mjs")))
                return at.FullName;
        }
        throw new InvalidOperationException("the tests run outside the repository");
    }
}
