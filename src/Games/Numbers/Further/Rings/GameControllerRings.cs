/*
 * Runs the ring game from deal to drop. A release over a fitting cell merges the waiting piece
 * into it, which may at once wipe a colour from the board through MergeColor; CheckLines then runs
 * as a step, scores and clears lines, and OnSettled deals again once the holder is empty. The slot
 * arrays in the cells are the true state, and saving, loading, scoring and drawing a piece all
 * read them. The score sets how many colours are in play.
 */
using static Zorvane.Games.Numbers.Further.Rings.RingsController;

namespace Zorvane.Games.Numbers.Further.Rings;

/// <summary>
/// Rings of three sizes are dropped into cells. A colour leaves a line whose every cell holds it, and the whole board when one cell
/// holds nothing else. This file has the play; the boosters are in the file beside it.
/// </summary>
internal sealed partial class GameControllerRings : FurtherModeController<GameStateRings>
{
    private const int maxRingsToSpawn = 2;
    private const int startColorsCount = 3, colorsCount = 8;
    private const float LineDelay = 0.15f, LineDisplay = 0.65f, LineSeconds = 1;

    /// <summary>
    /// Colours 0 up to this count, exclusive, can be drawn. It is set from the score or from a save
    /// and does not pass colorsCount.
    /// </summary>
    private int currentColorsCount;

    public required Node lineParent { get; init; }
    public required NextRingController nextRing { get; init; }

    /// <summary>Each one that is reached adds a colour.</summary>
    public required int[] scoresForUpgrade { get; init; }

    public required float[] colorsProbabilities { get; init; }
    public RingsController[,] rings { get; private set; } = null!;

    /// <summary>
    /// Goes through the array column by column: (0, 0), (0, 1) and so on. SaveGame and LoadGame
    /// both rely on this order to match states to cells.
    /// </summary>
    private IEnumerable<RingsController> Cells => rings.Cast<RingsController>();

    protected override void OnStart()
    {
        nextRing.PointerDown += _ =>
        {
            soundCollection.Play(SoundId.Click);
            HighlightField(nextRing.ringsController);
        };
        nextRing.PointerUp += _ => RingOnPointerUp(nextRing.ringsController!.ringStates);
        nextRing.PointerClick += OnHighlightedTargetClick;
        base.OnStart();
    }

    protected override void StartGame()
    {
        // The cells must exist before the base starts the game, because LoadGame, IsStuck and the
        // drawing of a piece read them.
        rings = new RingsController[bricksCount.X, bricksCount.Y];
        foreach (var coords in rings.Cells())
        {
            rings.Set(coords, (RingsController)CreateBrick(fieldTransform, 0, GetBrickPosition(coords)));
            rings.Get(coords).MergeColor += color => OnColorMerge(coords, color);
        }
        base.StartGame();
    }

    /// <summary>
    /// Only the number of colours is set here; the piece itself comes from OnSettled.
    /// </summary>
    protected override void Deal() => OnScoreUpdate();

    /// <summary>Every piece is modelled on a cell, so only a full board has no room for it.</summary>
    protected override bool IsStuck() => Cells.All(cell => cell.IsFull);

    protected override bool LoadGame()
    {
        // Valid slots are three values from -1 to 7; a missing array fails too.
        static bool AreSlots(int[]? slots) => slots?.Length == Slots && slots.All(color => color is >= emptyColor and < colorsCount);

        // Everything is checked before the first cell is touched, so a refused save leaves the
        // board as it was.
        if (gameState is not { IsGameOver: false, Colors: > 0, rings: { } saved } || saved.Length != rings.Length
            || !saved.All(cell => AreSlots(cell?.State)) || !AreSlots(gameState.nextRing))
            return false;
        currentColorsCount = Math.Min(gameState.Colors, colorsCount);
        foreach (var (cell, state) in Cells.Zip(saved))
            cell.Merge(state.State);
        // The cells are filled by now, so the fit is tested against the loaded board. A piece that
        // is empty or fits nowhere is dropped, and OnSettled draws another.
        if (gameState.nextRing.Any(color => color != emptyColor) && Cells.Any(cell => cell.CanMerge(gameState.nextRing)))
            SpawnNextRing(gameState.nextRing);
        return true;
    }

