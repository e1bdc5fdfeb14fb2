/*
 * Runs a routine from OnStart that waits delayTime, then spawns copies with gapTime between them.
 * Each copy is built by the gameObj action and goes under this node or under the active world, as
 * isChild says.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Makes a copy of a template where it stands, once or again and again.</summary>
internal sealed class InstantiateObject(Action<Node> gameObj) : Component
{
    public bool isChild { get; init; } = true;
    public float delayTime { get; init; }
    public bool repeat { get; init; }
    public bool infinity { get; init; } = true;

    /// <summary>How many follow the first.</summary>
    public int numRepeat { get; init; }

    public float gapTime { get; init; }

    protected override void OnStart()
    {
        if (repeat && gapTime == 0)
            Log.Warn("You must set gap time between each repeat.");
        else
            Run(MakeCopies());
    }

    private IEnumerable<Wait> MakeCopies()
    {
        yield return Wait.Seconds(delayTime);
        var count = 0;
        do
        {
            (isChild ? Node : Scenes.Active.World).Spawn("Copy", default, copy =>
            {
                // The template runs first, so a position, rotation or scale that it sets is
                // overwritten by the next line.
                gameObj(copy);
                (copy.Position, copy.Rotation, copy.Scale) = (Node.Position, Node.Rotation, Vector2.One);
            });
            // Counts the first copy too: with infinity off and numRepeat 2, the loop goes on at
            // counts 1 and 2 and stops at 3, after three copies.
            count++;
            yield return Wait.Seconds(gapTime);
        }
        while (repeat && (infinity || count <= numRepeat));
    }
}
