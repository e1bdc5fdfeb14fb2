namespace Zorvane.Games.Numbers;

/// <summary>The three sizes of a mode on the screen. They change while time is stopped.</summary>
internal static class FieldZoom
{
    /// <summary>While it is played.</summary>
    public const string BigField = "Big";

    /// <summary>While it is locked or over.</summary>
    public const string MiddleField = "Middle";

    /// <summary>Above a panel.</summary>
    public const string SmallField = "Small";

    public static Animator Create(Node mode)
    {
        // Each state eases on from wherever the one before has left the mode.
        Animation Zoom(string name, float scale, float y) => new Animation(name, 1).Pose(time =>
        {
            var blend = time < 1 ? Maths.FrameBlend(0.22f) : 1;
            (mode.Scale, mode.LocalPosition) = (Maths.Lerp(mode.Scale, new(scale), blend),
                Maths.Lerp(mode.LocalPosition, new(0, y), blend));
        });

        return mode.Add(new Animator(Zoom(BigField, 1, 0), Zoom(MiddleField, 0.9f, 0), Zoom(SmallField, 0.46f, 390)) { Unscaled = true });
    }
}
