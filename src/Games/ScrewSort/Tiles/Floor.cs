/*
 * Keeps the list of tiles on one floor and tells whether they cover a tile beneath. The list is a
 * snapshot: LevelController calls SetTiles before it asks Covers, so that tiles moved to or from
 * the bar are counted rightly.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>One layer of tiles, which are its node's children.</summary>
internal sealed class Floor : Component
{
    private const float SlideReach = 720;
    private const float SlideRate = 5;

    public List<Tile> tiles { get; } = [];

    /// <summary>Lists the tiles that are here now, and makes them all clickable.</summary>
    public void SetTiles()
    {
        tiles.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Get<Tile>() is not { } tile)
                continue;
            tile.SetClickAble(true);
            tiles.Add(tile);
        }
    }

    public int GetTilesCount() => tiles.Count;

    public bool Covers(Tile below)
    {
        foreach (var tile in tiles)
        {
            var gap = Vector2.Abs(tile.Node.LocalPosition - new Vector2(below.x, below.y));
            // Half a tile off on both axes still covers; a whole tile off on either does not.
            if (tile.isActive && Math.Max(gap.X, gap.Y) <= Tile.Pitch / 2)
                return true;
        }
        return false;
    }

    public void MoveLeft(float duration) => SlideIn(SlideReach, duration);

    public void MoveRight(float duration) => SlideIn(-SlideReach, duration);

    private void SlideIn(float from, float duration)
    {
        Node.LocalPosition = new(from, 0);
        // A duration of 1 takes 0.2 s.
        Node.MoveLocalXTo(0, duration / SlideRate).Eased(Ease.Linear);
    }
}
