/*
 * Plays a level by dragging lines in the world: the hint path of each runner to win, or a straight
 * line from start to toilet to lose. Prepare sets the stored progress first; Solve and Lose then
 * wait until no monster is tweening and draw for one runner after another.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

internal sealed class ToiletRaceWalkthrough : TrilogyWalkthrough
{
    /// <summary>World units a second.</summary>
    private const float Pace = 9;

    /// <summary>
    /// Loaded from levelPlaying on each read, so Prepare has to run before anything uses it.
    /// </summary>
    public static RaceLevel Level => RaceLevel.Load(GlobalValue.levelPlaying);

    public override float? MidPlayDelay => 1.1f;

    /// <summary>
    /// The drag lasts as long as the path needs at the set pace: 18 units take two seconds.
    /// </summary>
    public static void Draw(IPlayer player, params Vector2[] path) => player.DragWorld(Geometry.Length(path) / Pace, path);

    /// <summary>Stored progress that has reached the last level would draw a random one.</summary>
    public override void Prepare(int level) =>
        (GlobalValue.LevelHighest, GlobalValue.levelPlaying, GlobalValue.firstLoad) = (Math.Min(level, LevelCount - 1), level, false);

    public override void Solve(IPlayer player) => DrawAll(player, runner => runner.HintPath);

    public override void Lose(IPlayer player) => DrawAll(player, runner => [runner.Start, runner.Toilet]);

    public override void Pose(IPlayer player)
    {
        // Needs a level that is already built, since a missing game manager or hint manager throws
        // here.
        GameManagerFennick.Instance!.Levels.hintManager!.Node.Active = true;
        player.Wait(2.5f);
    }

    /// <summary>The monsters have taken their places before anybody sets off.</summary>
    private static void DrawAll(IPlayer player, Func<Runner, Vector2[]> pathOf)
    {
        player.WaitUntil(() => Scenes.FindAll<MonsterMovementScript>().All(monster => !monster.Node.IsTweening()));
        foreach (var runner in Level.Runners)
            Draw(player, pathOf(runner));
    }
}
