/*
 * Draws the race's pads, monsters, dogs, collision star, puddles and card. Pad and Monster return
 * pictures under a key made of the method's name and its arguments, so whatever changes the look
 * must also be in the key. PaintPuddle and PaintCard draw straight onto a painter, while Dog and
 * Bump dress a node that the caller already has.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

internal static class RaceArt
{
    private static readonly Color Slime = Color.Hex(0x9A63E0);

    public static Picture Pad(Gender presser, bool on) => Picture.Painted(new(1.3f), painter =>
    {
        // Off, the cap stands 0.07 above the middle of its base; on, it drops to the middle and
        // looks pressed in. The sign is painted at the same point and moves with it.
        var (color, top) = (KidLook.ColorOf(presser), new Vector2(0, on ? 0 : 0.07f));
        painter.Circle(new(0, -0.03f), 0.61f, Palette.Steel.Shade(0.3f));
        painter.Circle(default, 0.59f, on ? Palette.Green : Palette.Steel.Lighter(0.5f));
        painter.Circle(default, 0.47f, color.Shade());
        painter.Circle(top, 0.46f, on ? color.Shade(0.15f) : color);
        CabinArt.PaintSign(painter, presser, top, Palette.White);
    }, (nameof(Pad), presser, on));

    /// <summary>Its body has a radius of 1.</summary>
    public static Picture Monster(Color color) => Picture.Painted(new(2.9f), painter =>
    {
        // Horns and feet come before the fur, which then covers their roots.
        foreach (var side in new[] { -1, 1 })
        {
            painter.Solid(Shape.Polygon([new(side * 0.35f, 0.8f), new(side * 0.95f, 1.38f), new(side * 0.85f, 0.45f)], 0.1f),
                Palette.Cream, 0.04f);
            painter.Solid(Shape.Ellipse(Rect.Around(side * 0.48f, -1, 0.62f, 0.36f)), color.Shade(0.25f), 0.05f);
        }
        var fur = Shape.Star(1.14f, 0.96f, 18, 0.06f);
        painter.Stroke(fur, color.Shade(0.55f), 0.1f);
        painter.Solid(fur, color, 0.1f);
        // The arc from 180 to 360 degrees is the lower half of a circle, which gives a mouth with
        // a flat top at -0.2. The fangs hang from that edge.
        painter.Polygon(Geometry.Arc(new(0, -0.2f), 0.56f, 180, 360), Palette.Ink);
        painter.Ellipse(Rect.Around(0, -0.62f, 0.46f, 0.24f), Palette.Coral);
        foreach (var side in new[] { -1, 1 })
        {
            painter.Polygon([new(side * 0.16f, -0.2f), new(side * 0.44f, -0.2f), new(side * 0.3f, -0.48f)], Palette.White);
            painter.Circle(new(side * 0.33f, 0.26f), 0.26f, Palette.White);
            // The pupils sit nearer the middle than the whites, 0.28 against 0.33, and the brows
            // slope down towards the nose, so the monster glares.
            painter.Circle(new(side * 0.28f, 0.2f), 0.12f, Palette.Ink);
            painter.Line(new(side * 0.1f, 0.42f), new(side * 0.58f, 0.6f), Palette.Ink, 0.13f);
        }
    }, (nameof(Monster), color));

    /// <summary>A dog that bounds along, and looks the way that its node is going.</summary>
    public static void Dog(Node node)
    {
        // The shadow hangs on the node and the rocking on the dog's own sprite, so the shadow
        // keeps still.
        node.GroundShadow(new(0, -0.52f), 1.2f);
        var dog = node.Sprite(Emoji.Dog, width: 1.3f);
        dog.Node.Add(new TrignometricRotation { AngleLimit = 8, RotationFrequency = 14 });
        var lastX = node.LocalPosition.X;
        void Turn()
        {
            // Flips the picture when x has grown since the last change, as from 1 to 1.2, and
            // unflips it when x has shrunk. Standing still or moving straight up or down keeps the
            // last side.
            if (node.LocalPosition.X is var x && x != lastX)
                (dog.FlipX, lastX) = (x > lastX, x);
        }
        node.Add(new Hooks { EveryFrame = Turn });
    }

    public static void Bump(Node walker)
    {
        var star = walker.Sprite(Emoji.Collision, new(0, 0.5f), 1.3f);
        star.Node.PopIn();
        // The star is gone 0.65 seconds after the bump: 0.35 of delay and 0.3 of fading.
        star.FadeTo(0, 0.3f).Delayed(0.35f);
        Camera.Main.Shake(0.1f, 0.25f);
    }

    public static void PaintPuddle(Painter painter, Rect area)
    {
        var random = new Random(11);
        // Each shore point is shifted by up to 0.09 both ways. The query is lazy and is run once,
        // by the spread below; running it again would give another shore and other bubbles.
        var shore = Geometry.Resample(Shape.Box(area, 0.5f).Trace(0.1f), 0.6f)[1..]
            .Select(point => point + new Vector2(random.Range(-0.09f, 0.09f), random.Range(-0.09f, 0.09f)));
        var pool = Shape.Polygon(Geometry.Spline([.. shore], closed: true));
        painter.Fill(pool, Brush.Vertical(area, Slime.Shade(0.2f), Slime.Lighter(0.15f)));
        painter.Stroke(pool, Slime.Shade(0.4f), 0.09f);
        // The number of bubbles follows the area: a puddle of 2 by 1 gives a limit of 4.4, so 5
        // bubbles. The shrunken area keeps their middles away from the shore.
        for (var i = 0; i < area.Width * area.Height * 2.2f; i++)
            painter.Ball(random.Inside(area.Grown(-0.3f)), random.Range(0.06f, 0.16f), Slime.Lighter(0.3f));
        painter.Picture(Emoji.Warning, area.Centre, 0.66f);
    }

    public static void PaintCard(Painter painter)
    {
        using var world = painter.At(default, 0, 46);
        foreach (var (gender, side) in new[] { (Gender.Boy, -1), (Gender.Girl, 1) })
        {
            // Each path starts on its child's side and ends at a cabin on the other, so the two
            // cross. The second point is at -0.7 for the boy and -1.5 for the girl, which keeps
            // the curves from being mere mirror images.
            var path = Geometry.Spline([new(side * 2.1f, -1.9f), new(side * 0.7f, -1.1f - side * 0.4f), new(-side * 1.1f, -0.3f),
                new(-side * 1.7f, 0.6f)]);
            painter.Polyline(path, Palette.White, 0.34f);
            painter.Polyline(path, KidLook.ColorOf(gender), 0.2f);
            CabinArt.PaintClosed(painter, gender, new(-side * 1.7f, 0.3f), 0.84f);
        }
        KidArt.PaintRunner(painter, Gender.Boy, new(-2.2f, -1.45f), 1.35f);
        KidArt.PaintRunner(painter, Gender.Girl, new(2.2f, -1.45f), 1.35f);
    }
}
