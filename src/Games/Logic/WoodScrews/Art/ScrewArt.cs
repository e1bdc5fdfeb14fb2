/*
 * Holds the pictures of screws and holes as static fields, each painted in code around its own
 * middle. A screw is split into thread, head and slot so that ScrewLook can raise the head and
 * turn the slot separately. PlankArt takes the bore size from here, so planks and screws have to
 * be kept in proportion.
 */
namespace Zorvane.Games.Logic.WoodScrews;

/// <summary>Screws and holes, in world units.</summary>
internal static class ScrewArt
{
    /// <summary>
    /// Less than the head's 0.41, so a screw hides the bore's edge, and less than the 0.33 of the
    /// hole's dark middle, so only darkness shows through an aligned plank.
    /// </summary>
    public const float BoreRadius = 0.31f;

    public static readonly ParticleStyle Sawdust = Effects.ShardStyle with
    {
        Colors = [Palette.Timber, Palette.Cream, Palette.Cocoa],
        Life = (0.25f, 0.5f),
        Speed = (160, 420),
        Size = (9, 17),
    };

    /// <summary>
    /// The pale-edged disc of 0.39 goes down first; the dark one of 0.33 leaves 0.06 of it as a
    /// rim.
    /// </summary>
    public static readonly Picture Hole = Picture.Painted(new(0.9f), painter =>
    {
        var area = Rect.Sized(new(0.78f));
        painter.Circle(default, 0.39f, Brush.Vertical(area, Palette.Cocoa.WithAlpha(0.55f), Palette.White.WithAlpha(0.75f)));
        var depth = Brush.Radial(new(0, 0.08f), 0.42f, Palette.Cocoa.Shade(0.85f), Palette.Cocoa.Shade(0.25f));
        painter.Circle(default, 0.33f, depth.Through(Palette.Cocoa.Shade(0.7f)));
    });

    /// <summary>
    /// The light falls from the upper left. The slot is left out, so that turning it does not turn
    /// the highlights.
    /// </summary>
    public static readonly Picture Head = Picture.Painted(new(1.2f), painter =>
    {
        painter.Shadow(Shape.Circle(default, 0.41f), 0.05f, 0.6f);
        painter.Circle(default, 0.41f, Palette.Steel.Shade(0.45f));
        painter.Circle(new(0, 0.02f), 0.375f,
            Brush.Linear(new(-0.25f, 0.35f), new(0.25f, -0.35f), Palette.White, Palette.Steel.Shade(0.1f)));
        painter.Circle(new(0, 0.02f), 0.3f, Brush.Radial(new(-0.1f, 0.16f), 0.5f, Palette.White, Palette.Steel));
    });

    public static readonly Picture Slot = Picture.Painted(new(0.6f), painter =>
    {
        foreach (var arm in new[] { new Vector2(0.135f, 0.135f), new Vector2(0.135f, -0.135f) })
            painter.Line(-arm, arm, Palette.Steel.Shade(0.65f), 0.1f);
        painter.Circle(default, 0.06f, Palette.Ink);
    });

    /// <summary>
    /// The loop draws four turns, at -0.14, -0.03, 0.08 and 0.19, each a dark groove with a light
    /// line just above it.
    /// </summary>
    public static readonly Picture Thread = Picture.Painted(new(0.6f, 0.6f), painter =>
    {
        painter.Metal(Shape.Box(Rect.Around(0, 0.04f, 0.4f, 0.52f), 0.14f));
        for (var y = -0.14f; y < 0.25f; y += 0.11f)
        {
            painter.Line(new(-0.22f, y - 0.03f), new(0.22f, y + 0.02f), Palette.Steel.Shade(0.5f), 0.05f);
            painter.Line(new(-0.22f, y), new(0.22f, y + 0.05f), Palette.Steel.Lighter(0.7f), 0.035f);
        }
    });

    /// <summary>The ring on every screw that the screwdriver could take.</summary>
    public static readonly Picture Mark = Picture.Painted(new(1.5f), painter =>
    {
        // Four arcs of 56 degrees leave gaps of 34. The wider white arc lies under the coral one
        // and shows 0.04 on either side.
        for (var angle = 0; angle < 360; angle += 90)
        {
            painter.Arc(default, 0.6f, angle, 56, Palette.White, 0.2f);
            painter.Arc(default, 0.6f, angle, 56, Palette.Coral, 0.12f);
        }
    });

    /// <summary>The brass lid on a blocked hole, in the units of a button.</summary>
    public static readonly Picture Cover = Picture.Painted(new(Buttons.Small), painter =>
    {
        painter.Shadow(Shape.Circle(default, 46), 3, 0.5f);
        // The darker disc of 37 painted over this one of 47 leaves a bright rim 10 wide.
        painter.Metal(Shape.Circle(default, 47), Palette.Orange);
        painter.Circle(default, 37, Palette.Orange.Shade(0.22f));
        painter.Picture(Icons.Lock, new(0, 2), 56, tint: Palette.Paper);
    });
}