    protected override void SaveGame()
    {
        // The slots are copied, so that later moves do not change the saved arrays.
        gameState.rings = [.. Cells.Select(cell => new RingState([.. cell.ringStates]))];
        gameState.nextRing = [.. nextRing.ringsController?.ringStates ?? Enumerable.Repeat(emptyColor, Slots)];
        gameState.Colors = currentColorsCount;
        UserProgress.Current.SaveGameState(Node.Name);
    }

    /// <summary>The one place where a new piece is dealt, whatever has taken the last.</summary>
    protected override void OnSettled()
    {
        if (nextRing.ringsController is null)
            SpawnNextRing(DrawNextRing());
        base.OnSettled();
    }

    /// <summary>
    /// With two thresholds reached there are 3 + 2 = 5 colours. The thresholds need no order, as
    /// they are only counted.
    /// </summary>
    private void OnScoreUpdate() =>
        currentColorsCount = Math.Min(startColorsCount + scoresForUpgrade.Count(score => gameState.Score >= score), colorsCount);

    private void SpawnNextRing(int[] colors)
    {
        // The brick comes first: without one in the holder, SetState does nothing and the colours
        // would be lost.
        nextRing.Add(CreateBrick(nextRing.Node, 0));
        foreach (var (slot, color) in colors.Index())
            nextRing.SetState(slot, color);
    }

    /// <summary>One or two rings of different colours that fit some cell.</summary>
    private int[] DrawNextRing()
    {
        // Limited by the emptiest cell: if no cell has more than one free slot, the piece has one
        // ring.
        var count = 1 + Rng.Range(0, Math.Min(Cells.Max(cell => cell.FreeStates), maxRingsToSpawn));

        // On a full board, the piece is for a cell that a last chance may empty.
        var pattern = IsStuck() ? [emptyColor, emptyColor, 1] : Rng.Pick([.. Cells.Where(cell => cell.FreeStates >= count)]).ringStates;
        // Using only slots that are free in the chosen cell guarantees a fit. For [-1, 4, -1] and
        // two rings, these are slots 0 and 2.
        var slots = Enumerable.Range(0, Slots).Where(slot => pattern[slot] == emptyColor).ToList();
        var colors = Enumerable.Range(0, currentColorsCount).ToList();
        int[] piece = [emptyColor, emptyColor, emptyColor];
        Rng.Shuffle(slots);
        foreach (var slot in slots.Take(Math.Min(count, colors.Count)))
        {
            // Weights are looked up by colour, so colorsProbabilities needs an entry for each
            // colour in play. The drawn colour then leaves the list, which keeps the rings of a
            // piece different.
            piece[slot] = Probabilities.GetRandomValue(colors, colors.ConvertAll(color => colorsProbabilities[color]));
            colors.Remove(piece[slot]);
        }
        return piece;
    }

    /// <summary>Marks the cells that a piece fits; without one, none.</summary>
    private void HighlightField(RingsController? piece) => bricksHighlighter.SetHighlight(
        [.. rings.Cells().Where(cell => piece is not null && rings.Get(cell).CanMerge(piece.ringStates)).Select(backgroundBricks.Get)]);

    private void RingOnPointerUp(int[] piece)
    {
        HighlightField(null);
        var coords = BrickPositionToCoords(nextRing.Node.Position);
        // The bounds are tested first, since a release outside the board has no cell to look up.
        if (!AcceptsDrop(coords.IsWithin(bricksCount.X, bricksCount.Y) && rings.Get(coords).CanMerge(piece)))
            return;
        // Comes before the merge, so that it sees the board without the dropped piece.
        SaveGameState();
        rings.Get(coords).Merge(piece);
        rings.Get(coords).DoLandingAnimation();
        nextRing.Clear();
        soundCollection.Play(SoundId.Landing);
        RunStep(CheckLines(coords));
    }

