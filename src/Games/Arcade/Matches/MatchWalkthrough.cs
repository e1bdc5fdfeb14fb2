namespace Zorvane.Games.Arcade;

/// <summary>Plays match after match, since chance has a say in each, until one is won.</summary>
internal abstract class MatchWalkthrough : Walkthrough
{
    private const int MostMatches = 30;

    public override bool IsWon => Manager.RedWinPanel.Active;

    private static MatchManager Manager => Scenes.Find<MatchManager>()!;

    public override void Solve(IPlayer player) => PlayUntil(player, toWin: true);

    public override void Tour(IPlayer player)
    {
        PlayUntil(player, toWin: false);
        player.Wait(1);
        player.Shot("lost");
    }

    /// <summary>Makes the player's moves, good ones or bad ones, until the match is over.</summary>
    protected abstract void PlayMatch(IPlayer player, bool toWin);

    private void PlayUntil(IPlayer player, bool toWin)
    {
        for (var match = 0; match < MostMatches; match++)
        {
            var manager = Manager;
            PlayMatch(player, toWin);

            // A draw reloads the scene by itself.
            player.WaitUntil(() => manager.ShowsResult || !manager.IsAlive());
            if (manager.IsAlive() && IsWon == toWin)
                return;
            player.Wait(0.5f);
            if (manager.IsAlive())
                player.Click("Replay");
            player.Wait(0.5f);
        }
    }
}
