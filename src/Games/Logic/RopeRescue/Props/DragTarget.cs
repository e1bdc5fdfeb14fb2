/*
 * Holds the body under the pointer from press to release with a short spring joint, whose far end
 * follows the pointer each frame.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>Lets the pointer drag bodies about on a spring.</summary>
internal sealed class DragTarget : Component
{
    private DistanceJoint? m_TargetJoint;

    public int m_DragLayers { get; init; } = Physics.AllLayers;
    public float m_Damping { get; init; } = 1;
    public float m_Frequency { get; init; } = 5;

    protected override void OnUpdate()
    {
        // A press on nothing, or on a collider without a body, makes no joint. The anchor is
        // local, so the body hangs from the point that was grabbed.
        if (Pointer.Pressed && Physics.At(Pointer.World, m_DragLayers)?.Body?.Node is { } held)
            m_TargetJoint = held.Add(new DistanceJoint
            {
                Anchor = held.ToLocal(Pointer.World),
                Length = 0.01f,
                Damping = m_Damping,
                Frequency = m_Frequency,
            });
        if (Pointer.Released)
        {
            m_TargetJoint?.Destroy();
            m_TargetJoint = null;
        }
        m_TargetJoint?.ConnectedAnchor = Pointer.World;
    }
}
