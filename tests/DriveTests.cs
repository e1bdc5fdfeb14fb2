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
}
