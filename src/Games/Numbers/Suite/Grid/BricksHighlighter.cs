/*
 * Keeps two separate previews, marked cells and recoloured bricks. A new call on either replaces
 * its last preview, undoing whatever is not in the new set, and an empty set clears it.
 */
namespace Zorvane.Games.Numbers;

/// <summary>The preview under a dragged figure: marked cells, and bricks that have borrowed another colour.</summary>
internal sealed class BricksHighlighter
{
    private readonly Dictionary<NumberedBrick, int> highlightedNumberedBricks = [];
    private Brick[] highlightedBricks = [];

    public void SetHighlight(Brick[] bricks)
    {
        foreach (var brick in highlightedBricks.Union(bricks))
            brick.Highlight(bricks.Contains(brick));
        highlightedBricks = bricks;
    }

    public void SetHighlight(NumberedBrick[] bricks, int colorIndex)
    {
        // The keys are copied first, because Unhighlight removes entries from the dictionary being
        // walked.
        foreach (var brick in highlightedNumberedBricks.Keys.Except(bricks).ToArray())
            Unhighlight(brick);
        foreach (var brick in bricks)
        {
            // A brick that is already in the dictionary is skipped, so a borrowed colour is never
            // stored as its own.
            if (highlightedNumberedBricks.TryAdd(brick, brick.ColorIndex))
                brick.ColorIndex = colorIndex;
        }
    }

    public void UnhighlightBricks() => SetHighlight([]);

    public void UnhighlightNumberedBricks() => SetHighlight([], 0);

    public void Unhighlight(NumberedBrick brick)
    {
        if (highlightedNumberedBricks.Remove(brick, out var own))
            brick.ColorIndex = own;
    }
}
