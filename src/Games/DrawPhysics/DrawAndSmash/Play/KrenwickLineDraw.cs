namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>Marks the drawn line that smashes what it touches.</summary>
internal sealed class KrenwickLineDraw : Component
{
    public static bool IsOn(Collider collider) => collider.Node.Get<KrenwickLineDraw>() is not null;
}
