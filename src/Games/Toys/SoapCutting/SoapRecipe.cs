/*
 * Describes a soap as three layers of cubes that share one flat plan. The plan is split at its
 * spaces, and cell (x, y) is character x of row y, so the rows must be equally long; a dot is a
 * hole. Has tells whether a cell is filled, and Cubes and IsBuried rest on it. Nothing changes
 * after construction, when Block is worked out as well.
 */
namespace Zorvane.Games.Toys.SoapCutting;

/// <summary>
/// The design of a soap: its plan, one letter a cube, and for each layer from the top down the colours of "a", "b" and "c".
/// </summary>
internal sealed class SoapRecipe(string name, string plan, params int[][] colors)
{
    public const int Layers = 3;

    private readonly string[] rows = plan.Split(' ');

    public static IReadOnlyList<SoapRecipe> All { get; } =
    [
        new("Berry Bar",
            "aaaaaaaaa abbbbbbba abaaaaaba abacacaba abcccccba abcccccba abacccaba abaacaaba abaaaaaba abaaaaaba abbbbbbba aaaaaaaaa",
            [0xFF9CCB, 0xFFE6F2, 0xFF5D7C], [0xFFF3DC, 0xFFD76B, 0xFF9F43], [0xA48BFF, 0xCDBEFF, 0x7C5CFF]),
        new("Sea Pebble",
            "...aaa... ..aaaaa.. .bbaaabb. .aabbbaa. aaaaaaaaa ccaaaaacc aacccccaa aaaaaaaaa .bbaaabb. .aabbbaa. ..aaaaa.. ...aaa...",
            [0x4FDCD0, 0xE8FFFB, 0x2BA3E8], [0x6FBCFF, 0x3F7DF0, 0xE6F4FF], [0xFFE6A8, 0xFFB98A, 0xFFFFFF]),
        new("Sweetheart", ".aa...aa. aaaa.aaaa abbaaabba abbbabbba abcbbbcba abcccccba aabcccbaa .aabcbaa. ..aabaa.. ...aaa... ....a....",
            [0xFF5D6C, 0xFF9FB4, 0xFFEDF0], [0xFFF6EC, 0xFFC9DE, 0xFF7BC8], [0x9A5B38, 0xC98A5A, 0xFFE1B8]),
        new("Melon Slice",
            "aaaaaaaaa bbbbbbbbb ccccccccc .ccaccac. .ccccccc. .cccaccc. ..ccccc.. ..caccc.. ..cccac.. ...ccc... ...ccc... ....c....",
            [0x1E9A5E, 0xE4FFD0, 0xFF6678], [0x3DCB6C, 0xFFFFFF, 0xFFD23F], [0x14794E, 0xC4F58A, 0xFF9F43]),
        new("Daisy",
            "...aaa... ...aaa... aa.aba.aa aaabbbaaa .abcccba. ..bcccb.. .abcccba. aaabbbaaa aaa.b.aaa .aa.b.aa. ..bbbbb.. ....b....",
            [0xFFFAF0, 0xA5E04A, 0xFFC52E], [0xC9A8FF, 0x55D6A0, 0xFF7BC8], [0xFFB061, 0x20C9C0, 0xFF5D6C]),
        new("Little Fish",
            "....a.... ...aaa... ..caaac.. .aaaaaaa. .bbbbbbb. aaaaaaaaa a.bbbbb.a ..aaaaa.. ...bbb... ...aaa... ..aaaaa.. .aaa.aaa.",
            [0xFF9433, 0xFFF8EC, 0x4A3C85], [0x38A8FF, 0xFFE066, 0x4A3C85], [0xB9F2E4, 0x20C9C0, 0x4A3C85]),
    ];

    public string Name => name;

    /// <summary>The largest block of cells that the plan fills, by its first and last cell.</summary>
    public (Cell First, Cell Last) Block { get; } = LargestBlock(plan.Split(' '));

    /// <summary>
    /// The negative pitch puts row 0 at the far end and later rows nearer.
    /// </summary>
    public GridFrame Grid => new(rows[0].Length, rows.Length, new(Soap.CubeWidth, -Soap.CubeWidth));

    /// <summary>From the bottom up, and within a layer from the far end to the near one.</summary>
    public IEnumerable<(Cell Cell, int Layer)> Cubes =>
        from layer in Enumerable.Range(0, Layers) from cell in Cell.All(Grid.Columns, Grid.Rows) where Has(cell) select (cell, layer);

    /// <summary>
    /// Layers count from the bottom but colours are listed from the top, hence the reversal: in
    /// Berry Bar a "b" of layer 0 takes colors[2][1], 0xCDBEFF. A dot would give a negative index,
    /// so ask for filled cells only.
    /// </summary>
    public Color ColorOf(Cell cell, int layer) => Color.Hex(colors[Layers - 1 - layer][rows[cell.Y][cell.X] - 'a']);

    /// <summary>
    /// The layers share one plan, so below the top layer a cube is covered from above and only its
    /// sides need a look. A side outside the grid counts as empty.
    /// </summary>
    public bool IsBuried(Cell cell, int layer) => layer < Layers - 1 && Cell.Sides.All(side => Has(cell + side));

    private bool Has(Cell cell) => Grid.Contains(cell) && rows[cell.Y][cell.X] != '.';

    private static (Cell First, Cell Last) LargestBlock(string[] rows)
    {
        var (best, largest) = ((new Cell(0, 0), new Cell(0, 0)), 0);
        for (var top = 0; top < rows.Length; top++)
        {
            for (var left = 0; left < rows[top].Length; left++)
            {
                for (var right = left; right < rows[top].Length && rows[top][right] != '.'; right++)
                {
                    var bottom = top;
                    // The block grows down while the next row has no dot in the span. In Melon
                    // Slice columns 2 to 6 reach row 8, and 5 * 9 = 45 beats the 7 * 6 = 42 of
                    // columns 1 to 7.
                    while (bottom + 1 < rows.Length && !rows[bottom + 1].AsSpan(left, right - left + 1).Contains('.'))
                        bottom++;
                    // Strictly larger, so of equal blocks the first found stays.
                    if ((right - left + 1) * (bottom - top + 1) > largest)
                        (best, largest) = ((new(left, top), new(right, bottom)), (right - left + 1) * (bottom - top + 1));
                }
            }
        }
        return best;
    }
}