    /// <summary>
    /// Called from within Merge, so the colour is gone from the slots before CheckLines looks for
    /// lines. Cells without the colour are left alone.
    /// </summary>
    private void OnColorMerge(Cell coords, int color)
    {
        foreach (var cell in Cells)
            cell.Clear(color);
        Effects.Ripple(rings.Get(coords).Position, ColorOf(color), 2 * fieldTransform.Size.X);
        soundCollection.Play(SoundId.Merging, semitones: 5);
        DrawCoinAt(rings.Get(coords).Position);
    }

    private IEnumerable<Wait> CheckLines(Cell dropped)
    {
        // The width serves for both axes, so the board has to be square. One of 3 by 3 gives 3
        // columns, 3 rows and 2 diagonals.
        var (side, last) = (Enumerable.Range(0, bricksCount.X), bricksCount.Y - 1);
        RingsLine[] all =
        [
            .. side.Select(x => CheckLine(side.Select(y => rings[x, y]))), .. side.Select(y => CheckLine(side.Select(x => rings[x, y]))),
            CheckLine(side.Select(i => rings[i, i])), CheckLine(side.Select(i => rings[i, last - i])),
        ];
        // All lines are found before any ring is cleared; otherwise the first line would break
        // those that cross it.
        var lines = Array.FindAll(all, line => line.colors.Count > 0);
        if (lines.Length == 0)
            yield break;
        CountScore(lines, dropped);
        // Saved before the waits, so that closing the game during the effects keeps the score and
        // the cleared board.
        SaveGame();

        yield return Wait.Seconds(LineDelay);
        Array.ForEach(lines, CreateLine);
        soundCollection.Play(SoundId.Merging, semitones: 2 * (lines.Length - 1));
        yield return Wait.Seconds(LineDisplay);
        DrawCoinAt(rings.Get(dropped).Position);
    }

    /// <summary>
    /// A shared colour must be in the first cell, so only its colours are tested. [0, 2, 0], [2,
    /// -1, 1] and [-1, 2, -1] share just 2.
    /// </summary>
    private static RingsLine CheckLine(IEnumerable<RingsController> cells) =>
        new([.. cells], [.. cells.First().GetColors().Distinct().Where(color => cells.All(cell => cell.ringStates.Contains(color)))]);

    /// <summary>A ring that two lines share is gone by the second, and so counts once.</summary>
    private void CountScore(RingsLine[] lines, Cell dropped)
    {
        var cleared = 0;
        // The states are read as the loop goes, after earlier clears. A row and a column of three
        // with one matching ring per cell clear 5 rings, which score 5 * 2 = 10.
        foreach (var (cell, color) in from line in lines from color in line.colors from cell in line.rings select (cell, color))
        {
            cleared += cell.ringStates.Count(state => state == color);
            cell.Clear(color);
        }
        AddScore(cleared * lines.Length, rings.Get(dropped).Position);
        OnScoreUpdate();
    }

    private void CreateLine(RingsLine line)
    {
        var beam = lineParent.Child("LineVFX", lineParent.ToLocal(line.rings[1].Position), new(150, fieldTransform.Size.Length()));
        beam.Add(new Sprite(RingsArt.Beam) { Color = ColorOf(line.colors[0]).Lighter(0.25f) });
        // The picture is upright, so a column at 90 degrees needs no turn and a row at 0 is turned
        // by -90.
        beam.LocalRotation = (line.rings[^1].Position - line.rings[0].Position).Angle() - 90;
        // Reaches full length after a fifth of the time, while the width shrinks to nothing.
        Tween.Run(beam, LineSeconds, t => beam.Scale = new(1 - t * t, Math.Min(1, 5 * t)));
        beam.DestroyAfter(LineSeconds);
    }

    /// <param name="colors">Those that every cell of the line holds.</param>
    private sealed record RingsLine(List<RingsController> rings, List<int> colors);
}
