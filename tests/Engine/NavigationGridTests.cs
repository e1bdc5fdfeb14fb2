/*
 * Checks NavigationGrid.FindPath around a wall, towards a goal it cannot reach, and from a start
 * it cannot leave.
 */
namespace Zorvane.Tests;

public sealed class NavigationGridTests
{
    private static readonly Rect Area = Rect.Around(0, 0, 10, 10);

    [Fact]
    public void TakesTheShorterWayRoundAWallWithoutCuttingItsCorners()
    {
        var (wall, path) = (new Rect(new(-0.5f, -4), new(0.5f, 2)), new List<Vector2>());
        Assert.True(new NavigationGrid(Area, 0.25f, wall.Contains).FindPath(new(-3, 0), new(3, 0), path));

        Assert.Equal(new Vector2(3, 0), path[^1]);
        // Over the top, the way is twice 3.2 plus the wall's width of 1, about 7.4; below it would
        // be about 10.4, which the upper bound rules out.
        Assert.InRange(Geometry.Length([.. path]), 7.4f, 8.6f);
        Assert.DoesNotContain(Geometry.Resample([.. path], 0.02f), wall.Contains);
    }

    [Fact]
    public void StopsShortOfASealedGoalAndFailsFromDeepWithinAnObstacle()
    {
        var (grid, path) = (new NavigationGrid(Area, 0.25f, point => point.X is > 0 and < 4), new List<Vector2>());
        Assert.True(grid.FindPath(new(0.2f, -4), new(4.6f, 3), path));
        // The band from x 0 to 4 cuts off the goal, so the path ends at the near edge level with
        // it. The start lies only 0.2 inside and still counts; (2, 0) below is too deep.
        Assert.True(Vector2.Distance(path[^1], new(0, 3)) < 0.25f);

        var before = path.ToArray();
        Assert.False(grid.FindPath(new(2, 0), new(-3, 0), path));
        Assert.Equal(before, path);
    }
}
