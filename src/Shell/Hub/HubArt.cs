/*
 * Draws the hub's own pictures in code: icon, logo, backdrop and the faces of the tabs. The icon
 * and logo are painted through static fields, while a tab's face is asked for by tab and state,
 * which also form its key. HubScene places them all except the icon.
 */
namespace Zorvane.Shell;

public static class HubArt
{
    internal const string BackdropKey = "Hub";

    public static readonly Picture AppIcon = Picture.Painted(new(256), painter =>
    {
        painter.Solid(Rect.Sized(new(248)), Palette.Violet);
        painter.Text("Z", new(0, -2), 210, Palette.Violet.Shade());
        painter.Text("Z", new(0, 10), 210, Palette.Sun);
    });

    internal static readonly Picture Logo = Picture.Painted(new(760, 240), painter =>
    {
        const string name = "Zorvane";
        const float size = 184;
        // Starts at minus half the full width and moves on by each letter's width, which centres
        // the word on the origin.
        var x = -Painter.TextWidth(name, size) / 2;
        for (var i = 0; i < name.Length; i++)
        {
            // Colours go round the bright palette from its third entry; orange stands in wherever
            // violet would come up.
            var (letter, color) = (name[i..(i + 1)],
                Palette.Bright[(i + 2) % Palette.Bright.Count] is var hue && hue != Palette.Violet ? hue : Palette.Orange);
            var width = Painter.TextWidth(letter, size);
            using (painter.At(new(x + width / 2, i % 2 * 8), i % 2 == 0 ? 4 : -4))
            {
                // Back to front: an outline set 12 units off, the outline in place, then the
                // coloured fill, which must come last or the strokes would cover it.
                painter.Text(letter, new(0, -12), size, Palette.Ink, stroke: 30);
                painter.Text(letter, default, size, Palette.Ink, stroke: 30);
                painter.Text(letter, default, size, Brush.Linear(new(0, -size / 3), default, color.Lighter(0.6f), color));
            }
            x += width;
        }
    });

    internal static void PaintBackdrop(Painter painter)
    {
        painter.Gradient(Color.Hex(0x6D4DF2), Color.Hex(0x31207F));
        painter.Bokeh(Palette.Pink.Lighter(0.5f), seed: 4);
        painter.Stars(40);
    }

    internal static Picture TabFace(Tab tab, bool selected) => Picture.Painted(new(250, 92), painter =>
    {
        // Unselected faces have no pill behind the text, so the strip shows through.
        if (selected)
            painter.Solid(Rect.Around(0, 0, 250, 92), Palette.Sun, 46);
        painter.Text($"{tab}", new(0, 3), 42, selected ? Palette.Ink : Palette.Violet.Lighter(0.8f));
    }, (nameof(TabFace), tab, selected));

    internal static Picture TabSymbol(Tab tab) => tab switch
    {
        Tab.Draw => Emoji.Pencil,
        Tab.Puzzle => Emoji.PuzzlePiece,
        Tab.Casual => Emoji.GameDie,
        _ => Emoji.Bubbles,
    };
}
