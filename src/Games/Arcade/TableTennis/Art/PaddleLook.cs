/*
 * Draws a paddle and its shadow at one angle, worked out in each Draw from the end, the position
 * and the time since Swing.
 */
namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>A paddle whose handle leans towards its player, and which flicks as it hits.</summary>
internal sealed class PaddleLook(Picture paddle, int end) : Visual
{
    private const float LeanPerUnit = 16;

    /// <summary>
    /// Infinitely long ago, so there is no flick before the first Swing.
    /// </summary>
    private float swungAt = float.NegativeInfinity;

    public void Swing() => swungAt = Time.Now;

    protected override void Draw(Painter painter)
    {
        // Half a sine wave: 0 at the hit, 1 after 0.11 s, and 0 again from 0.22 s.
        var flick = MathF.Sin(MathF.PI * Maths.Clamp01((Time.Now - swungAt) / 0.22f));
        var angle = (end > 0 ? 180 : 0) + end * Node.Position.X * LeanPerUnit + 22 * flick;
        painter.Picture(CourtArt.PaddleShadow, new(0.1f, -0.16f), CourtArt.PaddleSize.X, angle);
        using var squash = painter.At(default, angle, new Vector2(1 + 0.08f * flick, 1 - 0.14f * flick));
        painter.Picture(paddle, default, CourtArt.PaddleSize.X);
    }
}
