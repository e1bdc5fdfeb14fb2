/*
 * Show stores both ends, sets the colour and enables the visual, which stays disabled from
 * attachment until then. Draw works in a frame that starts at one end and points at the other, so
 * beam, dots and arrowhead need only the length.
 */
namespace Zorvane.Games.Arcade.Billiard;

/// <summary>A beam ahead of the cue ball, which warms in colour as the shot grows harder.</summary>
internal sealed class AimLine : Visual
{
    private const float StartWidth = 0.2f, EndWidth = 0.18f;
    private const float DotPitch = 0.2f;

    private Vector2 from, to;

    /// <param name="strength">From 0 to 1.</param>
    public void Show(Vector2 start, Vector2 end, float strength) =>
        (from, to, Color, Enabled) = (start, end, Palette.Paper.Mix(Palette.Orange, Maths.Clamp01(strength * 1.5f)), true);

    protected override void OnAttach() => (Enabled, Node.Order) = (false, 1);

    protected override void Draw(Painter painter)
    {
        var length = Vector2.Distance(from, to);
        using var along = painter.At(from, (to - from).Angle());
        painter.Polygon([new(0, StartWidth / 2), new(length, EndWidth / 2), new(length, -EndWidth / 2), new(0, -StartWidth / 2)],
            Color.WithAlpha(0.25f));
        // The shift grows with time and wraps after one pitch, where each dot has reached the next
        // one's place, so the flow shows no jump.
        for (var x = Time.Now / 2 % DotPitch; x < length; x += DotPitch)
            painter.Circle(new(x, 0), 0.032f, Color);
        painter.Polygon([new(length, 0.14f), new(length + 0.2f, 0), new(length, -0.14f)], Color);
    }
}
