/*
 * Plays the thief game through an IPlayer, by dragging the hand along the level's own hint.
 * Prepare only writes preferences, so it has to come before the scene that reads them is loaded.
 * Enter, Solve and Pose then work on the level that GameManager holds, and Tour strings the same
 * steps together to take its pictures.
 */
namespace Zorvane.Games.Paths.Thief;

internal sealed class ThiefWalkthrough : Walkthrough
{
    /// <summary>The hand trails the pointer, and needs this long to catch up.</summary>
    public const float SettleSeconds = 0.45f;

    /// <summary>A drag may begin anywhere; nothing flies past this point of the canvas.</summary>
    private static readonly Vector2 Grip = new(0, -200);

    public override int LevelCount => Static.TotalLevels;
    public override float? MidPlayDelay => 0.05f;

    /// <summary>
    /// Fails if there is no level yet, so AwaitLevel has to come first.
    /// </summary>
    private static LevelControl Level => GameManager.instance!.levelControl!;

    /// <summary>Moves the hand, which lies at the path's first point, along the path. The pointer stays down.</summary>
    public static void Lead(IPlayer player, Vector2[] path, float pace = ThiefLevel.Pace)
    {
        player.Press(Grip);
        player.Step();
        player.Step();
        // Path points become offsets from the first one, are turned from world into canvas units,
        // and are laid off from the grip. At the default pace of 5.5, a path 11 units long takes 2
        // seconds.
        player.Glide(Geometry.Length(path) / pace, [.. path.Select(point => Grip + (point - path[0]) / Camera.Main.UnitSize)]);
        player.Wait(SettleSeconds);
    }

    public static void AwaitLevel(IPlayer player)
    {
        // The scene change must be over too, or the level being left could be taken for the new
        // one.
        player.WaitUntil(() => !Scenes.Stage.IsChanging && GameManager.instance?.levelControl is not null);
        player.Wait(0.3f);
    }

    public override void Prepare(int level) => Preferences.CurrentLevel = Preferences.LevelNumber = level;

    public override void Enter(IPlayer player, int level)
    {
        AwaitLevel(player);
        if (player.Sees(ThiefPanels.Decline))
            player.Click(ThiefPanels.Decline);
    }

    public override void Solve(IPlayer player)
    {
        if (GameManager.instance?.levelControl is null)
            AwaitLevel(player);
        // Waits for the next good moment. With a Start of 1, a Period of 4 and an Age of 2.5, -1.5
        // wraps to 2.5, so the drag begins at age 5, one period after the first chance. Without a
        // period there is no wait.
        if (Level.Plan.Period is { } period)
            player.Wait(Maths.Repeat(Level.Plan.Start - Level.Age, period));
        Lead(player, Level.Plan.HintPath);
        player.Release();
    }

    public override void Pose(IPlayer player)
    {
        Level.HintObjectState(true);
        player.Wait(1);
    }

    public override void Tour(IPlayer player)
    {
        player.Visit("Settings", "settings");
        player.Visit("Hands", "shop");
        player.Visit("Levels", "levels-menu");

        Prepare(11);
        GameManager.LoadMenuScene();
        player.Wait(0.15f);
        player.Shot("loading");
        AwaitLevel(player);
        player.Wait(0.4f);
        player.Shot("challenge");
        player.Click(ThiefPanels.Decline);
        player.Click("Hint");
        player.WatchVideo();
        player.Wait(1.5f);
        player.Shot("hint");

        // Goes straight from the hand to the goal instead of along the curve, to get the thief
        // caught for the next two pictures.
        Lead(player, [Level.Plan.Hint[0], Level.Plan.Hint[^1]]);
        player.Release();
        player.Shot("caught");
        player.ShotWhenSeen("Level failed", "failed");
        player.Click("Skip");
        player.WatchVideo();
        player.Wait(0.5f);
        player.Shot("gloating");
    }
}
