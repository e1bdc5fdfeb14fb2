namespace Zorvane.Games.ScrewSort;

internal static partial class Helper
{
    private const int NarrowestRow = 5;

    /// <summary>Mixes a list or an array in place, by as many random exchanges as it has elements.</summary>
    public static IList<T> DisruptiveList<T>(IList<T> list)
    {
        for (var pass = 0; pass < list.Count; pass++)
            MzU.Swap(list, Rng.Range(0, list.Count), Rng.Range(0, list.Count));
        return list;
    }

    /// <summary>A number from the first up to, but without, the last, that is neither negative nor listed.</summary>
    public static int RandomCustom(int first, int last, ICollection<int> diff) =>
        Rng.Pick([.. Enumerable.Range(first, last - first).Where(value => value >= 0 && !diff.Contains(value))]);

    public static int RandomUnduplicated(int oldValue, IEnumerable<int> diff) =>
        DisruptiveList(diff.ToList()).FirstOrDefault(value => value != oldValue, oldValue);

    public static int RandomUnduplicated(IEnumerable<int> diff, int[] oldValues) =>
        DisruptiveList(diff.ToList()).FirstOrDefault(value => !oldValues.Contains(value));

    public static IList<T> SelectionSortList<T>(IList<T> A, Comparison<T> compareElementList)
    {
        for (var i = 0; i < A.Count - 1; i++)
            MzU.Swap(A, i,
                Enumerable.Range(i, A.Count - i).Aggregate((least, next) => compareElementList(A[next], A[least]) < 0 ? next : least));
        return A;
    }

    /// <summary>Splits so many items into rows that are widest in the middle.</summary>
    public static List<int> SetPos(int numCount, int MaxERow) => numCount switch
    {
        1 or 2 => [numCount],
        3 => [1, 2],
        4 => [2, 2],
        5 => [1, 2, 2],
        6 => [1, 2, 2, 1],
        7 => [1, 2, 2, 2],
        8 => [1, 2, 3, 2],
        9 => [1, 2, 3, 3],
        10 => [2, 3, 3, 2],
        _ => [.. PosHandle(numCount / 2, MaxERow), .. Enumerable.Reverse(PosHandle(numCount - numCount / 2, MaxERow))],
    };

    /// <summary>Rows that widen from five up to the given most.</summary>
    public static List<int> PosHandle(int numCount, int MaxERow)
    {
        var (rows, left) = (new List<int>(), numCount);
        for (var width = NarrowestRow; left >= width; width = Math.Clamp(MaxERow, 1, width + 1))
        {
            rows.Add(width);
            left -= width;
        }
        if (left > 0 && rows is [.., var last] && left >= last)
            return [.. rows, left];
        while (left > NarrowestRow)
        {
            rows.Insert(0, NarrowestRow);
            left -= NarrowestRow;
            for (var row = 1; row < rows.Count && left > 0 && rows[row] < MaxERow; row++, left--)
                rows[row]++;
        }
        return left > 0 ? [left, .. rows] : rows;
    }
}
