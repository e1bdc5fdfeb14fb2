/*
 * Shows and hides the hint's line and hand as a pair. It registers itself with GamePlayController,
 * which is how the controller finds the hint of the level in play.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>A hand that traces the missing part.</summary>
internal sealed class HintManager : Component
{
    public required SplineGetter splineGetter { get; init; }
    public required Node pointer { get; init; }
    public bool activeFromStart { get; init; }

    public void HintActive() => splineGetter.Node.Active = pointer.Active = true;

    public void HintInactive() => splineGetter.Node.Active = pointer.Active = false;

    /// <summary>
    /// The level enabled last takes the place, so each new level replaces the hint of the one
    /// before.
    /// </summary>
    protected override void OnEnable() => GamePlayController.Instance?.hintManager = this;

    protected override void OnStart()
    {
        if (activeFromStart)
            HintActive();
    }
}
