/*
 * Breaks the chick when the smashing line or a hazard touches it, or a drawn line where the flag
 * allows, then records the loss and starts the level's failure routine.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>A chick, which must survive the level.</summary>
internal sealed class KrenwickGood : Breakable
{
    public required Node popup { get; init; }
    public required Picture winExpression { get; init; }
    public bool destroyWithBadTrigger { get; init; } = true;

    protected override float SecondsOfPieces => 3.5f;

    public void ChangeToWin() => Laugh(winExpression);

    protected override void OnTriggerEnter(Collider other)
    {
        if (KrenwickLineDraw.IsOn(other) || other.Node.Layer == Layers.Hazard || (destroyWithBadTrigger && other.Node.Layer == Layers.Line))
            OnDestroyCalled();
    }

    protected override void OnBroken()
    {
        popup.Active = false;
        // Set before the failure starts, since CheckAllWatermelons reads it to ignore targets
        // smashed afterwards.
        KrenwickGameManager.instance?.isGoodKilled = true;
        if (KrenwickLevelManager.instance is { } level)
            level.Run(level.CallLevelFailed());
    }
}
