namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>A skin, on the hero or on a goblin: explorer, pirate, knight, ninja, cook, wizard, raider and king.</summary>
internal readonly record struct Costume(int Skin, bool IsGoblin)
{
    public const int Count = 8;

    private static readonly IReadOnlyList<Color> Shirts =
        [Palette.Coral, Palette.Paper, Palette.Steel, Palette.Ink.Lighter(0.2f), Palette.White, Palette.Violet,
            Palette.Teal, Palette.Berry];

    private static readonly IReadOnlyList<Color> Legs =
        [Palette.Sky, Palette.Cocoa, Palette.Steel.Shade(), Palette.Ink.Lighter(0.2f), Palette.Steel, Palette.Violet.Shade(),
            Palette.Cocoa, Palette.Sun];

    public Color Flesh => IsGoblin ? Color.Hex(0x86CF4A) : Color.Hex(0xFFCFA0);
    public Color Shirt => IsGoblin ? Shirts[Skin].Mix(Palette.Violet, 0.6f).Shade(0.3f) : Shirts[Skin];
    public Color Trousers => IsGoblin ? Palette.Cocoa : Legs[Skin];
}
