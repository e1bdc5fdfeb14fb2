/*
 * Builds the symbols once, as static pictures. Most are SVG path data that Icon wraps in a common
 * frame, with y running down from the top left corner; the rest are painted in code round a centre
 * at zero, with y running up.
 */
namespace Zorvane.Kit;

/// <summary>The symbols of the interface: white, to be tinted, on a box of 100 by 100.</summary>
public static class Icons
{
    public static readonly Picture Home = Icon(fill: "M50 14 88 50H76V84H59V60H41V84H24V50H12Z");
    public static readonly Picture Retry = Icon(stroke: "M76 66A30 30 0 1 1 72 30", fill: "M84 16V42H58Z");
    public static readonly Picture Undo = Icon(stroke: "M34 38H60A21 21 0 0 1 60 80H40", fill: "M38 18V58L14 38Z");
    public static readonly Picture Play = Icon(fill: "M32 20 82 50 32 80Z");
    public static readonly Picture Skip = Icon(fill: "M14 26 48 50 14 74ZM54 26 88 50 54 74Z");
    public static readonly Picture Pause = Icon(fill: "M27 22H41V78H27ZM59 22H73V78H59Z");
    public static readonly Picture Close = Icon(stroke: "M27 27 73 73M73 27 27 73");
    public static readonly Picture Check = Icon(stroke: "M20 53 41 73 80 29");
    public static readonly Picture Plus = Icon(stroke: "M50 22V78M22 50H78");
    public static readonly Picture Left = Icon(stroke: "M62 20 32 50 62 80");
    public static readonly Picture Right = Icon(stroke: "M38 20 68 50 38 80");
    public static readonly Picture Grid = Icon(fill: "M20 20H41V41H20ZM59 20H80V41H59ZM20 59H41V80H20ZM59 59H80V80H59Z");
    public static readonly Picture Lock = Icon(stroke: "M35 46V34A15 15 0 0 1 65 34V46", fill: "M24 48H76V84H24Z");
    public static readonly Picture Shop = Icon(stroke: "M37 38V31A13 13 0 0 1 63 31V38", fill: "M24 41H76L81 84H19Z");
    public static readonly Picture Shuffle = Icon(stroke: "M14 32C50 32 40 68 72 68M14 68C50 68 40 32 72 32",
        fill: "M72 19 88 32 72 45ZM72 55 88 68 72 81Z");
    /// <summary>
    /// Each note head is two half arcs, 22 units across and 22 back, because SVG leaves out an arc
    /// that ends where it starts.
    /// </summary>
    public static readonly Picture Music = Icon(stroke: "M40 70V26L76 19V63",
        fill: "M20 73a11 9 0 1 0 22 0a11 9 0 1 0-22 0M56 66a11 9 0 1 0 22 0a11 9 0 1 0-22 0");
    public static readonly Picture Sound = Icon(stroke: "M72 33Q86 50 72 67", fill: "M14 39H30L52 21V79L30 61H14Z");
    public static readonly Picture Vibration = Icon(stroke: "M14 38V62M86 38V62", fill: "M35 20H65V80H35Z");

    public static readonly Picture Settings = Picture.Painted(new(100), painter =>
    {
        // The bar runs through the centre and sticks out 10 units beyond the wheel at both ends,
        // so four of them, 45 degrees apart, make eight teeth.
        var tooth = Shape.Box(Rect.Around(0, 0, 19, 82), 6);
        var wheel = Enumerable.Range(0, 4).Aggregate(
            Shape.Circle(default, 31), (shape, i) => shape.Union(tooth.Transformed(Matrix3x2.CreateRotation(i * MathF.PI / 4))));
        painter.Fill(wheel.Minus(Shape.Circle(default, 13)), Color.White);
    });

    /// <summary>The place of a star that is not won; <c>Emoji.Star</c> is the won one.</summary>
    public static readonly Picture Star = Picture.Painted(new(100), painter =>
    {
        // A five-pointed star with one point up reaches further above its centre than below, so it
        // is lowered to sit nearer the middle.
        using (painter.At(new(0, -3)))
            painter.Fill(Shape.Star(54, 25, 5, 9), Color.White);
    });

    public static readonly Picture VideoBadge = Picture.Painted(new(64), painter =>
    {
        painter.Circle(default, 31, Color.White);
        painter.Circle(default, 26, Palette.Coral);
        // Play must be set before this is painted, which its place further up ensures, as static
        // fields are set in the order they are written.
        painter.Picture(Play, default, 40);
    });

    /// <summary>
    /// The stroke colour on the root also applies to the filled path, whose 7 unit outline rounds
    /// its corners and adds 3.5 on every side: a bar of Pause from 27 to 41 shows from 23.5 to
    /// 44.5. Allow for that when placing shapes near an edge or each other.
    /// </summary>
    private static Picture Icon(string stroke = "", string fill = "") => Picture.Svg($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" stroke="#fff" stroke-linecap="round" stroke-linejoin="round">
        <path d="{stroke}" fill="none" stroke-width="13"/><path d="{fill}" fill="#fff" stroke-width="7"/></svg>
        """);
}
