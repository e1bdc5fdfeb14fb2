/*
 * Paints the board for a three by three game, from the back to the front: grass, tilted cloth,
 * tray with nine hollows, then food. Grid is the one source for the positions, so the hollows and
 * anything else placed by it stay aligned.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>A wooden tic-tac-toe tray on a picnic cloth.</summary>
internal static class PicnicArt
{
    public static readonly GridFrame Grid = new(3, 3, new(295, -295), new(0, 10));

    public static void PaintBackdrop(Painter painter)
    {
        painter.Gradient(Palette.Green.Lighter(0.2f), Palette.Green.Shade(0.2f));
        // The fixed seed makes the grass fall the same way on every painting.
        var random = new Random(3);
        for (var i = 0; i < 260; i++)
        {
            var root = random.Inside(Screen.Area);
            painter.Line(root, root + new Vector2(random.Range(-10, 10), 30), Palette.Forest.WithAlpha(0.25f), 6);
        }

        // The shift and the tilt apply only inside this block, so the tray is painted upright.
        using (painter.At(new(0, -60), 7))
        {
            var cloth = Rect.Sized(new(1320, 1200));
            painter.Shadow(Shape.Box(cloth), 12);
            painter.Box(cloth, 0, Palette.Paper);
            for (var at = -600; at <= 600; at += 150)
            {
                painter.Box(Rect.Around(at, 0, 75, cloth.Height), 0, Palette.Coral.WithAlpha(0.45f));
                // The cloth is 600 high from its middle, so a stripe 75 thick centred at 600 would
                // stick out by 37.5. The clamp to 562 keeps it inside. The upright stripes need
                // none, as the cloth is 660 wide from its middle.
                painter.Box(Rect.Around(0, Math.Clamp(at, -562, 562), cloth.Width, 75), 0, Palette.Coral.WithAlpha(0.45f));
            }
        }

        painter.WoodenFrame(Grid.Bounds, Palette.Timber, 26);
        painter.Wood(Shape.Box(Grid.Bounds.Grown(6), 24), Palette.Timber, seed: 4);
        for (var i = 0; i < 9; i++)
            painter.Hollow(Rect.Around(Grid.PositionOf(i), new(266)), 44, Palette.Cocoa.Lighter(0.1f));
        painter.Picture(Emoji.Sandwich, new(-350, -620), 230, 12);
        painter.Picture(Emoji.Watermelon, new(340, -620), 210, -10);
        painter.Picture(Emoji.LadyBeetle, new(30, -690), 90, 40);
        painter.Text("vs", new(0, 655), 72, Palette.White);
        painter.Vignette();
    }
}
