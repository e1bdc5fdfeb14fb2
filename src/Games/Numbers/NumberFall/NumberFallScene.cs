/*
 * Builds the scene in which single bricks sink down a board of five columns and seven rows. Build
 * passes the suite a preset, whose BuildMode callback lays out the preview, the board and its
 * lanes, and then the controller that runs them. Both input controllers, for taps on the lanes and
 * for keys, are in place before the game controller, which subscribes to them when it starts.
 */
namespace Zorvane.Games.Numbers.NumberFall;

internal static class NumberFallScene
{
    public const string Name = "NumberFall";

    private const float CellSize = 182;

    private static readonly Cell BricksCount = new(5, 7);
    private static readonly Vector2 BoardPlace = new(0, -66);

    /// <summary>
    /// With 3 lines on 7 rows the rescue begins at row 7 - 3 = 4, so it takes in the spawn cell in
    /// row 6.
    /// </summary>
    public static void Build(Scene scene) => SuiteScene.Build(scene, NumberFallArt.Music, new GamePreset(
        Name, BuildMode, new(LastChanceType.LinesHorizontal, LinesCount: 3),
        BoosterPresets.Bar(BoosterPresets.Undo, BoosterPresets.ClearBrick, BoosterPresets.ClearNumber, BoosterPresets.ClearVerticalLine)));

    private static GameControllerNumberFall BuildMode(Node mode)
    {
        // The 78 is the centre of the socket painted on the plate, so the two have to move
        // together.
        var next = mode.Sprite(NumberFallArt.NextPlate, new(0, 704), name: "Next").Node.Child("NextBrick", new(78, 0));
        next.Scale = new(0.66f);

        var field = mode.AddBoard(BoardPlace, BricksCount, CellSize);
        var columns = field.Child("Columns");
        columns.Add(new TapInputController());
        // Half a cell below the top edge, in the middle: the spawn cell, column 2 of 0 to 4.
        field.Sprite(NumberFallArt.Gate, new(0, field.Rect.Top - CellSize / 2), CellSize, "Gate");

        // The colour trail of a dropped brick reaches above the board.
        field.Add(new Mask());
        return mode.Add(new GameControllerNumberFall
        {
            bricksCount = BricksCount,
            fieldTransform = field,
            brickTemplate = size => new FallingBrick(size) { moveDuration = 0.07f },
            coinProbability = 0.2f,
            soundCollection = NumberFallArt.Sounds.On(mode),
            FailSound = SuiteSounds.FailSoundOn(mode),
            Hint = mode.Add(new FirstTimeHint("Hold to steer, let go to drop", 150, new(-2 * CellSize, -150), new(2 * CellSize, -150))),
            fieldBackGround = field.Parent!,
            nextBrickPoint = next,
            columnsParent = columns,
            Keys = mode.Add(new StandaloneInputController()),
        });
    }
}
