/*
 * Plays red's side of a match through the same clicks and taps a person would use. PlayMatch rolls
 * when the roll control is shown and otherwise taps an offered token ranked by Worth, then
 * AwaitRed waits out the moves and blue's turn.
 */
namespace Zorvane.Games.Arcade.Ludo;

internal sealed class LudoWalkthrough : MatchWalkthrough
{
    /// <summary>
    /// The limit in seconds for one wait, which can span several blue rolls.
    /// </summary>
    private const float LongestTurn = 90;

    /// <summary>Waits until red has something to do, or the match is over.</summary>
    public static void AwaitRed(IPlayer player, LudoManager manager) => player.WaitUntil(
        () => manager.currentState == GameStateLudo.GameOver || manager.redPlayer._onDice.Active
            || manager.redPlayer.myTokens.Exists(static token => token.IsOffered),
        LongestTurn);

    public override void Tour(IPlayer player)
    {
        player.Click("Roll");
        player.Wait(0.15f);
        player.Shot("rolling");
        player.Wait(1.6f);
        player.Shot("choosing");
        base.Tour(player);
    }

    protected override void PlayMatch(IPlayer player, bool toWin)
    {
        var manager = Scenes.Find<LudoManager>()!;
        var red = manager.redPlayer;
        // The wait runs after each action, so the next pass starts with a roll or an offer ready,
        // or the loop ends.
        for (; manager.currentState != GameStateLudo.GameOver; AwaitRed(player, manager))
        {
            player.Wait(0.3f);
            if (red._onDice.Active)
                player.Click("Roll");
            else
                player.Tap(red.myTokens.Where(token => token.IsOffered).MaxBy(token => (toWin ? 1 : -1) * Worth(token))!.Node);
        }
    }

    /// <summary>
    /// Ranks a goal at 200, a capture at 100, leaving the yard at 0, and other moves by progress:
    /// step 20 gives 12, step 3 gives -5. Playing to lose flips the sign, so the lowest is taken.
    /// </summary>
    private static int Worth(LudoToken token)
    {
        if (token.isLocked)
            return 0;
        var target = token.player.myWayPoints[token.stepNum + token.player.steps];
        return target.isWinPlace ? 200 : !target.isSafePlace && target.Tokens.Any(other => !other.player.isRed) ? 100 : token.stepNum - 8;
    }
}
