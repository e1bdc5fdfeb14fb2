/*
 * Maps linear progress to eased progress. Only the in curves have formulas; At derives the out and
 * in-out forms by mirroring them, and relies on the order of the enum to find the right one.
 */
namespace Zorvane.Engine;

/// <summary>After <see cref="Linear"/>, every curve comes as in, out and in-out, in that order.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    public const Ease Default = Ease.OutQuad;

    public static float At(this Ease ease, float t)
    {
        // The ends are returned exactly because some formulas miss them: InExpo would give 1/1024
        // at 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);
        // OutQuad is 5 and InSine 1, so the form is 4 % 3 = 1 and the curve 5 - 1 = InQuad; at 0.5
        // that gives 1 - 0.25 = 0.75.
        var form = (int)(ease - Ease.InSine) % 3;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        _ => Bounce(1 - t),
    };

    /// <summary>The height of a dropped ball that lands at 1/2.75 and loses half its speed at every bounce.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        // Flights peak at 0, 1.5, 2.25 and 2.625 with half lengths 1, 0.5, 0.25 and 0.125, the
        // last landing at 2.75. The lower bound on the half length stops rounding from starting a
        // fifth.
        var (peak, halfFlight) = (0f, 1f);
        while (time > peak + halfFlight && halfFlight > 0.125f)
            (peak, halfFlight) = (peak + 1.5f * halfFlight, halfFlight / 2);
        return halfFlight * halfFlight - (time - peak) * (time - peak);
    }
}
