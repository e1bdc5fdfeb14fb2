/*
 * Plays the game by dragging, for a full run to the end or a short tour with a picture and a visit
 * to the menu.
 */
namespace Zorvane.Games.Logic.NumberSlide;

internal sealed class NumberSlideWalkthrough : Walkthrough
{
    private static readonly IReadOnlyList<MoveDirection> Round = [MoveDirection.DOWN, MoveDirection.LEFT, MoveDirection.DOWN,
        MoveDirection.RIGHT];

    /// <summary>
    /// False while there is no screen yet. A stuck board counts as won, as in the screen's own
    /// report.
    /// </summary>
    public override bool IsWon => MergeNumberUIM.Instance?.panelGameOver.Active == true;

    public static void Swipe(IPlayer player, MoveDirection direction)
    {
        player.Drag(0.08f, default(Vector2), direction.Step() * 160);
        player.Wait(0.22f);
    }

    /// <summary>Gathers the blocks along the bottom, with a rare move upwards, until the board is stuck.</summary>
    public override void Solve(IPlayer player)
    {
        // Move 40, and every 41st after it, goes up to free a bottom-heavy board.
        for (var move = 0; !IsWon; move++)
            Swipe(player, move % 41 == 40 ? MoveDirection.UP : Round[move % Round.Count]);
    }

    public override void Tour(IPlayer player)
    {
        Swipe(player, MoveDirection.DOWN);
        player.Shot("second-step");
        player.Visit("Menu", "menu", "Resume");
    }
}
