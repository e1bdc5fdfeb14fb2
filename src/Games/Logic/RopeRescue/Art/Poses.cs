/*
 * Gives, for a time in seconds, the pose of a figure in each of its animations. Figure ties these
 * functions to the animations named here and paints the pose they return. All but Collapse swing
 * their angles through Wave with a whole number of cycles a second, so a one-second loop ends
 * where it began; Collapse eases once over FallSeconds to a body tipped by 85 degrees.
 */
namespace Zorvane.Games.Logic.RopeRescue;

internal enum Mood
{
    Worried,
    Scared,
    Happy,
    Fierce,
    Out,
}

/// <summary>Limbs are in degrees forwards from straight down; the body leans about the hips.</summary>
internal readonly record struct Pose(Mood Mood, float NearArm, float FarArm, float NearLeg = 0, float FarLeg = 0, float Lean = 0,
    float Lift = 0);

/// <summary>The names of the actors' animations, and the pose of each at a time in seconds.</summary>
internal static class Poses
{
    public const string Idle = "Idle";
    public const string Jump = "Jump";
    public const string Run = "Run";
    public const string Fight = "Fight";
    public const string Celebration = "Celebration";
    public const string Death = "Death";
    public const string Death1 = "Death1";
    public const string Death2 = "Death2";

    public const float FallSeconds = 0.3f;

    public static Pose Stand(float t, Mood mood) => new(mood, -18 - 5 * Wave(t, 1), 18 + 5 * Wave(t, 1), -5, 5, Lift: 0.012f * Wave(t, 1));

    public static Pose Dangle(float t) => new(Mood.Worried, -35 - 10 * Wave(t, 1), 35 + 10 * Wave(t, 1), 20 * Wave(t, 1), -20 * Wave(t, 1));

    public static Pose Cling(float t) => new(Mood.Fierce, -100 - 25 * Wave(t, 2), 140, 25 * Wave(t, 1), -25 * Wave(t, 1));

    public static Pose Fall(float t) => new(Mood.Scared, -125 + 20 * Wave(t, 6), 125 + 20 * Wave(t, 6), -30, 35);

    /// <summary>
    /// Arms swing against the legs: when the near arm is at -60, the near leg is at 50. The
    /// absolute value lifts the body twice in each cycle, so six times a second.
    /// </summary>
    public static Pose Stride(float t) =>
        new(Mood.Happy, -60 * Wave(t, 3), 60 * Wave(t, 3), 50 * Wave(t, 3), -50 * Wave(t, 3), -8, 0.06f * MathF.Abs(Wave(t, 3)));

    public static Pose Brawl(float t) =>
        new(Mood.Fierce, 70 + 45 * Wave(t, 5), 70 - 45 * Wave(t, 5), -22, 25, 10 * Wave(t, 3), 0.08f * MathF.Abs(Wave(t, 2)));

    public static Pose Cheer(float t) =>
        new(Mood.Happy, -125 - 15 * Wave(t, 2), 125 + 15 * Wave(t, 2), -18, 18, 5 * Wave(t, 1), 0.3f * MathF.Abs(Wave(t, 1)));

    /// <param name="way">1 falls on the back, -1 on the face.</param>
    public static Pose Collapse(float t, float way) => new(Mood.Out, -70, 100, -15, 25, way * 85 * Ease.OutBounce.At(t / FallSeconds));

    /// <summary>
    /// Starts at zero and stays within -1 and 1; with 2 cycles it first peaks at t = 0.125.
    /// </summary>
    private static float Wave(float t, float cycles) => MathF.Sin(t * cycles * MathF.Tau);
}
