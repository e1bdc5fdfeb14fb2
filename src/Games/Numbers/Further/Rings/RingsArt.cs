/*
 * Paints the beam of a cleared line, the hoops and the cell with its grooves. Hoops and grooves
 * share the same radii on a square of 300 units, which is what makes a ring lie in its groove.
 */
namespace Zorvane.Games.Numbers.Further.Rings;

internal static class RingsArt
{
    private const float Side = 300;
    private const float Thickness = 31;

    /// <summary>
    /// Indexed by slot, from the outermost ring in. Steps of 41 less a thickness of 31 leave 10
    /// units between hoops.
    /// </summary>
    private static readonly IReadOnlyList<float> Radii = [110, 69, 28];

    /// <summary>An upright streak of light. White, to be tinted.</summary>
    public static readonly Picture Beam = Picture.Painted(new(120, 400), painter =>
    {
        var area = Rect.Sized(new(120, 400));
        painter.Box(area, 0, Brush.Horizontal(area, Color.Clear, Color.Clear).Through(Palette.White));
        painter.Box(Rect.Sized(new(26, 400)), 0, Palette.White);
    });

    /// <summary>A glazed hoop, at its size within a cell.</summary>
    public static Picture Ring(int slot, Color color) => Picture.Painted(new(Side), painter =>
    {
        var radius = Radii[slot];
        // Painted from the back: soft shadow, dark underside, coloured face, then the two lights
        // on top.
        painter.Circle(new(0, -7), radius, Brush.Soft(Palette.Ink.WithAlpha(0.45f), 3), Thickness);
        painter.Circle(new(0, -3), radius, color.Shade(0.38f), Thickness);
        painter.Circle(new(0, 2), radius, Brush.Linear(new(0, radius), new(0, -radius), color.Lighter(0.25f), color), Thickness - 3);
        painter.Circle(new(0, 4), radius, Brush.Soft(Palette.White.WithAlpha(0.22f), 3), Thickness * 0.3f);
        painter.Arc(new(0, 3), radius + 3, 105, 50, Palette.White.WithAlpha(0.8f), 7);
    }, (nameof(Ring), slot, color));

    /// <summary>A cell with a groove for each ring.</summary>
    public static Picture Socket(Color color, Vector2 size) => Picture.Painted(size, painter =>
    {
        painter.Socket(Rect.Sized(size), color);
        // Brings the 300 units to the cell's width: at 150 wide the scale is 0.5, and the outer
        // groove has a radius of 55.
        using var scaled = painter.At(default, 0, size.X / Side);
        foreach (var radius in Radii)
        {
            // The lighter circle sits 3 units lower, so it shows as a lit edge below the dark
            // groove.
            painter.Circle(new(0, -3), radius, color.Lighter(0.12f), Thickness * 0.5f);
            painter.Circle(default, radius, color.Shade(0.35f), Thickness * 0.5f);
        }
    }, (nameof(RingsArt), color, size));
}
