/*
 * Plays the game through the pointer, as a person would, for screenshots and whole matches.
 * PlayMatch waits for the player's turn, asks ShotFinder for a shot and hands it to Shoot, which
 * drags with Aim and lets go. A shot is a vector in world units: its direction is where the cue
 * ball goes, its length the power.
 */
using static Zorvane.Games.Arcade.Billiard.BilliardBall;

namespace Zorvane.Games.Arcade.Billiard;

internal sealed class BilliardWalkthrough : MatchWalkthrough
{
    private const int MostShots = 150;
    private const int AimCorrections = 8;

    /// <summary>
    /// Searched for on each use, so that it finds the cue of the current scene after a reload.
    /// </summary>
    private static BilliardCue Cue => Scenes.Find<BilliardCue>()!;

    /// <summary>Draws the cue back and, with an eye on the aim line, corrects the hand until the shot is the one that was meant.</summary>
    public static void Aim(IPlayer player, Vector2 shot)
    {
        var cue = Cue;
        var hand = Camera.Main.ToCanvas(cue.cueBall.Node.Position);
        player.Press(hand);
        // Pulls back against the shot; dividing by UnitSize turns world units into canvas units.
        player.Glide(0.5f, [hand, hand -= shot / Camera.Main.UnitSize]);
        // The sum is zero when the drag is exactly opposite to the shot. For a shot of (0, 4) and
        // a drag of (0, -3.5) it is (0, 0.5), so the hand goes down by another half unit.
        // Corrections are needed because the view widens during the drag.
        for (var i = 0; i < AimCorrections && cue.isAiming; i++)
            player.Move(hand -= (shot + cue.direction_1 * cue.d) / Camera.Main.UnitSize);
    }

    public static void Shoot(IPlayer player, Vector2 shot)
    {
        Aim(player, shot);
        player.Release();
    }

    /// <summary>False if the match ends first.</summary>
    public static bool AwaitTurn(IPlayer player)
    {
        var cue = Cue;
        player.WaitUntil(() => cue._billiardManager.isGameOver || cue.IsReady, 120);
        player.Wait(0.6f);
        return !cue._billiardManager.isGameOver;
    }

    public override void Tour(IPlayer player)
    {
        player.Wait(2.6f);
        player.Shot("your-turn");
        Aim(player, new(0.05f, 4));
        player.Shot("aiming");
        player.Release();
        player.Wait(1.1f);
        player.Shot("break");
        // Either the turn has passed to the computer, or a potted red has let the player shoot
        // again.
        player.WaitUntil(() => Cue._billiardTurnManager.billiardTurn == BilliardTurn.BlueTurn || Cue.IsReady);
        player.Wait(0.6f);
        player.Shot("after-break");
        base.Tour(player);
    }

    /// <summary>The way to lose is to go for the black too early.</summary>
    protected override void PlayMatch(IPlayer player, bool toWin)
    {
        for (var shot = 0; shot < MostShots && AwaitTurn(player); shot++)
        {
            // Potting the black with fewer than seven red points loses, so a match meant to be
            // lost aims at it from the start.
            var wanted = toWin && Cue._billiardManager.RedPoints < BilliardManager.BallsASide ? BallType.RedBall : BallType.BlackBall;
            var inPlay = Scenes.FindAll<BilliardBall>().Where(ball => !ball.IsPotted).ToList();
            Shoot(player, ShotFinder.Best(
                Cue.cueBall.Node.Position,
                [.. inPlay.Where(ball => ball.ballType == wanted).Select(ball => ball.Node.Position)],
                [.. inPlay.Select(ball => ball.Node.Position)]));
        }
    }
}
