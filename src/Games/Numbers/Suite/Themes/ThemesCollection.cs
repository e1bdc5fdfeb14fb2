/*
 * Builds the themes once, as static fields, and hands each game its own list through Of. The
 * fields lean on each other in layers: palettes of brick colours first, then the presets that use
 * them, then the ForSale list. C# runs static initialisers from top to bottom, so a palette moved
 * below a preset that reads it would be null in that preset. Of makes a new list at each call but
 * fills it with the same preset objects, so a theme taken from one call still equals the one from
 * another.
 */
namespace Zorvane.Games.Numbers;

/// <summary>The themes of each game: two free ones, of which the first is its own, two for coins and two for videos.</summary>
internal static class ThemesCollection
{
    /// <summary>
    /// The position in a palette is the brick's colour index, so reordering recolours every brick
    /// of the themes that use it. Each palette here has twelve entries, and ThemePreset.GetColor
    /// clamps beyond them: brick 15 gets the twelfth colour, 0xB0206A. Buttons are shifted by one,
    /// because button 0 is the plain one: button 1 takes the first entry, 0x38A8FF.
    /// </summary>
    private static readonly IReadOnlyList<Color> Toy =
        Colors(0x38A8FF, 0x3DCB6C, 0xFF9F43, 0xFF5D6C, 0x8A68FF, 0xFFD23F, 0x20C9C0, 0xFF7BC8, 0xA8683F, 0xF6EEDC, 0x3558D6, 0xB0206A);

    /// <summary>
    /// Nine of these colours are Toy's in other places, so the same index looks different in the
    /// two: index 3 is a red in Toy and the blue 0x38A8FF here.
    /// </summary>
    private static readonly IReadOnlyList<Color> Crayon =
        Colors(0xFF6B6B, 0xFF9F43, 0x5BCB5B, 0x38A8FF, 0x9B6BFF, 0xFF7BC8, 0x20C9C0, 0xA8683F, 0x3558D6, 0xFFD23F, 0xB0206A, 0xF6EEDC);

    private static readonly IReadOnlyList<Color> Orchard =
        Colors(0x6CC644, 0xFFCF3F, 0xFF6F61, 0x45AEF5, 0xA56BF0, 0xFF9440, 0xFF7BC8, 0x1FC2B0, 0xC42F62, 0xFFF3DA, 0x3F5FD8, 0x1C8A55);

    private static readonly IReadOnlyList<Color> Neon =
        Colors(0xFF5FA2, 0x22C3E6, 0x52D35B, 0xFF9A3C, 0x9D6BFF, 0xFFE14D, 0xFF4F55, 0x3F74FF, 0x19CFA5, 0xF4F0FF, 0xD143D9, 0xB0713F);

    private static readonly IReadOnlyList<Color> Sugar =
        Colors(0xFF8FB8, 0x8FE3C4, 0xFFE08A, 0xB79BFF, 0x6FC2FF, 0xFF9A76, 0xF0527F, 0xC4E86B, 0xB9825A, 0xFFF6EA, 0x7C7CF0, 0x2FB5A8);

    private static readonly IReadOnlyList<Color> Gems =
        Colors(0x2F7FE8, 0x1FAE74, 0xE8445E, 0xF2A516, 0x8A4FE0, 0x16B5CF, 0xE255B0, 0x8CB52A, 0xE86A2C, 0xFFE066, 0x4A4AB8, 0x9C2450);

    /// <summary>
    /// The table's colour is written twice, since the painting function is passed before the preset
    /// exists and can't read backgroundColor from it. Change both together, or the painted table
    /// and the plain background colour drift apart.
    /// </summary>
    private static readonly ThemePreset Parlour = new("Parlour", painter => painter.GameTable(Color.Hex(0x1E9468)))
    {
        brickSpriteColors = Toy,
        fieldColors = Colors(0x17614F, 0x1A6B57),
        backgroundColor = Color.Hex(0x1E9468),
        frameColor = Color.Hex(0xC98648),
        HasWoodenFrame = true,
    };

