namespace Zorvane.Games.Paths.Trilogy;

internal enum Mood
{
    Desperate,
    Hurried,
    Relieved,
    Dazed,
}

/// <summary>A character's colours. A boy always wears blue and a girl pink, like their toilets.</summary>
internal sealed record KidLook(Gender Gender, Color Skin, Color Hair, Color Trim)
{
    public Color Clothes => ColorOf(Gender);

    public static Color ColorOf(Gender gender) => gender == Gender.Boy ? Palette.Sky : Color.Hex(0xFF64B4);

    public static KidLook Of(Gender gender, int skin) => Maths.Repeat(skin, 3) switch
    {
        1 => new(gender, Color.Hex(0xFFD3AC), Color.Hex(0x8A4B2A), Palette.Sun),
        2 => new(gender, Color.Hex(0xC98A5A), Color.Hex(0x3A2B4A), Palette.Paper),
        _ => new(gender, Color.Hex(0xFFDFC4), Color.Hex(0xF08A2E), Palette.Green),
    };
}
