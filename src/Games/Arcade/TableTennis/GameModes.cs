namespace Zorvane.Games.Arcade.TableTennis;

internal static class GameModes
{
    public enum PlayMode
    {
        Players,
        Bot,
    }

    public enum Player
    {
        /// <summary>The lower, red side.</summary>
        Player1,

        /// <summary>The upper, blue side.</summary>
        Player2,
        Bot,
    }

    public enum Difficulty
    {
        Easy,
        Medium,
        Hard,
    }
}
