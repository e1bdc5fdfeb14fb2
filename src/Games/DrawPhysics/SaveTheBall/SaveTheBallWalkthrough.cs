/*
 * Plays the game by script: Prepare writes progress, Solve taps in the winning order, and Tour
 * skips ahead, asks for a hint and then taps in reverse to lose.
 */
namespace Zorvane.Games.DrawPhysics.SaveTheBall;

internal sealed class SaveTheBallWalkthrough : Walkthrough
{
    public override int LevelCount => BallLevel.Count;
    public override float? MidPlayDelay => 2.3f;

    private static SaveBallGamePlayManager Manager => SaveBallGamePlayManager.inst!;

    /// <summary>Taps the bodies with these places in the winning order, each as soon as it may be tapped and the pause is over.</summary>
    public static void Tap(IPlayer player, IEnumerable<int> order, float pause = 0)
    {
        foreach (var body in order.Select(index => Manager.SLS.AllObjs[index]))
        {
            player.WaitUntil(() => Manager.TakesTaps && body.Enabled);
            player.Wait(pause);
            player.TapWorld(body.Node.Position);
        }
    }

    public override void Prepare(int level)
    {
        // Levels count from 1 here and from 0 in the save, so level 3 is stored as 2; a running
        // SaveSystem then has to load the file again.
        SaveSystem.File.Save(Json.Write(new SaveDataFields { currentLevelNewMode = level - 1 }));
        SaveSystem.Instance?.LoadJSON();
    }

    public override void Solve(IPlayer player) => Tap(player, Enumerable.Range(0, Manager.SLS.AllObjs.Length));

    public override void Tour(IPlayer player)
    {
        // Two skips pass the guided levels, which hide the hint button.
        for (var level = 1; level < 3; level++)
        {
            player.Click("Skip");
            player.WatchVideo();
        }
        player.Click("Hint");
        player.Wait(0.8f);
        player.Shot("hint");
        // The retry ends the guidance, under which the reversed taps would wait for a body that is
        // not enabled.
        player.Click("Retry");
        Tap(player, Enumerable.Range(0, Manager.SLS.AllObjs.Length).Reverse());
        player.WaitUntil(() => Manager.Outcome is not null);
        player.Wait(0.5f);
        player.Shot("hit");
        player.ShotWhenSeen("Level failed", "failed");
    }
}
