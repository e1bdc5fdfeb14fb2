/*
 * Lays out the table, the bar and the Undo button, and gives LevelController what it needs to deal
 * the tiles. Each # of a plan becomes a placeholder, which the controller swaps for a shuffled
 * tile when it is created. The places must therefore number Kinds times TilesPerKind, or the
 * controller throws: 20 + 12 + 4 places make 36, for 6 kinds of 6.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>Three floors of tiles in a tray, above the bar that collects them.</summary>
internal static class StackedTilesScene
{
    public const string Name = "NuvraneTiles";

    private const int Kinds = 6;
    /// <summary>
    /// A multiple of three, so that every tile can leave in a triple.
    /// </summary>
    private const int TilesPerKind = 6;

    /// <summary>Bottom first. Each plan is a tile narrower than the one below, so its tiles lie across the seams.</summary>
    private static readonly IReadOnlyList<IReadOnlyList<string>> Plans =
    [
        ["##..##", "##..##", "..##..", "..##..", "##..##", "##..##"],
        ["#...#", ".###.", ".#.#.", ".###.", "#...#"],
        ["##", "##"],
    ];

    public static void Build(Scene scene)
    {
        SideScene.Frame(scene, "Triple tiles", Scenes.Reload);
        BuildTable(scene);
    }

    public static void BuildTable(Scene scene)
    {
        var table = scene.Canvas.Sprite(TileArt.Tray(new(1040, 1140)), new(0, 190), name: "Table").Node;
        var bar = table.Sprite(TileArt.Bar, new(0, -760), name: "Bar").Node;
        // The floors have orders 0 to 2, so the bar at 3 is above them all.
        bar.Order = Plans.Count;
        table.Add(new LevelController
        {
            floors = [.. Plans.Select((plan, height) => BuildFloor(table, plan, height))],
            bar = bar,
            TypeOfLevel = [.. Enumerable.Range(0, Kinds).Select(Template)],
            TileAmount = [.. Enumerable.Repeat(TilesPerKind, Kinds)],
            undoBtn = scene.Canvas.TextButton("Undo", new(0, SideScene.BenchY), Palette.Violet, null, 380, Icons.Undo),
        });
    }

    private static Floor BuildFloor(Node table, IReadOnlyList<string> plan, int height)
    {
        var floor = table.Child("Floor");
        floor.Order = height;
        // The negative pitch puts a plan's first row at the top. Widths of 6, 5 and 2 alternate
        // between even and odd, so centred floors lie half a tile apart.
        var grid = new GridFrame(plan[0].Length, plan.Count, new(Tile.Pitch, -Tile.Pitch));
        foreach (var cell in Cell.All(grid.Columns, grid.Rows).Where(cell => plan[cell.Y][cell.X] == '#'))
            floor.Child("Placeholder", grid.PositionOf(cell)).Add(new Tile());
        return floor.Add(new Floor());
    }

    private static PoolTemplate Template(int kind) => new("Tile", node =>
    {
        node.Size = new(Tile.Pitch);
        var face = node.Sprite(TileArt.Blank, name: "Face").Node;
        face.Sprite(TileArt.Icons[kind], TileArt.IconPlace, TileArt.IconWidth);
        var shadow = face.Sprite(TileArt.Shade).Node;
        shadow.Active = false;
        node.Add(new Button());
        node.Add(new ButtonFeel(face) { Sound = null });
        node.Add(new ScaleTransision());
        node.Add(new Tile { tileType = kind, shadow = shadow, Face = face });
    });
}
