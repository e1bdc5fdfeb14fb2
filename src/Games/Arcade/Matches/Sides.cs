namespace Zorvane.Games.Arcade;

/// <summary>The sides of the grid games: the player, a second person, the computer.</summary>
internal enum PlayerEnum
{
    None,
    Player1,
    Player2,
    AI,
}

internal enum GameStateEnum
{
    Player1Turn,
    Player2Turn,
    AITurn,
    GameOver,
}

internal enum DifficultyEnum
{
    Easy,
    Medium,
    Hard,
}
