namespace Zorvane.Kit;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2350);
    public static readonly Color Paper = Color.Hex(0xFFF8EC);
    public static readonly Color White = Color.White;

    public static readonly Color Coral = Color.Hex(0xFF5D6C);
    public static readonly Color Orange = Color.Hex(0xFF9F43);
    public static readonly Color Sun = Color.Hex(0xFFD23F);
    public static readonly Color Green = Color.Hex(0x3DCB6C);
    public static readonly Color Teal = Color.Hex(0x20C9C0);
    public static readonly Color Sky = Color.Hex(0x38A8FF);
    public static readonly Color Violet = Color.Hex(0x7C5CFF);
    public static readonly Color Pink = Color.Hex(0xFF7BC8);

    public static readonly Color Cocoa = Color.Hex(0x9A5B38);
    public static readonly Color Cream = Color.Hex(0xF6EEDC);
    public static readonly Color Forest = Color.Hex(0x14794E);
    public static readonly Color Berry = Color.Hex(0xB0206A);

    public static readonly Color Steel = Color.Hex(0x9AA7C7);
    public static readonly Color Timber = Color.Hex(0xDDA364);

    /// <summary>Twelve colours that are easy to tell apart, the most different first.</summary>
    public static IReadOnlyList<Color> Distinct { get; } = [Coral, Sky, Sun, Green, Violet, Orange, Pink, Teal, Cocoa,
        Cream, Forest, Berry];

    public static IReadOnlyList<Color> Bright { get; } = [Coral, Orange, Sun, Green, Teal, Sky, Violet, Pink];

    /// <summary>Darker, towards ink and never towards black. The default is the shade of a lip.</summary>
    public static Color Shade(this Color color, float amount = 0.35f) => color.Mix(Ink.WithAlpha(color.A), amount);

    /// <summary>Ink or white, whichever reads on this colour.</summary>
    public static Color TextOn(Color ground) => ground.Luminance > 0.76f ? Ink : White;
}
