/*
 * Paints the still scenery of the wood screw game: the wall with its framed board, and the card
 * for the hub. PaintBackdrop works in canvas units from the wall forwards, with the board's face
 * after its frame and the brackets over both. PaintCard builds a small sample level out of
 * PlankArt and ScrewArt, so changes to those show on the card as well.
 */
namespace Zorvane.Games.Logic.WoodScrews;

/// <summary>The workshop wall, the birch board on it, and the hub card.</summary>
internal static class WorkshopArt
{
    private static readonly Color Birch = Color.Hex(0xF3D5A2);
    private static readonly Color Wall = Color.Hex(0x2F8C8A);
    private const float PlankHeight = 192;

    /// <summary>In canvas units.</summary>
    public static Rect Board => new(new(-505, -748), new(505, 668));

    public static void PaintBackdrop(Painter painter)
    {
        // Planks of painted wood; those wholly behind the board get no grain.
        painter.Planks(Wall, PlankHeight, covered: Board.Grown(16));
        painter.Vignette(0.45f);
        painter.Picture(Emoji.Hammer, new(-265, 722), 130, 10);
        painter.Picture(Emoji.CarpentrySaw, new(275, 718), 150, 10);

        // The frame is a larger box under the board, of which a border of 16 stays visible.
        var frame = Shape.Box(Board.Grown(16), 62);
        painter.Shadow(frame, 16, 0.65f);
        painter.Solid(frame, Palette.Cocoa.Lighter(0.1f), 10);
        var face = Shape.Box(Board, 48);
        painter.Wood(face, Birch, 2, seed: 4);
        // The clip leaves only the inner part of the soft stroke, which then reads as the frame's
        // shade on the board.
        using (painter.Clip(face))
        {
            painter.Fill(face, Brush.Radial(new(0, 150), 1000, Palette.Paper.WithAlpha(0.45f), Birch.WithAlpha(0.1f)));
            painter.Stroke(face, Brush.Soft(Palette.Cocoa.WithAlpha(0.5f), 10), 16);
        }
        PaintBrackets(painter);
        painter.Picture(Emoji.Pencil, new(-478, -900), 96, 40);
        painter.Picture(Emoji.NutAndBolt, new(480, -902), 88, -12);
    }

    /// <summary>Brass corners that hold the board to the wall.</summary>
    private static void PaintBrackets(Painter painter)
    {
        const float arm = 120, width = 34;
        var board = Board.Grown(16);
        foreach (var (x, y) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            var corner = new Vector2(x < 0 ? board.Left : board.Right, y < 0 ? board.Bottom : board.Top);
            // One bracket is drawn for all corners and mirrored by the scale. At the top right it
            // is (-1, -1), so the arms run left and down, towards the middle of the board.
            using var place = painter.At(corner, 0, new Vector2(-x, -y));
            // Starting at -6 lets the bracket lap over the frame's outer edge.
            var bracket = Shape.Box(new Rect(new(-6, -6), new(arm, width)), 12)
                .Union(Shape.Box(new Rect(new(-6, -6), new(width, arm)), 12));
            painter.Shadow(bracket, 6, 0.45f);
            painter.Metal(bracket, Palette.Sun.Mix(Palette.Orange, 0.4f));
            foreach (var rivet in new[] { new Vector2(arm - 24, width / 2 - 3), new Vector2(width / 2 - 3, arm - 24) })
                painter.Ball(rivet, 8, Palette.Orange.Shade(0.1f));
        }
    }

    public static void PaintCard(Painter painter)
    {
        var board = Shape.Box(Rect.Around(0, 0, 264, 214), 22);
        painter.Shadow(board, 5, 0.5f);
        painter.Wood(board, Birch, 0.7f);

        // From here on one unit is 40 card units, since planks and screws are sized for the world:
        // left lies at -88, 64.
        using var units = painter.At(default, 0, 40);
        Vector2 left = new(-2.2f, 1.6f), right = new(2.2f, 1.6f), low = new(-2.2f, -1.6f), loose = new(1.2f, -1.9f),
            round = new(-0.2f, -1.6f);
        // Holes come before the planks, which may cover them.
        painter.Picture(ScrewArt.Hole, new(2.45f, -1.75f), 0.9f);
        painter.Picture(ScrewArt.Hole, new(-0.2f, 0), 0.9f);
        (WoodKind, Vector2[])[] bars = [(WoodKind.Lagoon, [left, low, round]), (WoodKind.Oak, [left, right]),
            (WoodKind.Cherry, [right, loose])];
        // The corners serve as holes too, so a bore opens at each joint. Later bars lie over
        // earlier ones, cherry over oak at the right.
        foreach (var (kind, corners) in bars)
            PlankArt.Paint(painter, new PlankPlan(PlankForm.Bar, kind, corners), corners, (int)kind);
        // The loose end is left out, so its bore stays empty and the cherry plank seems to hang
        // from one screw.
        foreach (var at in new[] { left, right, low, round })
        {
            // Head and slot are both drawn a twelfth larger than their pictures, which keeps the
            // cross in proportion.
            painter.Picture(ScrewArt.Head, at, 1.3f);
            painter.Picture(ScrewArt.Slot, at, 0.65f);
        }
    }
}
