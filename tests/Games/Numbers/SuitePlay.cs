using Zorvane.Games.Numbers;

namespace Zorvane.Tests;

/// <summary>What the tests of the number games share: looking at a board, and setting one up.</summary>
internal static class SuitePlay
{
    public static BaseGameController Mode => Scenes.Find<BaseGameController>()!;

    public static int[] Board => [.. Mode.field.Cells().Select(cell => Mode.field.Get(cell)?.Number ?? 0)];

    public static Dictionary<Cell, int> Numbers => Mode.field.Cells().Zip(Board).Where(entry => entry.Second > 0).ToDictionary();

    public static int Stock(BoosterPreset booster) => BoostersController.Instance.GetBoosterPurchaseCount(booster);

    public static Vector2 At(Cell cell) => SuiteWalkthrough<BaseGameController>.CanvasPoint(cell);

    public static void Settle(this Player player)
    {
        player.WaitUntil(() => !Mode.IsAnimating);
        player.Step();
    }

    public static void Drop(this Player player, FigureController figure, Cell origin) =>
        SuiteWalkthrough<BaseGameController>.DragFigure(player, figure, Mode.ShapeOf(figure), origin);

    public static void Use(this Player player, BoosterPreset booster, Cell target)
    {
        player.Tap(Scenes.Find(booster.Name)!);
        player.Tap(At(target));
    }

    /// <summary>Sets up a board by undoing to it, at no cost. Rows go from the top and end at the bottom; a dot is an empty cell.</summary>
    public static void Arrange(this Player player, string rows, params int[] piece)
    {
        var (state, lines) = (Mode.State, rows.Split('/'));
        state.SetField(Mode.field.Cells().Select(cell =>
            cell.Y < lines.Length && lines[^(cell.Y + 1)].ElementAtOrDefault(cell.X) is >= '1' and var digit ? digit - '0' : 0));
        state.SetNextBricks(piece);
        state.SaveGameState();
        UserProgress.Current.OnItemPurchased(BoostersController.Instance.ItemName(BoosterPresets.Undo));
        player.Use(BoosterPresets.Undo, new(0, 0));
    }

    /// <summary>The models' own search: all cells with the number of this one that are joined to it.</summary>
    public static HashSet<Cell> Group(this Dictionary<Cell, int> board, Cell start)
    {
        var group = new HashSet<Cell>();
        void Visit(Cell cell)
        {
            if (board.TryGetValue(cell, out var number) && number == board[start] && group.Add(cell))
                Cell.Sides.ToList().ForEach(side => Visit(cell + side));
        }

        Visit(start);
        return group;
    }

    /// <summary>The models' own gravity; it returns the new cells of what has moved.</summary>
    public static List<Cell> Fall(this Dictionary<Cell, int> board)
    {
        var moved = new List<Cell>();
        foreach (var (row, cell) in board.Keys.OrderBy(cell => (cell.X, cell.Y)).GroupBy(cell => cell.X)
            .SelectMany(column => column.Index()).ToList())
        {
            if (row != cell.Y && board.Remove(cell, out var number))
            {
                board[cell with { Y = row }] = number;
                moved.Add(cell with { Y = row });
            }
        }
        return moved;
    }
}
