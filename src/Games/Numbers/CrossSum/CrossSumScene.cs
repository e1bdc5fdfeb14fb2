namespace Zorvane.Games.Numbers.CrossSum;

internal static class CrossSumScene
{
    public const string Name = "CrossSum";

    private const float CellSize = 146;
    private const float CounterRoom = 96;
    private const float HolderScale = 0.62f;
    private const float DeskThingsY = -382;

    private static readonly Cell BricksCount = new(6, 6);
    private static readonly Vector2 BoardPlace = new(0, 158), TrayPlace = new(0, -570);

    /// <summary>The floors of the board's frame and the tray's, which the frames always hide whatever lies below.</summary>
    public static readonly Rect BoardFloor = Rect.Around(BoardPlace, new(BricksCount.X * CellSize + CounterRoom)),
        TrayFloor = Rect.Around(TrayPlace, new(BoardFloor.Width, 270));

    public static void Build(Scene scene) => SuiteScene.Build(scene, CrossSumArt.Music, new GamePreset(
        Name, mode => BuildMode(mode, SuiteScene.Backdrop(scene)), new(LastChanceType.CrossLines),
        BoosterPresets.Bar(BoosterPresets.Undo, BoosterPresets.ClearBrick, BoosterPresets.ClearHorizontalLine,
            BoosterPresets.ClearVerticalLine,
            BoosterPresets.RemoveFigure)));

    /// <summary>
    /// The empty cells never move, so they are painted into the board's frame: in the field's place, one colour and the other in turn.
    /// </summary>
    private static readonly GridFrame Cells = new(BricksCount.X, BricksCount.Y, new(CellSize), new(-CounterRoom / 2));

    private static GameControllerCrossSum BuildMode(Node mode, Sprite backdrop)
    {
        AddTable(mode, backdrop);
        var field = mode.AddBoard(BoardPlace, BricksCount, CellSize, CounterRoom, new("Cells", PaintCells, backdrop));
        var holders = mode.AddTray(TrayPlace, TrayFloor.Size, 2 * CellSize, HolderScale, () => new(), new("Places", PaintPlaces, backdrop));
        AddDeskThings(mode);
        return mode.Add(new GameControllerCrossSum
        {
            bricksCount = BricksCount,
            fieldTransform = field,
            brickTemplate = size => new NumberedBrick(size) { moveDuration = 0.06f, NumberFromPicture = true },
            soundCollection = CrossSumArt.Sounds.On(mode),
            FailSound = SuiteSounds.FailSoundOn(mode),
            Hint = mode.Add(new FirstTimeHint("Make a row or column add up to 10", 400, TrayPlace, BoardPlace - new Vector2(0, 100))),
            figureControllers = holders,
        });
    }

    private static void PaintCells(Painter painter, ThemePreset theme)
    {
        foreach (var cell in Cell.All(Cells.Columns, Cells.Rows))
            painter.Socket(Rect.Around(Cells.PositionOf(cell), new(CellSize)), theme.GetColor(ColorType.Field, (cell.X + cell.Y) % 2));
    }

    /// <summary>A well under each holder, and a chalked plus between each two, painted into the tray's frame.</summary>
    private static void PaintPlaces(Painter painter, ThemePreset theme)
    {
        for (var place = -1; place <= 1; place++)
        {
            using (painter.At(new(place * SuiteScene.TrayPitch, 0)))
                CrossSumArt.PaintHolderPlace(painter);
        }
        foreach (var between in (ReadOnlySpan<float>)[-SuiteScene.TrayPitch / 2, SuiteScene.TrayPitch / 2])
        {
            using (painter.At(new(between, 0)))
                CrossSumArt.PaintPlus(painter);
        }
    }

    /// <summary>
    /// What the board and the tray stand on, which changes with the theme. It lies behind the counters and the boosters too, and
    /// where it is opaque the backdrop is left out, in any theme that has a table.
    /// </summary>
    private static void AddTable(Node mode, Sprite backdrop)
    {
        var pieces = CrossSumTables.Pieces;
        var sprites = pieces.Select(piece => mode.Child("Table", piece.Centre, piece.Size).Add(new Sprite(null))).ToArray();
        foreach (var (sprite, piece) in sprites.Zip(pieces))
        {
            sprite.Node.Order = -1;
            if (CrossSumTables.OpaquePartOf(piece) is { Width: > 0 } opaque)
                sprite.Node.Add(new Hooks
                {
                    Shown = () => backdrop.HiddenUnder.Add((sprite, opaque)),
                    Hidden = () => backdrop.HiddenUnder.Remove((sprite, opaque)),
                });
        }
        mode.Add(new ThemeFollower(theme =>
        {
            for (var piece = 0; piece < pieces.Count; piece++)
                sprites[piece].Picture = CrossSumTables.Of(theme.Name, pieces[piece]);
        }));
    }

    /// <summary>The things left lying between the board and the tray, which change with the theme.</summary>
    private static void AddDeskThings(Node mode)
    {
        var things = mode.Sprite(CrossSumArt.DeskThings(ThemesCollection.Of(Name)[0].Name), new(0, DeskThingsY), name: "DeskThings");
        mode.Add(new ThemeFollower(theme => things.Picture = CrossSumArt.DeskThings(theme.Name)));
    }
}
