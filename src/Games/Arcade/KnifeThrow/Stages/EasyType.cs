namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>How a sweep of the target gathers and loses speed.</summary>
internal enum LerpType
{
    Liner,
    EaseInQuad, EaseOutQuad, EaseInOutQuad,
    EaseInCubic, EaseOutCubic, EaseInOutCubic,
    EaseInQuart, EaseOutQuart, EaseInOutQuart,
    EaseInQuint, EaseOutQuint, EaseInOutQuint,
}

internal static class EasyType
{
    /// <summary>The engine has the same twelve curves, in the same order.</summary>
    public static float MatchedLerpType(LerpType lerpType, float t) =>
        (lerpType is >= LerpType.EaseInQuad and <= LerpType.EaseInOutQuint ? Ease.InQuad + (lerpType - LerpType.EaseInQuad)
            : Ease.Linear).At(t);
}
