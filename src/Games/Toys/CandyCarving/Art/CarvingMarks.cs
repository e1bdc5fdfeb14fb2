/*
 * Draws the needle's damage over the candy straight from the state of its pieces and inner parts,
 * and keeps none of its own.
 */
namespace Zorvane.Games.Toys.CandyCarving;

/// <summary>Shows where the groove is cut through, and the cracks in the shape.</summary>
internal sealed class CarvingMarks(Candy candy) : Visual
{
    protected override void Draw(Painter painter)
    {
        var dark = CandyArt.Burnt(candy.Stamp.Sugar, 0.85f);
        foreach (var piece in candy.Pieces)
        {
            // A broken piece gets no marks, since it flies off while this drawing stays where it
            // is.
            for (var i = 0; i < piece.Segments.Length && !piece.IsBroken; i++)
            {
                if (piece.Segments[i].iscollide)
                    painter.Polyline(piece.Cut.Segments[i], dark, 24);
            }
        }
        foreach (var part in candy.Inner.Parts)
        {
            // The turn comes from the crack's own place, so cracks differ from one another yet
            // each looks the same at every redraw.
            if (part.iscollide)
                painter.Picture(CandyArt.Crack, part.Path[0], CandyArt.Crack.Size.X, part.Path[0].X * 7, dark);
        }
    }
}
