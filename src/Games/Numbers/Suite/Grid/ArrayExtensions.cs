namespace Zorvane.Games.Numbers;

internal static class ArrayExtensions
{
    public static T Get<T>(this T[,] array, Cell coords) => array[coords.X, coords.Y];

    public static void Set<T>(this T[,] array, Cell coords, T value) => array[coords.X, coords.Y] = value;

    /// <summary>Column by column, each from the bottom up: the order of every scan and of the stored field.</summary>
    public static IEnumerable<Cell> Cells<T>(this T[,] array) =>
        Cell.All(array.GetLength(1), array.GetLength(0)).Select(cell => new Cell(cell.Y, cell.X));

    /// <summary>Takes off the last element, if there is one.</summary>
    public static T? Pop<T>(this List<T> list) where T : class
    {
        if (list is not [.., var last])
            return null;
        list.RemoveAt(list.Count - 1);
        return last;
    }
}
