/*
 * Draws a mixing machine in layers that are meant to be stacked: Drum is the background of a
 * window, and Bezel or ChosenBezel frames it. The sizes of all three derive from Window, and
 * WheelAt gives the centres of the two windows on the cabinet that PaintBackdrop paints. Mystery
 * is a separate glass ball with a question mark.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The mixer as a fairground machine: two drums in a cabinet, under a lit podium.</summary>
internal static class MachineArt
{
    public static readonly Vector2 Podium = new(0, 520);
    public static readonly Vector2 Window = new(370, 560);

    /// <summary>
    /// Static fields are initialised in the order they are written, so this one and BezelSize must
    /// stay below Window, or they would be computed from a zero size.
    /// </summary>
    private static readonly Rect WindowArea = Rect.Sized(Window);
    /// <summary>
    /// The extra 60 leaves 30 on each side, room for the frame strokes that run outside the window.
    /// </summary>
    private static readonly Vector2 BezelSize = Window + new Vector2(60);

    public static readonly Picture Drum = Picture.Painted(Window, painter =>
    {
        painter.Box(WindowArea, 0, Palette.Sky.Lighter(0.7f));
        painter.Box(Rect.Around(0, 0, Window.X, 236), 0, Palette.Sky.WithAlpha(0.18f));
    });

    /// <summary>Shades the drum away at its top and bottom, which makes it look round.</summary>
    public static readonly Picture Bezel = Picture.Painted(BezelSize, painter =>
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The shade starts 110 from the middle and is darkest at the window's edge, 280 away,
            // so the central band stays clear. The same side value then picks left or right for
            // the pointer.
            var shade = Brush.Linear(new(0, side * 110), new(0, side * Window.Y / 2), Palette.Ink.WithAlpha(0),
                Palette.Ink.WithAlpha(0.6f));
            painter.Box(WindowArea, 0, shade);
            painter.Fill(Shape.Polygon([new(side * 190, 30), new(side * 150, 0), new(side * 190, -30)], 6), Palette.Coral);
        }
        // Drawn last, so that the frame covers the outer ends of the two pointers.
        painter.Box(WindowArea.Grown(4), 34, Palette.Violet.Shade(0.5f), stroke: 26);
    });

    public static readonly Picture ChosenBezel = Picture.Painted(BezelSize,
        painter => painter.Box(WindowArea.Grown(8), 38, Palette.Sun, stroke: 14));

    public static readonly Picture Mystery = Picture.Painted(new(340), painter =>
    {
        painter.Circle(default, 160, Brush.Radial(new(-40, 50), 230, Palette.White.WithAlpha(0.15f), Palette.White.WithAlpha(0.5f)));
        painter.Circle(default, 160, Palette.White.WithAlpha(0.85f), stroke: 7);
        painter.Arc(default, 130, 110, 45, Palette.White.WithAlpha(0.85f), 14);
        painter.Text("?", default, 210, Palette.White);
    });

    /// <summary>
    /// Side 0 is the left wheel and any other value the right. The centres are 490 apart, so
    /// windows 370 wide leave a gap of 120, where the backdrop puts its plus sign.
    /// </summary>
    public static Vector2 WheelAt(int side) => new(side == 0 ? -245 : 245, -140);

    public static void PaintBackdrop(Painter painter)
    {
        painter.Gradient(Palette.Violet.Shade(0.4f), Palette.Sky.Shade(0.2f));
        painter.Bokeh(Palette.Pink, seed: 6);
        painter.Stars();
        var beam = Brush.Linear(new(0, 260), new(0, 900), Palette.Teal.Lighter(0.5f).WithAlpha(0.7f), Palette.Teal.WithAlpha(0));
        painter.Polygon([new(-190, 280), new(190, 280), new(380, 900), new(-380, 900)], beam);
        painter.Metal(Shape.Box(Rect.Around(0, 252, 470, 70), 26));
        painter.Ellipse(Rect.Around(0, 286, 430, 44), Palette.Teal.Lighter(0.6f));

        // The cabinet's top edge at 232 lies above the podium's lower edge at 217, so painting the
        // cabinet afterwards hides the podium's foot.
        var cabinet = Shape.Box(new Rect(new(-510, -900), new(510, 232)), 80);
        painter.Shadow(cabinet, 20, 0.5f);
        painter.Solid(cabinet, Palette.Coral.Mix(Palette.Pink, 0.4f), 10);
        painter.Box(cabinet.Bounds.Grown(-6), 74, Palette.White.WithAlpha(0.35f), stroke: 6);
        for (var i = -5; i <= 5; i++)
        {
            painter.Picture(Skin.Glow, new(i * 84, 194), 76, 0, Palette.Sun);
            painter.Ball(new(i * 84, 194), 15, i % 2 == 0 ? Palette.Sun : Palette.Paper);
        }
        painter.Box(new Rect(new(-478, -820), new(478, -448)), 44, Palette.Berry.Shade(0.3f));
        painter.Picture(Icons.Plus, WheelAt(0).WithX(0), 84);
    }
}
