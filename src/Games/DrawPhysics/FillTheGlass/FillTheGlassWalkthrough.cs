/*
 * Plays the game by script: it stores the wanted level, then drags along that level's hint path to
 * solve it, or tours the menus and ends on a failed level.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

internal sealed class FillTheGlassWalkthrough : Walkthrough
{
    /// <summary>World units a second: an unhurried hand, which uses more ink than a quick one.</summary>
    private const float Pace = 4;

    public override int LevelCount => GlassLevel.Count;
    public override float? MidPlayDelay => 1.9f;

    /// <summary>
    /// The drag lasts length over pace, so a path of 2 units takes half a second.
    /// </summary>
    public static void Draw(IPlayer player, params Vector2[] path) => player.DragWorld(Geometry.Length(path) / Pace, path);

    public override void Prepare(int level) => BrevvoPreferences.Level = BrevvoPreferences.LevelNumber = level;

    public override void Solve(IPlayer player) => Draw(player, GlassLevel.Load(BrevvoStatic.PlayedLevel).HintPath);

    public override void Pose(IPlayer player) => BrevvoGameManager.instance!.ShowHints(true);

    public override void Tour(IPlayer player)
    {
        player.Visit("Levels", "levels-menu");
        player.Visit("Settings", "settings", close: null);
        player.Visit("Privacy", "privacy");
        player.Click("Close");
        // A stroke of one unit, drawn in a quarter of a second, sets the level going; the tour
        // then waits for the failed panel.
        Draw(player, new(3.5f, 5.5f), new(4.5f, 5.5f));
        player.ShotWhenSeen("Level failed", "failed");
    }
}
