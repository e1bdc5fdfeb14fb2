/*
 * Lays out one list of keys, shared by the models, their flat pictures and the walkthrough.
 * Letters and Typing make the character keys, and Place gives each key its cell, row by row, on a
 * board centred on the origin. The widths in a row must add up to no more than 11, or the row runs
 * off the board.
 */
namespace Zorvane.Games.Toys.Typing;

/// <summary>The keys that every model has. An upright screen is narrow, so most of the punctuation has a row of its own.</summary>
internal static class KeyLayout
{
    public const float RowPitch = 1.2f;
    public const float TopHeight = 0.72f;

    public static readonly Vector2 Size = new(11, 6 * RowPitch);

    /// <summary>In the gap at the end of the caps lock's row.</summary>
    public static readonly Vector3 Lamp = new(5.28f, 0.1f, -RowPitch / 2 + 0.15f);

    public static IReadOnlyList<Key> Keys { get; } = Place(
        [.. Typing("-=[]\\;'/", "_+{}|:\"?"), new(SpecialBtns.DEL, "Del", Width: 1.25f), new(SpecialBtns.BACKSPACE, "Back", Width: 1.75f)],
        [.. Typing("`1234567890", "~!@#$%^&*()")],
        [new(SpecialBtns.TAB, "Tab"), .. Letters("qwertyuiop")],
        [new(SpecialBtns.CAPS_LOCK, "Caps", Width: 1.5f), .. Letters("asdfghjkl")],
        [new(SpecialBtns.SHIFT, "Shift", Width: 2), .. Letters("zxcvbnm"), .. Typing(",.", "<>")],
        [
            new(SpecialBtns.Ctrl, "Ctrl", Width: 1.25f), new(SpecialBtns.WINDOW, "Window", Width: 1.25f),
                new(SpecialBtns.ALT, "Alt", Width: 1.25f),
            new(SpecialBtns.SPACE, "Space", Width: 5.25f), new(SpecialBtns.ENTER, "Enter", Width: 2),
        ]);

    private static IEnumerable<Key> Letters(string letters) => Typing(letters, letters.ToUpperInvariant());

    /// <summary>
    /// Zip stops at the shorter string, so both need the same length, or the last keys go missing.
    /// </summary>
    private static IEnumerable<Key> Typing(string plain, string shifted) =>
        plain.Zip(shifted,
            (small, capital) => new Key(SpecialBtns.NONE, $"{(char.IsLetter(small) ? capital : small)}", $"{small}", $"{capital}"));

    private static List<Key> Place(params Key[][] rows)
    {
        var keys = new List<Key>();
        foreach (var (row, inRow) in rows.Index())
        {
            // Row 0 starts at (-5.5, 2.4) and row 5 at (-5.5, -3.6); each key then begins where
            // the one before it ends.
            var corner = new Vector2(-Size.X / 2, Size.Y / 2 - (row + 1) * RowPitch);
            foreach (var key in inRow)
            {
                keys.Add(key with { Cell = new(corner, corner + new Vector2(key.Width, RowPitch)) });
                corner.X += key.Width;
            }
        }
        return keys;
    }
}
