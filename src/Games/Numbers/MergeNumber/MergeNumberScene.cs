/*
 * Builds the scene in which a waiting piece is dragged onto a five by five board to join equal
 * numbers. Build hands the music, boosters and last chance to the shared suite, with BuildMode as
 * the callback that fills the mode's node. BuildMode makes the board and the piece's node first,
 * because the controller takes both when it is created.
 */
namespace Zorvane.Games.Numbers.MergeNumber;

internal static class MergeNumberScene
{
    public const string Name = "MergeNumber";

    private const float CellSize = 188;

    private static readonly Cell BricksCount = new(5, 5);
    private static readonly Vector2 BoardPlace = new(0, 170), PiecePlace = new(0, -552);

    public static void Build(Scene scene) => SuiteScene.Build(scene, MergeNumberArt.Music, new GamePreset(
        Name, BuildMode, new(LastChanceType.Explosion),
        BoosterPresets.Bar(BoosterPresets.Undo, BoosterPresets.ClearBrick, BoosterPresets.Explosion, BoosterPresets.RemoveFigure)));

    private static GameControllerMerged BuildMode(Node mode)
    {
        var field = mode.AddBoard(BoardPlace, BricksCount, CellSize);
        mode.Sprite(MergeNumberArt.Coaster, PiecePlace);
        var turnIndicator = mode.Sprite(MergeNumberArt.TurnArrows, PiecePlace, name: "TurnIndicator").Node;
        // One clockwise turn takes 9 seconds; linear easing keeps the speed even where the loop
        // starts again.
        turnIndicator.RotateBy(-360, 9).Eased(Ease.Linear).Loops(Tween.Forever);

        // The node has to catch the pointer, since the figure controller added to it below lives
        // on taps and drags.
        var piece = mode.Child("Piece", PiecePlace, new(580));
        (piece.Scale, piece.CatchesPointer) = (new(0.68f), true);
        return mode.Add(new GameControllerMerged
        {
            bricksCount = BricksCount,
            fieldTransform = field,
            brickTemplate = size => new MergedBrick(size) { moveDuration = 0.08f },
            coinProbability = 0.25f,
            soundCollection = MergeNumberArt.Sounds.On(mode),
            FailSound = SuiteSounds.FailSoundOn(mode),
            Hint = mode.Add(new FirstTimeHint("Join three of a kind", 450, PiecePlace, BoardPlace)),
            nextBrickController = piece.Add(new MergedFigureController()),
            nextBrickAnimator = turnIndicator,
        });
    }
}
