namespace Zorvane.Games.Toys.Typing;

internal enum SpecialBtns
{
    NONE,
    BACKSPACE,
    SPACE,
    Ctrl,
    CAPS_LOCK,
    ENTER,
    TAB,
    DEL,
    WINDOW,
    ALT,
    SHIFT,
}

/// <summary>A key of the layout: what it does and where it lies, seen from above in key widths.</summary>
internal sealed record Key(SpecialBtns specialBtns, string Legend, string small = "", string Capital = "", float Width = 1)
{
    /// <summary>The key's share of the board, with no gap to its neighbours.</summary>
    public Rect Cell { get; init; }

    /// <summary>A digit or a symbol, which caps lock leaves alone.</summary>
    public bool isNumber => small is [var first] && !char.IsLetter(first);

    /// <summary>The middle of its top, at rest.</summary>
    public Vector3 Place => new(Cell.Centre.X, KeyLayout.TopHeight, Cell.Centre.Y);

    public string Types(bool shift, bool caps) => (isNumber ? shift : shift != caps) ? Capital : small;
}
