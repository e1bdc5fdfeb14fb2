/*
 * Builds the water sorting screen and each of its levels. Build runs first and makes what outlasts
 * a level: backdrop, bars, win panel and LevelsController, which is handed BuildLevel as a
 * callback. BuildLevel then spawns one node holding shelves, bottles and a
 * GameControllerColorSorting, and passes it the shared win panel. Bottles stay in the order of the
 * level data, row by row, so an index means the same bottle in both.
 */
namespace Zorvane.Games.Logic.WaterSort;

internal static class WaterSortScene
{
    public const string Name = "ColorSortGame";

    private const int MostInOneRow = 5;
    private const int StreamOrder = 2;

    /// <summary>
    /// Bottles are lifted and tilted beyond their own places, so the view is this much wider than a row, in bottle pitches.
    /// </summary>
    private const float SpareWidth = 0.5f;

    /// <summary>
    /// Distance between the middles of neighbouring bottles, across and down, in world units.
    /// </summary>
    private static readonly Vector2 Pitch = new(0.86f, 2.9f);

    public static void Build(Scene scene)
    {
        scene.Backdrop(Name, WaterSortArt.PaintBackdrop);
        var bar = new TopBar(scene.Canvas, "", LevelsController.HomeBtnFunc, LevelsController.PlayAgain);
        var won = new WinPanel(scene.Canvas, LevelsController.HomeBtnFunc, LevelsController.NextLevel);
        won.Node.Add(new LevelCompleted { winngSound = Sfx.PartyPopper });

        var skip = scene.Canvas.SkipButton(new(0, -840), null).WithVideoBadge();
        skip.Node.Add(new RewardedVideoCallerNuvrane("Skip", LevelsController.Skip));

        scene.Add(new LevelsController
        {
            levels = index => BuildLevel(scene, index, won.Node),
            LevelNumberTxt = bar.Title,
            bgSound = scene.Add(new AudioSource(WaterSortSounds.Music) { Loop = true }),
        });
    }

    private static void BuildLevel(Scene scene, int index, Node wonPanel) => scene.World.Spawn($"Level {index + 1}", default, level =>
    {
        var contents = WaterSortLevel.Load(index).Bottles;
        // Up to five bottles stand in one row; more are split in two with the odd one on top, so 7
        // give 4 and 3. An empty level would make Chunk throw, since its size would be 0.
        var rows = contents.Chunk(contents.Length <= MostInOneRow ? contents.Length : (contents.Length + 1) / 2).ToArray();
        // The top row is never the shorter, so it alone sets the width. The minimum keeps small
        // levels from filling the screen: 3 bottles get 4.6 pitches, not 3.5.
        var viewWidth = Math.Max(rows[0].Length + SpareWidth, rows.Length == 1 ? 4.6f : 5.6f) * Pitch.X;
        scene.Camera.Size = viewWidth / 2 * Screen.Height / Screen.Width;

        var bottles = new List<BottleController>();
        foreach (var (row, inRow) in rows.Index())
        {
            // Rows are centred about -0.15: one row stands there, two stand at 1.3 and -1.6.
            var y = ((rows.Length - 1) / 2f - row) * Pitch.Y - 0.15f;
            level.Sprite(WaterSortArt.Shelf(inRow.Length * Pitch.X + 0.2f), new(0, y - Bottle.Height / 2 - 0.13f));
            bottles.AddRange(inRow.Select((layers, i) => BuildBottle(level, layers, new((i - (inRow.Length - 1) / 2f) * Pitch.X, y))));
        }

        var controller =
            level.Add(new GameControllerColorSorting { bottles = [.. bottles], levelToUnlock = index + 1, LevelCompleted = wonPanel });
        if (index == 0)
            level.Add(new FirstLevelGuide(controller));
    });

    private static BottleController BuildBottle(Node level, string layers, Vector2 at)
    {
        level.GroundShadow(at - new Vector2(0, Bottle.Height / 2 + 0.03f), Bottle.Width);
        var node = level.Child("Bottle", at);
        (node.Tag, node.Order) = (BottleController.OpenTag, 1);
        // As wide as the pitch, so the tap areas of neighbours meet without a gap.
        node.Add(new BoxCollider(new(Pitch.X, Bottle.Height + 0.3f)) { IsTrigger = true });

        // The glass and liquid hang on a child of their own, apart from the node that carries the
        // collider.
        var look = node.Child("Look");
        look.Sprite(WaterSortArt.GlassBack);
        var liquid = look.Child("Liquid").Add(new Liquid());
        look.Sprite(WaterSortArt.GlassFront);

        // Over the resting bottles, so that it keeps its colour through the target's glass; under the pouring one.
        var stream = level.Line(0.07f, Palette.White);
        (stream.Enabled, stream.Node.Order) = (false, StreamOrder);
        return node.Add(new BottleController(layers)
        {
            Look = look,
            bottleMaskSR = liquid,
            lineRenderer = stream,
            boilingSound = node.Add(new AudioSource(WaterSortSounds.Pour)),
        });
    }
}