    private static readonly ThemePreset Dice = new("Dice", painter => painter.GameTable(Color.Hex(0xA82F5C)))
    {
        // A list that isn't empty turns LabelType to Sprite, so bricks show pips in place of
        // numbers. Index 0 shows one pip and index 5 shows six. GetSprite clamps higher indexes to
        // six pips as well, so from there on only the brick colour, which runs to index 11, tells
        // two bricks apart.
        labelSprites = [.. Enumerable.Range(1, 6).Select(BrickArt.Pips)],
        brickSpriteColors = Gems,
        fieldColors = Colors(0x5E2050, 0x682456),
        backgroundColor = Color.Hex(0xA82F5C),
        frameColor = Color.Hex(0xE9C48C),
        HasWoodenFrame = true,
    };

    private static readonly ThemePreset School = new("School", Places.Desk)
    {
        brickSpriteColors = Crayon,
        fieldColors = Colors(0x256A6E, 0x2A7479),
        backgroundColor = Palette.Timber,
        frameColor = Color.Hex(0xB8743E),
        HasWoodenFrame = true,
    };

    private static readonly ThemePreset Garden = new("Garden", Places.Garden)
    {
        brickSpriteColors = Orchard,
        fieldColors = Colors(0x6B4636, 0x744D3A),
        backgroundColor = Color.Hex(0x8FD3FF),
        frameColor = Palette.Timber,
        HasWoodenFrame = true,
    };

    /// <summary>
    /// The board of the skyline is a pane of tinted glass, through which the city shows. Every other lane is a shade lighter
    /// and a little denser, so that the lanes stay apart over the lit towers.
    /// </summary>
    private const float SkylineGlass = 0.42f, SkylineGlassLighter = 0.5f;

    private static readonly ThemePreset Skyline = new("Skyline", Places.Skyline)
    {
        brickSpriteColors = Neon,
        fieldColors = [Color.Hex(0x2E2763).WithAlpha(SkylineGlass), Color.Hex(0x6253BA).WithAlpha(SkylineGlassLighter)],
        backgroundColor = Color.Hex(0x8A46B5),
        frameColor = Color.Hex(0x8E8BD8),
    };

    /// <summary>
    /// This one object is the second theme of eight games and the first for an unknown id, so a
    /// change to it shows in every list but that of MergeNumber. Its buttonColor replaces the
    /// default cream for button 0 only; the others still come from Toy.
    /// </summary>
    private static readonly ThemePreset Space = new("Space", Places.Space)
    {
        brickSpriteColors = Toy,
        fieldColors = Colors(0x20265C, 0x272E6B),
        backgroundColor = Color.Hex(0x232A75),
        frameColor = Palette.Steel,
        buttonColor = Color.Hex(0xC9D3F5),
    };

    private static readonly ThemePreset Pond = new("Pond", Places.Pond)
    {
        brickSpriteColors = Toy,
        fieldColors = Colors(0x16506B, 0x195A77),
        backgroundColor = Color.Hex(0x2BB3B1),
        fieldHighlightColor = Color.Hex(0x5FE6F0),
        frameColor = Color.Hex(0xD9A566),
        HasWoodenFrame = true,
    };

    private static readonly ThemePreset Playroom = new("Playroom", Places.Playroom)
    {
        brickSpriteColors = Crayon,
        fieldColors = Colors(0x3A3F7E, 0x41478B),
        backgroundColor = Color.Hex(0xFFC98A),
        frameColor = Color.Hex(0xE9B678),
        HasWoodenFrame = true,
    };

    private static readonly ThemePreset Library = new("Library", Places.Library)
    {
        brickSpriteColors = Gems,
        fieldColors = Colors(0xE6C99A, 0xFBEBCB),
        backgroundColor = Color.Hex(0x7A4630),
        frameColor = Color.Hex(0xA8683F),
        HasWoodenFrame = true,
    };

