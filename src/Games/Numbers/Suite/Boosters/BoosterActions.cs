namespace Zorvane.Games.Numbers;

// What boosters and last chances do. A clearing is the steps of a routine: it empties its cells as soon as it is run,
// and ends when the brick of its last cell has burst, or at once if there was none.

internal static class BoostersHelper
{
    public static bool DestroyBrick(NumberedBrick?[,] grid, Cell cell)
    {
        if (grid.Get(cell) is not { } brick)
            return false;
        grid.Set(cell, null);
        brick.DoDestroyAnimation();
        return true;
    }

    public static IEnumerable<Wait> DestroyBricks(NumberedBrick?[,] grid, IEnumerable<Cell> cells)
    {
        var lastHadBrick = false;
        foreach (var cell in cells)
            lastHadBrick = DestroyBrick(grid, cell);
        if (lastHadBrick)
            yield return Wait.Seconds(NumberedBrick.AnimationSeconds);
    }

    public static IEnumerable<Wait> DestroyWhere(NumberedBrick?[,] grid, Func<Cell, bool> test) =>
        DestroyBricks(grid, grid.Cells().Where(test));
}

internal static class ClearBrick
{
    public static IEnumerable<Wait> Execute(NumberedBrick?[,] grid, Cell cell) => BoostersHelper.DestroyBricks(grid, [cell]);
}

internal static class ClearNumber
{
    public static IEnumerable<Wait> Execute(NumberedBrick?[,] grid, int number) =>
        BoostersHelper.DestroyWhere(grid, cell => grid.Get(cell)?.Number == number);
}

internal static class ClearNumbers
{
    public static IEnumerable<Wait> Execute(NumberedBrick?[,] grid, int maxValue) =>
        BoostersHelper.DestroyWhere(grid, cell => grid.Get(cell)?.Number <= maxValue);
}

internal static class ClearHorizontalLines
{
    public static IEnumerable<Wait> Execute(NumberedBrick?[,] grid, int coordY, int linesCount) =>
        BoostersHelper.DestroyWhere(grid, cell => cell.Y >= coordY && cell.Y < coordY + linesCount);
}

internal static class ClearVerticalLines
{
    public static IEnumerable<Wait> Execute(NumberedBrick?[,] grid, int coordX, int linesCount) =>
        BoostersHelper.DestroyWhere(grid, cell => cell.X >= coordX && cell.X < coordX + linesCount);
}

internal static class ClearCrossLines
{
    public static IEnumerable<Wait> Execute(NumberedBrick?[,] grid) => BoostersHelper.DestroyBricks(grid,
        [.. grid.Cells().Where(cell => cell.Y == grid.GetLength(1) / 2), .. grid.Cells().Where(cell => cell.X == grid.GetLength(0) / 2)]);
}

internal static class RemoveFigure
{
    public static void Execute(FigureController figure)
    {
        figure.bricks.ForEach(brick => brick.Node.DestroyNow());
        figure.bricks.Clear();
        figure.ResetPosition();
    }
}

internal static class Undo
{
    /// <summary>Also takes away the bricks that have left the grid but are still on their way over the field.</summary>
    public static void ClearGame(NumberedBrick?[,] grid, Node field)
    {
        Array.Clear(grid);
        field.GetAll<NumberedBrick>().ToList().ForEach(brick => brick.Node.DestroyNow());
    }

    /// <summary>Restores the last snapshot and has the game rebuilt from it. Without one, the game stays as it is.</summary>
    public static bool Execute(PuzzleGameState state, Action rebuild)
    {
        if (!state.UndoGameState())
            return false;
        rebuild();
        UserProgress.Current.SaveGameState(UserProgress.Current.CurrentGameId);
        return true;
    }
}
