/*
 * Phases of a play; Prepare comes first, so it is GameManager's state before StartEvent.
 */
namespace Zorvane.Games.Merge.ColourRings;

internal enum GameState
{
    Prepare,
    Playing,
    Paused,
    PreGameOver,
    GameOver,
}