    private static readonly ThemePreset Camp = new("Camp", Places.Camp)
    {
        brickSpriteColors = Orchard,
        fieldColors = Colors(0x24405A, 0x2A4A67),
        backgroundColor = Color.Hex(0x27407F),
        frameColor = Color.Hex(0xB8743E),
        HasWoodenFrame = true,
    };

    private static readonly ThemePreset Hive = new("Hive", Places.Hive)
    {
        brickSpriteColors = Orchard,
        fieldColors = Colors(0x7A4A26, 0x86532A),
        backgroundColor = Color.Hex(0xFFC23F),
        frameColor = Color.Hex(0xE8A33C),
        HasWoodenFrame = true,
    };

    /// <summary>
    /// Of appends these four to each list, so every game offers the same objects at the same
    /// prices. The lock is asked about by Name alone, with no game id, which is why the names must
    /// differ from each other and from those of the free themes. The order here is the order in the
    /// list.
    /// </summary>
    private static readonly IReadOnlyList<ThemePreset> ForSale =
    [
        new("Sweets", Places.SweetShop)
        {
            // The free presets leave price unset; setting it is what puts a theme up for sale. The
            // number counts in the unit of the type: 20 coins here, 1 or 2 videos further down.
            price = new(PriceType.Coins, 20),
            brickSpriteColors = Sugar,
            fieldColors = Colors(0x6E4046, 0x7A484C),
            backgroundColor = Color.Hex(0xFFB3D6),
            frameColor = Color.Hex(0xFF7BB5),
        },
        new("Reef", Places.Reef)
        {
            price = new(PriceType.Coins, 40),
            brickSpriteColors = Orchard,
            fieldColors = Colors(0x14508A, 0x175B98),
            backgroundColor = Color.Hex(0x1FA5D6),
            frameColor = Color.Hex(0xF3D9A0),
        },
        new("Dunes", Places.Dunes)
        {
            price = new(PriceType.Ads, 1),
            brickSpriteColors = Gems,
            fieldColors = Colors(0xF4D7A4, 0xEECB92),
            backgroundColor = Color.Hex(0xFFA45C),
            frameColor = Color.Hex(0xC8643C),
            fieldHighlightColor = Palette.Coral,
        },
        new("Frost", Places.Frost)
        {
            price = new(PriceType.Ads, 2),
            brickSpriteColors = Crayon,
            fieldColors = Colors(0xDDEEFF, 0xCFE4FB),
            backgroundColor = Color.Hex(0x6FA3E8),
            frameColor = Color.Hex(0x7FC4F5),
            fieldHighlightColor = Palette.Violet,
        },
    ];

    /// <summary>The first is the default. An id without a collection of its own gets the plain one.</summary>
    public static IReadOnlyList<ThemePreset> Of(string gameId) => gameId switch
    {
        "MergeNumber" => [Parlour, Dice, .. ForSale],
        "CrossSum" => [School, Space, .. ForSale],
        "FillNumber" => [Garden, Space, .. ForSale],
        "NumberFall" => [Skyline, Space, .. ForSale],
        "Rings" => [Pond, Space, .. ForSale],
        "BlockPlace" => [Playroom, Space, .. ForSale],
        "NineGrid" => [Library, Space, .. ForSale],
        "PowerPuzzle" => [Camp, Space, .. ForSale],
        "Hexagonal" => [Hive, Space, .. ForSale],
        _ => [Space, Parlour, .. ForSale],
    };

    /// <summary>
    /// Keeps the order and number of the codes. Pass at least one: ThemePreset clamps an index to
    /// the range from 0 to Count - 1, and for an empty list that range is inverted, so Math.Clamp
    /// throws. The codes hold no opacity, which is why Skyline writes out its see-through lanes
    /// with WithAlpha.
    /// </summary>
    private static Color[] Colors(params int[] codes) => Array.ConvertAll(codes, Color.Hex);
}
