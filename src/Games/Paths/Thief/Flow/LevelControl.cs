/*
 * Holds the nodes of a built level and changes which of them are active when GameManager decides
 * on a win or a loss. The part that can be scaled down is the root's first child, and the rope is
 * looked up one second after creation. Age is the clock from which HintMarker works out its place
 * on the hint path.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>The root of a level: it switches the level's pictures by the outcome.</summary>
internal sealed class LevelControl : Component
{
    private Node levelObjects = null!;
    private RopeWrapController? ropeWrapController;
    private float createdAt;

    public required ThiefLevel Plan { get; init; }
    public required Node[] startObjects { get; init; }
    public required Node[] winObjects { get; init; }
    public required Node[] loseObjects { get; init; }
    public required Node hint { get; init; }

    /// <summary>What the returning hand must gather.</summary>
    public required AfterPickObject[] afterPickObjects { get; init; }

    public Vector2 scaleDown { get; init; } = Vector2.One;
    public Vector2 scaleDownPos { get; init; }
    public bool scaleBG { get; init; }

    public float Age => Time.Now - createdAt;

    public void OnWinState()
    {
        // A skipped level may have its lose objects on already, so a win clears those too.
        // Switching off comes first, so a node listed in both groups ends up on.
        Switch([.. startObjects, .. loseObjects], false);
        Switch(winObjects, true);
        Node.Get<ThiefAudioCaller>()?.PlayAfterWinAudioList();
    }

    public void OnLoseState()
    {
        Switch(startObjects, false);
        Switch(loseObjects, true);
        Node.Get<ThiefAudioCaller>()?.PlayAfterLoseAudioList();
    }

    public void HintObjectState(bool shown) => hint.Active = shown;

    public void DisableRopeCollider() => ropeWrapController?.Node.Require<PolygonCollider>().Enabled = false;

    public void ScaleDownLevel(float delay) => After(delay, () =>
    {
        levelObjects.ScaleTo(scaleDown, 0.5f);
        levelObjects.MoveTo(scaleDownPos, 0.4f);
        if (scaleBG)
            Node.GetAll<SetWidthHeight>().FirstOrDefault()?.Node.Scale += new Vector2(2, 0);
    });

    protected override void OnCreate()
    {
        (levelObjects, createdAt) = (Node.Children[0], Time.Now);
        // Until this lookup has run, or when the level has no rope, DisableRopeCollider does
        // nothing.
        After(1, () => ropeWrapController = Node.GetAll<RopeWrapController>().FirstOrDefault());
    }

    private static void Switch(Node[] nodes, bool active) => Array.ForEach(nodes, node => node.Active = active);
}
