namespace Zorvane.Games.Numbers;

internal enum LastChanceType
{
    Numbers,
    CrossLines,
    LinesHorizontal,
    LinesVertical,
    Explosion,
}

/// <summary>The rescue that is offered when a game is over.</summary>
/// <param name="MaxNumber">For <see cref="LastChanceType.Numbers"/>: the highest number that is cleared.</param>
/// <param name="LinesCount">For rows and columns: how many are cleared.</param>
internal sealed record LastChance(LastChanceType LastChanceType, int MaxNumber = 4, int LinesCount = 1);
