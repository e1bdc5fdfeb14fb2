/*
 * Paints a gun from three rigid layers, kept as separate pictures so that GunModel can move each
 * by itself while Paint stacks them into a whole.
 */
namespace Zorvane.Games.Toys.GunSounds;

/// <summary>One rigid part of a gun: what is painted within an area of the gun's drawing.</summary>
internal sealed class GunLayer(Rect area, Action<Painter> paint)
{
    public GunLayer(float left, float bottom, float right, float top,
        Action<Painter> paint) : this(new(new(left, bottom), new(right, top)), paint) { }

    public Rect Area => area;

    public Picture Picture { get; } = Picture.Painted(area.Size, painter =>
    {
        // An area from (10, 20) to (110, 60) is shifted by (-60, -40), so its middle lands on the
        // picture's origin.
        using var centred = painter.At(-area.Centre);
        paint(painter);
    });
}

internal sealed record GunDrawing(GunLayer Body, GunLayer Slide, GunLayer Magazine, bool IsMagazineInFront = false)
{
    public void Paint(Painter painter)
    {
        // GunModel stacks its parts the same way through their node orders; change both together.
        foreach (var layer in (GunLayer[])(IsMagazineInFront ? [Body, Magazine, Slide] : [Magazine, Body, Slide]))
            painter.Picture(layer.Picture, layer.Area);
    }
}
