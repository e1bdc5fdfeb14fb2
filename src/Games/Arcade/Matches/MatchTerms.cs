namespace Zorvane.Games.Arcade;

/// <summary>The names under which a game's matches are reported and counted.</summary>
/// <param name="WinsKey">The stored count of the matches that the player has won.</param>
/// <param name="FirstLevel">The level number that is reported before any win.</param>
internal sealed record MatchTerms(string Label, GameName Game, GameType Type, string WinsKey, int FirstLevel = 1)
{
    public int Wins => Math.Clamp(Store.GetInt(WinsKey), 0, int.MaxValue - 1);
}
