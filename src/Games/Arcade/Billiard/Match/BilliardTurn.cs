namespace Zorvane.Games.Arcade.Billiard;

internal enum BilliardTurn
{
    /// <summary>The player.</summary>
    RedTurn,

    /// <summary>The computer.</summary>
    BlueTurn,
}
