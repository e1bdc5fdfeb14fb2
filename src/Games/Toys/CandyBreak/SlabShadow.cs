namespace Zorvane.Games.Toys.CandyBreak;

/// <summary>The shadow that a row of pieces lying on the slab casts there: a soft shadow under each, one over another.</summary>
internal static class SlabShadow
{
    /// <summary>Across the slab, the width of each piece's shadow, and how far it lies towards the lamp's far side.</summary>
    public const float Width = 3.4f * Candy.Radius;

    public const float Shift = -0.3f;

    private const float Strength = 0.4f;

    /// <summary>So many of the picture's units go to a unit of space, as in the soft shadow that each is painted from.</summary>
    private const float Scale = 128 / Width;

    /// <summary>In so many frames of play the shadow of a row is painted ahead, a strip in each, well before a tap can need it.</summary>
    private const int Strips = 4;

    /// <summary>Has the shadow of a row that is soon to lie on the slab painted ahead, so that no frame of play paints it whole.</summary>
    public static void MakeReady(int pieces)
    {
        if (pieces > 0)
            Of(pieces).MakeReady(Width * Counter.Camera.Zoom, Strips);
    }

    /// <summary>The shadow of so many pieces in a row, as long as the row and a piece's shadow beyond its ends.</summary>
    public static Picture Of(int pieces)
    {
        var length = Width + (pieces - 1) * Candy.PieceLength;
        return Picture.Painted(new Vector2(Width, length) * Scale, painter =>
        {
            for (var i = 0; i < pieces; i++)
            {
                var along = ((pieces - 1) / 2f - i) * Candy.PieceLength * Scale;
                painter.Picture(Skin.Glow, Rect.Around(new(0, along), new(Width * Scale)), Palette.Ink.WithAlpha(Strength));
            }
        }, key: (nameof(SlabShadow), pieces));
    }
}
