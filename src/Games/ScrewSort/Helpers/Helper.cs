/*
 * Supplies timed routines, turning and direction helpers, and small arithmetic. The public
 * routines wrap two private iterators, Once and Repeat, which do nothing until the caller runs
 * them. Turning goes through Towards, which covers one frame's share of the remaining angle, and
 * directions go through Deflect, which builds a point ahead and aside of the start.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>Timed routines for the caller to run, and geometry. The operations on lists are in Helper.Lists.cs.</summary>
internal static partial class Helper
{
    public static IEnumerable<Wait> StartAction(Action action, float time) => Once(Wait.Seconds(time), action);

    public static IEnumerable<Wait> StartActionRealTime(Action action, float time) => Once(Wait.RealSeconds(time), action);

    public static IEnumerable<Wait> StartAction(Action action, Func<bool> condition) => Once(Wait.Until(condition), action);

    public static IEnumerable<Wait> StartThread(Action action, Func<bool> conditionStop, Action? actionStop, float time) =>
        Repeat(Wait.RealSeconds(time), action, conditionStop, actionStop);

    /// <summary>Stops one second before the given time, counted in its own wake-ups.</summary>
    public static IEnumerable<Wait> StartThread(Action action, float timeToStop, Action? actionStop)
    {
        const float step = 0.02f;
        var counter = 0f;
        // Repeat asks once per wake-up, so the condition can do the counting. With timeToStop 2
        // the limit is 1, reached after about 50 steps of 0.02; with 1 or less the first check
        // already ends it, and only actionStop runs.
        return Repeat(Wait.Seconds(step), action, () => (counter += step) >= timeToStop - 1, actionStop);
    }

    /// <summary>Eases the local rotation towards an angle, until it is near enough.</summary>
    public static IEnumerable<Wait> DOLocalRotateQuaternion(float endValue, float speedRotate, Node objLookAt, Action? actionComplete)
    {
        // In degrees. Each step covers a share of what is left, so the turn slows down; it ends
        // within this margin and does not snap to endValue.
        const float nearEnough = 8;
        return Repeat(Wait.Frame, () => objLookAt.LocalRotation = Towards(objLookAt.LocalRotation, endValue, speedRotate),
            () => MathF.Abs(Maths.DeltaAngle(objLookAt.LocalRotation, endValue)) <= nearEnough, actionComplete);
    }

    public static Vector2 GetPointDistanceFromObject_new(float distance, Vector2 direction, Vector2 fromPoint) =>
        fromPoint + direction.Normalized() * distance;

    /// <summary>
    /// For a unit direction this is the point at that distance. A longer one adds its extra length:
    /// direction (3, 0) and distance 5 give 3 + 4 = 7 units.
    /// </summary>
    public static Vector2 GetPointDistanceFromObject(float distance, Vector2 direction, Vector2 fromPoint) =>
        GetPointDistanceFromObject_new(distance - 1, direction, fromPoint + direction);

    /// <summary>A direction so many degrees clockwise of a unit vector; true for acute angles only.</summary>
    public static Vector2 GetDirectionFromAngle(Vector2 vectorP, float angle, Vector2 positionStart) =>
        Deflect(vectorP, angle, positionStart, turnsBack: false);

    /// <summary>The same, but obtuse angles point backwards.</summary>
    public static Vector2 GetDirectionFromAngle_2(Vector2 vectorP, float angle, Vector2 positionStart) =>
        Deflect(vectorP, angle, positionStart, turnsBack: true);

    /// <summary>Whether the way with a growing angle is no longer than the other.</summary>
    public static bool GetRotateDirection(float from, float to) => Maths.Repeat(to - from, 360) <= 180;

    /// <summary>One frame's turn of a node whose front is its underside.</summary>
    public static void LookAtToDirection(Vector2 diretion, Node objLookAt, float speedLockAt, float AngleDetal = 0) =>
        objLookAt.Rotation = Towards(objLookAt.Rotation, diretion.Angle() + 90 + AngleDetal, speedLockAt);

    public static void LookAtToPosition(Vector2 position, Node objLookAt, float speedRotate, float AngleDetal = 0) =>
        LookAtToDirection(position - objLookAt.Position, objLookAt, speedRotate, AngleDetal);

    /// <summary>Cuts towards zero.</summary>
    public static float DecimalRounding(float Num, int Round) => MathF.Truncate(Num * MathF.Pow(10, Round)) / MathF.Pow(10, Round);

    public static int gcd(int a, int b) => b == 0 ? a : gcd(b, a % b);

    public static bool IsFourThreeAspect() => HasAspect(3, 4);

    public static bool IsSixteenNineAspect() => HasAspect(9, 16);

    /// <summary>
    /// Compares cross products, so only an exact portrait ratio counts: 1080 by 1920 gives 17280 on
    /// both sides for 9 to 16.
    /// </summary>
    private static bool HasAspect(int width, int height) => Screen.Width * height == Screen.Height * width;

    /// <summary>
    /// Takes the shorter way round. A gap of 100 degrees at speed 5 in a frame of 0.02 seconds
    /// moves 10; the clamp keeps a long frame from overshooting.
    /// </summary>
    private static float Towards(float angle, float target, float speed) =>
        angle + Maths.DeltaAngle(angle, target) * Maths.Clamp01(Time.Delta * speed);

    private static Vector2 Deflect(Vector2 vector, float angle, Vector2 start, bool turnsBack)
    {
        if (angle is 0 or 360 or 180)
            return angle == 180 ? -vector : vector;
        // The tangent used below has no value at a right angle, so this case is turned directly.
        if (angle == 90)
            return -vector.Perpendicular().Normalized();
        angle = MathF.Abs(angle > 360 ? angle - 360 : angle);
        // The tangent alone cannot tell 135 degrees from -45, as both give -1. With y up, 135
        // clockwise of (1, 0) starts from (-1, 0) and ends along (-1, -1); without the flip it
        // ends along (1, 1).
        var ahead = turnsBack && angle is > 90 and < 270 ? -vector : vector;
        var aside = GetPointDistanceFromObject(MathF.Tan(float.DegreesToRadians(angle)), -ahead.Perpendicular(),
            GetPointDistanceFromObject(1, ahead, start));
        return (aside - start).Normalized();
    }

    private static IEnumerable<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static IEnumerable<Wait> Repeat(Wait wait, Action action, Func<bool> isOver, Action? onStop)
    {
        // Waits once even before the first check, and checks before each action, so the action may
        // not run at all; onStop runs only when isOver ends the loop.
        yield return wait;
        while (!isOver())
        {
            action();
            yield return wait;
        }
        onStop?.Invoke();
    }
}
