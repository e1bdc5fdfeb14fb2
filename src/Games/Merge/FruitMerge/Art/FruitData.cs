namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>
/// One look. Its painters work on a disc of <see cref="Radius"/>, which is exactly the collider; only stalks and leaves reach beyond.
/// </summary>
internal sealed class FruitData
{
    public const float Radius = 100;
    public const float WidthInRadii = 2.4f;

    public static readonly Shape Disc = Shape.Circle(default, Radius);

    private static readonly Vector2 Size = new(Radius * WidthInRadii);

    /// <param name="outside">Paints it whole.</param>
    /// <param name="inside">Paints it cut through.</param>
    public FruitData(Color color, Action<Painter> outside, Action<Painter> inside)
    {
        this.color = color;
        sprite = Picture.Painted(Size, outside);
        pieces = [Half(inside, -1), Half(inside, 1)];
        Icon = Picture.Painted(Size, painter =>
        {
            painter.Circle(default, Radius + 9, Palette.White);
            painter.Picture(sprite, default, Size.X);
        });
    }

    /// <summary>The colour of its juice.</summary>
    public Color color { get; }

    public Picture sprite { get; }
    public IReadOnlyList<Picture> pieces { get; }

    /// <summary>As a sticker, for the interface.</summary>
    public Picture Icon { get; }

    /// <summary>Paints it with this radius.</summary>
    public void Paint(Painter painter, Vector2 at, float radius, float degrees = 0) =>
        painter.Picture(sprite, at, radius * WidthInRadii, degrees);

    private static Picture Half(Action<Painter> inside, int side) => Picture.Painted(Size, painter =>
    {
        using var half = painter.Clip(Rect.Around(side * Size.X / 2, 0, Size.X, Size.Y));
        inside(painter);
    });
}
