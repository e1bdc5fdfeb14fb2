using System.Globalization;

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
}
