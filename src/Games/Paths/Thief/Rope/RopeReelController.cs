/*
 * Shows an obstacle's outline while the rope is in contact with it, by switching a child node on
 * at trigger entry and off at exit.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>Outlines the obstacles that the rope touches.</summary>
internal sealed class RopeReelController : Component
{
    public const string OutlineName = "Outline";

    protected override void OnTriggerEnter(Collider other) => Outline(other.Node, true);

    protected override void OnTriggerExit(Collider other) => Outline(other.Node, false);

    private static void Outline(Node obstacle, bool shown)
    {
        // Nodes on other layers are ignored, and an obstacle without a child named Outline is left
        // as it is.
        if (obstacle.Layer == Layers.RopeWrapLayer)
            obstacle.Children.FirstOrDefault(child => child.Name == OutlineName)?.Active = shown;
    }
}
