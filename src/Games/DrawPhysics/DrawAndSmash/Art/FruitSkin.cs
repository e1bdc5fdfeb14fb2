namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>One kind of target.</summary>
/// <param name="Marks">Paints what tells this fruit from a plain ball, on a ball of radius 1.</param>
internal sealed record FruitSkin(string Name, Color Rind, Color Flesh, Action<Painter> Marks, bool HasLeaf = true)
{
    public static IReadOnlyList<FruitSkin> All { get; } =
    [
        new("Watermelon", Palette.Green, Palette.Coral, painter => Ribs(painter, Palette.Forest, 0.17f), HasLeaf: false),
        new("Orange", Palette.Orange, Color.Hex(0xFFB52E), painter => Dots(painter, Palette.Cocoa.WithAlpha(0.3f), 0.035f)),
        new("Tomato", Color.Hex(0xF5433F), Color.Hex(0xFF6B4A), painter => Crown(painter, Palette.Forest)),
        new("Coconut", Color.Hex(0xB5764A), Palette.Paper, painter => Ribs(painter, Palette.Cocoa.Shade(0.25f), 0.035f, 9), HasLeaf: false),
        new("Blueberry", Color.Hex(0x6C8CFF), Palette.Violet, painter => Crown(painter, Palette.Ink.Lighter(0.2f)), HasLeaf: false),
        new("Pumpkin", Color.Hex(0xFF7A2E), Palette.Sun, painter => Ribs(painter, Color.Hex(0xC9501B), 0.06f)),
        new("Dragon fruit", Color.Hex(0xFF5CAE), Color.Hex(0xFFE3F3), painter => Dots(painter, Palette.Green.Lighter(0.4f), 0.09f)),
        new("Lime", Color.Hex(0xA5DE3A), Color.Hex(0xD7F56B), painter => Dots(painter, Palette.Forest.WithAlpha(0.35f), 0.04f)),
    ];

    private static void Ribs(Painter painter, Color color, float width, int count = 5)
    {
        for (var i = 0; i < count; i++)
            painter.Stroke(Shape.Parse($"M0 1.05Q{3.4f * (i / (count - 1f) - 0.5f)} 0 0 -1.05"), color.WithAlpha(0.6f), width);
    }

    private static void Dots(Painter painter, Color color, float radius)
    {
        for (var i = 0; i < 13; i++)
            painter.Circle(Maths.Direction(i * 360f / 13) * (i % 2 == 0 ? 0.86f : 0.72f), radius, color);
    }

    private static void Crown(Painter painter, Color color)
    {
        using (painter.At(new(0, 0.82f), 0, new Vector2(1, 0.5f)))
            painter.Fill(Shape.Star(0.6f, 0.25f, 6, 0.05f), color);
    }
}
