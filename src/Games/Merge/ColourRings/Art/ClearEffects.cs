/*
 * Animates rings as they land on a dot and as completed lines are cleared. Land tidies the medals
 * of a dot, Beams flashes along the lines and Vanish shrinks a ring in a burst of its colour.
 * Beams and rings share VanishSeconds, so they disappear together when started together.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>How rings land and vanish.</summary>
internal static class ClearEffects
{
    public const float VanishSeconds = 0.35f;

    private const float MedalScale = 0.42f;
    private const float BeamGap = 0.22f;

    private static readonly ParticleStyle Chips = Effects.ShardStyle with
    {
        Life = (0.4f, 0.75f),
        Speed = (350, 900),
        Gravity = 900,
        Drag = 2,
    };

    private static readonly Picture Beam = Picture.Painted(new(130, 900), painter =>
    {
        painter.Line(new(0, -390), new(0, 390), Brush.Soft(Palette.White.WithAlpha(0.8f), 14), 56);
        painter.Line(new(0, -400), new(0, 400), Palette.White, 22);
    });

    /// <summary>Medals move to the corners of their dot, where they hide no ring.</summary>
    public static void Land(Dot dot)
    {
        dot.Node.Punch(0.07f, 0.25f);
        foreach (var (i, medal) in dot.Rings.Where(ring => ring.IsMedal).Index())
        {
            // The index counts medals and not rings, so they take the corners in turn at 45, 135,
            // 225 and 315 degrees.
            medal.Node.MoveLocalTo(Maths.Direction(45 + 90 * i) * 0.92f, 0.2f);
            medal.Node.ScaleTo(MedalScale, 0.2f);
        }
    }

    /// <summary>Beams of several colours on one line lie side by side.</summary>
    public static void Beams(IEnumerable<Line> lines)
    {
        foreach (var together in lines.GroupBy(line => (line.Position, line.Angle)))
        {
            foreach (var (i, line) in together.Index())
            {
                // The picture stands upright before it is turned, so this direction runs across
                // the beam. The offsets are centred on the line: two beams lie at -0.11 and 0.11,
                // three at -0.22, 0 and 0.22.
                var at = line.Position + Maths.Direction(line.Angle) * (i - (together.Count() - 1) / 2f) * BeamGap;
                var beam = Scenes.Active.World.Sprite(Beam, at, Beam.Size.X / Table.Unit, "Beam");
                (beam.Color, beam.Node.Order, beam.Node.Rotation, beam.Node.Scale) = (line.Color.Lighter(0.25f), Table.OfferOrder,
                    line.Angle, new(1, 0.2f));
                // The beam shoots out to full length in a third of the time, and a slanted one
                // grows longer because a diagonal is longer than a row.
                beam.Node.ScaleTo(new Vector2(1, line.Angle % 90 == 0 ? 1 : 1.3f), VanishSeconds / 3);
                beam.FadeTo(0, VanishSeconds).Eased(Ease.InCubic).OnComplete(beam.Node.Destroy);
            }
        }
    }

    public static void Vanish(RingController ring)
    {
        // Stops tweens still running on the ring, such as a medal's move or scale from Land, which
        // would work against the shrinking.
        ring.Node.KillTweens();
        ring.Node.ScaleTo(0, VanishSeconds).Eased(Ease.InBack);
        Effects.Burst(Chips, ring.Node.Position, 10, ring.Color);
        Effects.Ripple(ring.Node.Position, ring.Color, 340);
        if (ring.ringType != RingType.BOMB_RING)
            return;
        Effects.Puff(ring.Node.Position, Palette.Sun);
        SoundController.Play(static sounds => sounds.blast);
    }
}
