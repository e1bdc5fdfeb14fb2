/*
 * Holds the pictures of the loose and moving props, and the effects of an explosion. Most pictures
 * are fixed and shared, while Balloon and BlastRing paint to an argument and pass it on as part of
 * a key. Sizes are in the units of the colliders that PieceBuilder adds, so a change to a radius
 * there has to be matched here wherever the number is written out. ShowBlast plays the fireball,
 * the shards and the ripple together at one point.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>The things that roll, swing, turn and explode.</summary>
internal static class PropArt
{
    private const float Radius = PieceBuilder.BallRadius;

    /// <summary>
    /// The end of the fuse curve in Bomb, where PieceBuilder also places the sparks. It stands
    /// above Bomb because static fields are set in the order written, so it has its value whenever
    /// Bomb's painter runs.
    /// </summary>
    public static readonly Vector2 FuseTip = new(0.42f, 0.8f);
    public static readonly ParticleStyle Sparks = Effects.SparkleStyle with { Life = (0.15f, 0.3f), Speed = (100, 320), Size = (14, 30) };

    public static readonly Picture Boulder = Picture.Painted(new(1.4f), painter =>
    {
        // The rock is drawn 0.04 larger than its collider, since the flat sides of a nine-sided
        // shape fall inside its corners.
        var rock = Shape.Regular(9, Radius + 0.04f, rounding: 0.12f);
        painter.Fill(rock, Brush.Radial(new(-0.2f, 0.25f), 0.95f, Palette.Steel.Lighter(0.5f), Palette.Steel.Shade(0.3f)));
        painter.Speckle(rock, 0.15f, 0.006f);
        painter.Stroke(Shape.Parse("M.5 .25L.2 .12 .1 -.12M.2 .12L.08 .3M-.5 -.2L-.26 -.24 -.16 -.44"), Palette.Steel.Shade(0.5f), 0.04f);
        painter.Stroke(rock, Palette.Steel.Shade(0.6f), 0.05f);
    });

    public static readonly Picture SpikeBall = Picture.Painted(new(1.6f), painter =>
    {
        // The points reach 0.75, which is 0.15 beyond the round collider; the picture is 1.6 wide
        // to hold them and their outline.
        var spikes = Shape.Star(Radius + 0.15f, 0.42f, 11);
        painter.Metal(spikes);
        painter.Stroke(spikes, Palette.Ink, 0.035f);
        painter.Ball(default, 0.46f, Palette.Berry);
        painter.Ball(default, 0.14f, Palette.Steel);
    });

    public static readonly Picture Weight = Picture.Painted(new(1.4f), painter =>
    {
        painter.Ball(default, Radius, Palette.Steel.Shade(0.25f));
        painter.Circle(default, Radius, Palette.Ink, 0.05f);
        for (var i = 0; i < 8; i++)
            painter.Ball(Maths.Direction(45 * i) * 0.44f, 0.055f, Palette.Steel.Lighter(0.4f));
    });

    public static readonly Picture Pin = Picture.Painted(new(0.5f), painter =>
    {
        painter.Fill(Shape.Regular(6, 0.24f, rounding: 0.04f), Palette.Ink);
        painter.Ball(default, 0.14f, Palette.Sun);
    });

    public static readonly Picture Gear = Picture.Painted(new(1.8f), painter =>
    {
        // Five bars through the centre, 36 degrees apart, make ten teeth. They reach 0.8 from the
        // centre and the disc 0.6, with GearRadius lying between the two.
        var wheel = Enumerable.Range(0, 5).Aggregate(Shape.Circle(default, 0.6f), (shape, i) =>
            shape.Union(Shape.Box(Rect.Sized(new(1.6f, 0.26f)), 0.06f).Transformed(Matrix3x2.CreateRotation(i * MathF.PI / 5))));
        painter.Fill(wheel, Brush.Radial(default, 0.8f, Palette.Sun.Lighter(0.3f), Palette.Orange));
        painter.Stroke(wheel, Palette.Cocoa, 0.05f);
        painter.Circle(default, 0.4f, Palette.Cocoa.WithAlpha(0.6f), 0.07f);
    });

    public static readonly Picture Bomb = Picture.Painted(new(1.9f), painter =>
    {
        // The fuse and its cap are painted before the shell, which hides their lower ends.
        painter.Stroke(Shape.Parse("M.1 .5Q.14 .9 .42 .8"), Palette.Timber.Shade(0.2f), 0.08f);
        painter.Solid(Rect.Around(0.08f, 0.55f, 0.34f, 0.22f), Palette.Steel, 0.05f);
        painter.Ball(default, 0.56f, Palette.Ink.Lighter(0.14f));
        painter.Circle(default, 0.56f, Palette.Paper.WithAlpha(0.5f), 0.03f);
        painter.Fill(Shape.Star(0.28f, 0.15f, 8), Palette.Orange);
        painter.Circle(FuseTip, 0.07f, Palette.Coral);
    });

    /// <summary>
    /// The ring ends at 0.6, inside the 0.8 radius that PieceBuilder lets a tap hit.
    /// </summary>
    public static readonly Picture TapMarker = Picture.Painted(new(1.3f), painter =>
    {
        painter.Circle(default, 0.44f, Palette.White.WithAlpha(0.92f));
        painter.Circle(default, 0.56f, Palette.Sun, 0.08f);
        painter.Picture(Emoji.BackhandIndexPointingUp, default, 0.66f);
    });

    private static readonly ParticleStyle Fireball = Effects.PuffStyle with
    {
        Colors = [Palette.Sun, Palette.Orange, Palette.Coral, Palette.Paper],
        Speed = (200, 1300),
        Size = (90, 190),
    };

    public static Picture Balloon(Color color) => Picture.Painted(new(1.3f, 2), painter =>
    {
        painter.Line(new(0, -0.9f), new(0, -0.2f), Palette.Paper, 0.04f);
        painter.Polygon([new(0, -0.15f), new(-0.11f, -0.36f), new(0.11f, -0.36f)], color.Shade(0.2f));
        // The ball is squeezed to 0.92 across and stretched to 1.05 upwards, and it covers the top
        // of the string and of the knot.
        using (painter.At(new(0, 0.33f), 0, new Vector2(0.92f, 1.05f)))
            painter.Ball(default, 0.6f, color);
    }, (nameof(PropArt), color));

    /// <summary>
    /// The extra 0.2 leaves room for the dashes, which straddle the circle: a range of 2.6 gives a
    /// picture 5.4 wide.
    /// </summary>
    public static Picture BlastRing(float range) => Picture.Painted(new(2 * range + 0.2f), painter =>
    {
        painter.Circle(default, range, Palette.Coral.WithAlpha(0.1f));
        painter.Dashes(Geometry.Arc(default, range, 0, 360, 64), Palette.Coral.WithAlpha(0.7f), 0.06f, 0.18f, 0.2f);
    }, (nameof(BlastRing), range));

    public static void ShowBlast(Vector2 at, float range)
    {
        Effects.Burst(Fireball, at, 26);
        Effects.Shards(at, Palette.Ink);
        // The ripple takes the blast's diameter divided by the camera's unit size, read at the
        // moment of the blast.
        Effects.Ripple(at, Palette.Sun, 2 * range / Camera.Main.UnitSize);
    }
}
