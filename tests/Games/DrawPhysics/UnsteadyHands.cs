namespace Zorvane.Tests;

/// <summary>How a level fares under the unsteady hands of a verify run, which must win four plays of five.</summary>
internal static class UnsteadyHands
{
    private const int Plays = 5;

    /// <summary>The hands are those that a verify run with this seed uses.</summary>
    public static int Wins(string id, int level, int fps, int seed) => Enumerable.Range(seed * Plays, Plays)
        .Count(jitter => Verify.Failure(Player.FindGame(id), level, new PlayerOptions { Fps = fps, Seed = seed, Jitter = jitter }) is null);
}
