/*
 * Describes the look of each keyboard model as data for the painting code. All builds the models
 * once: the constructor takes case, caps and plate, and the init properties add the screen, the
 * finish and the light. A cap's colour is a function of its key, but the light's is a function of
 * x alone, so it can also be asked for where no key stands. LegendColor draws on both.
 */
namespace Zorvane.Games.Toys.Typing;

/// <summary>
/// Desktop is first, and therefore what a design gets that sets no screen_mt.
/// </summary>
internal enum ScreenKind
{
    Desktop,
    Paper,
    Horizon,
    Notebook,
    Terminal,
}

/// <summary>The look of a model.</summary>
/// <param name="Corner">The radius of the case's corners.</param>
internal sealed record KeyboardDesign(string Name, CapKind Caps, Color Case, float Corner, Color Plate, Func<Key, Color> CapColor)
{
    /// <summary>
    /// Must stay above All, like Phosphor: static fields are set in the order written, and both
    /// colours are read while All is built.
    /// </summary>
    private static readonly Color Night = Color.Hex(0x3A3166);
    private static readonly Color Phosphor = Color.Hex(0x5CFFC4);

    public static IReadOnlyList<KeyboardDesign> All { get; } =
    [
        new("Classic", CapKind.Tapered, Color.Hex(0xEADCC2), 0.35f, Color.Hex(0x8A7780), key => key.specialBtns switch
        {
            SpecialBtns.NONE => Palette.Paper,
            SpecialBtns.ENTER or SpecialBtns.BACKSPACE => Palette.Coral,
            SpecialBtns.SPACE => Palette.Sun,
            _ => Color.Hex(0x3FB8C4),
        }) { screen_mt = ScreenKind.Desktop, Ground = Palette.Paper, Accent = Palette.Coral },
        new("Typewriter", CapKind.Round, Palette.Forest, 0.8f, Color.Hex(0x173A3A),
            key => key.specialBtns == SpecialBtns.NONE ? Palette.Cream : Color.Hex(0xEBB54E))
        {
            screen_mt = ScreenKind.Paper,
            Ground = Color.Hex(0xF7E8C6),
            Text = Color.Hex(0x4A3040),
            Accent = Palette.Berry,
            Finish = Finish.Glossy,
        },
        new("Neon", CapKind.Tapered, Night, 0.2f, Color.Hex(0x191434), _ => Night)
        {
            screen_mt = ScreenKind.Horizon,
            Ground = Color.Hex(0x231650),
            Text = Palette.White,
            Accent = Palette.Pink,
            Glow = x => Color.Hsv(150 + 26 * x, 0.72f, 1),
        },
        new("Marshmallow", CapKind.Pillow, Color.Hex(0xFFC2DE), 0.95f, Color.Hex(0xE590BE), key =>
            key.specialBtns == SpecialBtns.NONE ? Color.Hsv(170 - 46 * key.Cell.Centre.Y, 0.3f, 1) : Palette.White)
        { screen_mt = ScreenKind.Notebook, Ground = Color.Hex(0xFFF3FA), Text = Palette.Berry, Accent = Palette.Violet },
        new("Starship", CapKind.Faceted, Palette.Steel, 0.5f, Color.Hex(0x10283C),
            key => key.specialBtns == SpecialBtns.NONE ? Color.Hex(0x2E4A6B) : Color.Hex(0x4A628F))
        { screen_mt = ScreenKind.Terminal, Ground = Color.Hex(0x0D2F35), Text = Phosphor, Accent = Palette.Sun, Glow = _ => Phosphor },
    ];

    public ScreenKind screen_mt { get; init; }

    /// <summary>The screen's colour, with those of its text and its caret.</summary>
    public Color Ground { get; init; }

    public Color Text { get; init; } = Palette.Ink;
    public Color Accent { get; init; }
    public Finish Finish { get; init; } = Finish.Satin;

    /// <summary>The colour of the backlight across the board.</summary>
    public Func<float, Color>? Glow { get; init; }

    /// <summary>
    /// True exactly when Glow may be called.
    /// </summary>
    public bool isLight => Glow is not null;

    /// <summary>
    /// On a lit model the legend takes the light at the key's centre, made paler, and the cap's
    /// colour plays no part. Otherwise a luminance above 0.65 gets dark ink, and 0.65 or less gets
    /// white.
    /// </summary>
    public Color LegendColor(Key key) =>
        Glow?.Invoke(key.Cell.Centre.X).Lighter(0.6f) ?? (CapColor(key).Luminance > 0.65f ? Palette.Ink : Palette.White);
}
