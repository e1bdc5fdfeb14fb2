/*
 * Builds the scene of the number-merging game: Build hands the suite a preset with the boosters
 * and the last chance, and BuildMode, passed along as a delegate, makes the masked board and its
 * controller.
 */
namespace Zorvane.Games.Numbers.FillNumber;

internal static class FillNumberScene
{
    public const string Name = "FillNumber";

    private const float CellSize = 196;

    /// <summary>
    /// Deal reads a starting number for each cell from five strings of five digits, so a larger
    /// board would index past them.
    /// </summary>
    private static readonly Cell BricksCount = new(5, 5);
    private static readonly Vector2 BoardPlace = new(0, 10);

    public static void Build(Scene scene) => SuiteScene.Build(scene, FillNumberArt.Music, new GamePreset(
        Name, BuildMode, new(LastChanceType.Numbers, MaxNumber: 4),
        BoosterPresets.Bar(BoosterPresets.Undo, BoosterPresets.ClearBrick, BoosterPresets.ClearNumber, BoosterPresets.Explosion)));

    private static GameControllerFillNumber BuildMode(Node mode)
    {
        // Five cells of 196 make the board 980 units wide and high.
        var field = mode.AddBoard(BoardPlace, BricksCount, CellSize);

        // New bricks start above the board, and must not show there.
        field.Add(new Mask());
        return mode.Add(new GameControllerFillNumber
        {
            bricksCount = BricksCount,
            fieldTransform = field,
            brickTemplate = size => new NumberedBrick(size) { moveDuration = 0.07f, Body = FillNumberArt.Tile },
            soundCollection = FillNumberArt.Sounds.On(mode),
            FailSound = SuiteSounds.FailSoundOn(mode),
            Hint = mode.Add(new FirstTimeHint("Tap equal neighbours", -590, BoardPlace + new Vector2(30, -40))),
        });
    }
}
