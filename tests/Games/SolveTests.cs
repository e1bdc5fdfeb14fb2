namespace Zorvane.Tests;

/// <summary>A solution asked for on a game opened at its first screen, as a script's bare <c>open ID</c> does.</summary>
public sealed class SolveTests
{
    [Fact]
    public void WaitsForALevelThatIsStillLoading()
    {
        using var player = new Player();
        player.Open("thief");
        player.Solve();
    }

    [Fact]
    public void SaysSoWhenAMenuHoldsNoLevel()
    {
        using var player = new Player();
        player.Open("colour-rings");
        var refusal = Assert.Throws<PlayException>(player.Solve);
        Assert.Contains("open it with a level number", refusal.Message);
    }
}
