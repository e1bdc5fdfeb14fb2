namespace Zorvane.Games.Arcade.Ludo;

/// <summary>The first player is red; the second player and the computer are both blue.</summary>
internal enum PlayerLudo
{
    None,
    Player1,
    Player2,
    AI,
}

internal enum GameStateLudo
{
    Player1Turn,
    Player2Turn,
    AITurn,
    GameOver,
}

internal enum DifficultyLudo
{
    Easy,
    Medium,
    Hard,
}
