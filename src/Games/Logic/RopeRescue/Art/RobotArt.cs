/*
 * Builds the robot's figure under a given node and returns the animator that drives it. Shell is
 * the painted body without its eye, which consists of two separate sprites so that the idle
 * animation can recolour them and make the glow pulse. ActorBuilder calls Build, and also uses Eye
 * to place a node where the eye is.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>The laser enemy: one eye, red while it can fire.</summary>
internal static class RobotArt
{
    /// <summary>
    /// Measured from the feet, like the shapes in Shell, and set in the middle of the head, a
    /// little to the right.
    /// </summary>
    public static readonly Vector2 Eye = new(0.1f, 1.08f);

    private static readonly Picture Shell = Picture.Painted(new(1.3f, 1.8f), painter =>
    {
        // Moves the origin to the feet, so heights below count up from the ground. Build puts the
        // sprite at y = 0.85 to undo the shift; change both together.
        using var feet = painter.At(new(0, -0.85f));
        FigureArt.Inked(painter, Shape.Box(Rect.Around(0, 1.5f, 0.07f, 0.3f)), Palette.Steel);
        FigureArt.Inked(painter, Shape.Circle(new(0, 1.62f), 0.09f), Palette.Coral);
        foreach (var side in new[] { -1f, 1 })
            FigureArt.Inked(painter,
                Shape.Polyline(new(side * 0.3f, 0.66f), new(side * 0.5f, 0.55f), new(side * 0.48f, 0.36f)).Thickened(0.13f), Palette.Steel);
        FigureArt.Inked(painter, Shape.Box(Rect.Around(0, 0.5f, 0.62f, 0.56f), 0.12f), Palette.Orange);
        painter.Picture(Emoji.HighVoltage, new(0, 0.5f), 0.34f, 0, Palette.Ink);
        FigureArt.Inked(painter, Shape.Box(Rect.Around(0, 0.13f, 0.84f, 0.26f), 0.13f), Palette.Ink.Lighter(0.25f));
        for (var wheel = -1; wheel <= 1; wheel++)
            painter.Ball(new(wheel * 0.27f, 0.13f), 0.085f, Palette.Steel);
        FigureArt.Inked(painter, Shape.Box(Rect.Around(0, 1.08f, 0.92f, 0.64f), 0.24f), Palette.Steel.Lighter(0.4f));
        painter.Box(Rect.Around(0.05f, 1.08f, 0.68f, 0.38f), 0.18f, Palette.Ink);
    });

    public static Animator Build(Node look)
    {
        var body = look.Child("Robot");
        body.Sprite(Shell, new(0, 0.85f));
        var (glow, lens) = (body.Sprite(Skin.Glow, Eye, 0.8f), body.Sprite(Skin.Ball(Palette.White), Eye, 0.28f));
        return body.Add(new Animator(
            new Animation(Poses.Idle, 1, loop: true).Pose(t =>
            {
                // Read anew each time the pose is applied. Without a game manager the pattern
                // fails and the eye is green.
                glow.Color = lens.Color = GlobalInstances.GMInstance is { isSpecialEnemyAlive: true } ? Palette.Coral : Palette.Green;
                // Swings between 0.25 and 0.95, and a full sine turn per loop makes the end meet
                // the start.
                glow.Alpha = 0.6f + 0.35f * MathF.Sin(t * MathF.Tau);
            }),
            new Animation(Poses.Death1, 0.4f) { Next = Poses.Idle }.Keys(lean => body.LocalRotation = lean, (0, 0), (0.08f, 12), (0.4f, 0)),
            new Animation(Poses.Death, Poses.FallSeconds).Keys(lean => body.LocalRotation = lean, (0, 0), (Poses.FallSeconds, 85))));
    }
}
