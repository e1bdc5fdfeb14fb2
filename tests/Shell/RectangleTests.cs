/*
 * Looks for labels and buttons that the medium rectangle would hide. Covered reads the live scene
 * and names each offender, using the helpers at the end for drawing order, motion and bounds in
 * canvas units. The tests bring up panels by touring each game, by staging one panel and by
 * catching the loaders, and then expect Covered to be empty or to hold one known fault. Covered
 * returns nothing while no rectangle is shown, so the rectangle has to be up before an empty
 * result means anything.
 */
namespace Zorvane.Tests.Shell;

/// <summary>
/// The medium rectangle lies over the middle of every win, lose and loading panel; what the panel says and offers must lie around it.
/// </summary>
public sealed class RectangleTests
{
    public static TheoryData<string> Ids => [.. Catalogue.Games.Select(game => game.Id)];

    /// <summary>
    /// The visible texts and buttons, above the topmost thing that covers the middle of the screen, that the rectangle would hide.
    /// </summary>
    public static IEnumerable<string> Covered()
    {
        if (!PlayerChecks.SeesRectangle)
            return [];
        var place = ResultPanel.AdPlace;
        // The position in this walk settles ties between nodes of equal summed order: (2, 5) lies
        // above (1, 90), and (1, 90) above (1, 40).
        var sequence = Scenes.Stage.Roots.SelectMany(root => root.Descendants()).Select((node, index) => (node, index))
            .ToDictionary(pair => pair.node, pair => pair.index);
        (int, int) DrawnAt(Node node) => (OrderOf(node), sequence[node]);
        // Holding both opposite corners means covering the whole place, so a node that covers only
        // part of it is no blocker.
        var blockers = sequence.Keys.Where(node => node.CatchesPointer && !node.IsWithin(Scenes.Stage.System)
            && CanvasBounds(node, node.Rect) is var area && area.Contains(place.Min) && area.Contains(place.Max));
        // With no blocker the floor is lower than any node's place, so everything visible is
        // checked.
        var floor = blockers.Select(DrawnAt).DefaultIfEmpty((int.MinValue, -1)).Max();

        var labels = Sight.Labels.Select(label => (label.Node, Bounds: TextBounds(label), What: $"\"{label.Text}\""));
        var buttons = Sight.Buttons.Select(button => (button.Node, Bounds: CanvasBounds(button.Node, button.Node.Rect),
            What: $"button {button.Node.Name}"));
        // The comparison is strict, so the topmost blocker is not reported itself. An overlap must
        // exceed 2 units both ways: 40 by 1.5 passes.
        return labels.Concat(buttons)
            .Where(item => !item.Node.IsWithin(Scenes.Stage.System) && DrawnAt(item.Node).CompareTo(floor) > 0 && !IsMoving(item.Node))
            .Where(item => Overlap(item.Bounds, place) is { X: > 2, Y: > 2 })
            .Select(item => $"{item.What} at {item.Bounds.Centre}");
    }

    [Theory, MemberData(nameof(Ids))]
    public void NoPanelOfAGameHidesItsWordsOrButtonsUnderTheRectangle(string id)
    {
        using var player = Player.Playing(id);
        var faults = new SortedSet<string>();
        // The hook has to be in place before the tour starts; the set merges a fault repeated
        // under one shot name.
        player.OnShot = shot => faults.UnionWith(Covered().Select(fault => $"{shot}: {fault}"));
        Game.Current!.Walkthrough.Tour(player);

        player.Relaunch();
        player.Open(id, 1);
        player.Solve();
        player.Wait(3);
        faults.UnionWith(Covered().Select(fault => $"won: {fault}"));
        Assert.Empty(faults);
    }

    [Fact]
    public void AWordInTheMiddleOfAPanelIsCaughtAndTheGameBehindItIsNot()
    {
        using var player = PlayerChecks.Staging(scene =>
        {
            scene.Canvas.Label("Behind", default, 60, Palette.Ink);
            var panel = new ResultPanel(scene.Canvas, "Level failed", Palette.Coral);
            panel.Card.Label("In the way", new(0, 100), 60, Palette.Ink);
            panel.Show();
        });
        BigBanner.instance!.bannerBigBannerShow();
        player.Wait(1);
        // "Behind" lies under the panel and must be missing, and the panel's own title must be
        // clear of the rectangle, so exactly one fault remains.
        Assert.Equal(["\"In the way\" at <0, 100>"], Covered().Select(fault => fault[..fault.IndexOf('>')] + ">"));
    }

    [Fact]
    public void TheLoadersKeepClearOfTheRectangle()
    {
        using var player = new Player();
        player.ReachHub();
        player.Click("fill-the-glass");
        player.Wait(0.3f);
        // Asserted first, because Covered would also be empty without a rectangle.
        Assert.True(PlayerChecks.SeesRectangle && player.Sees("Fill the Glass"));
        Assert.Empty(Covered());

        player.Wait(3);
        LoadingOnHomeBtn.GoHome();
        player.Wait(1);
        Assert.True(PlayerChecks.SeesRectangle && player.Sees("Loading..."));
        Assert.Empty(Covered());
    }

    private static int OrderOf(Node node)
    {
        // Orders add up along the parents: 1 under a parent of 10 counts as 11.
        var order = 0;
        for (var above = node; above is not null; above = above.Parent)
            order += above.Order;
        return order;
    }

    /// <summary>
    /// A node also moves when any ancestor is tweening.
    /// </summary>
    private static bool IsMoving(Node? node) => node is not null && (node.IsTweening() || IsMoving(node.Parent));

    private static Rect TextBounds(Label label)
    {
        var box = label.Node.Size;
        var lines = label.Text.Count(letter => letter == '\n') + 1;
        var width = Painter.TextWidth(label.Text, label.Size);
        // A box limits the width and sets the height; without one, two lines of size 60 are 144
        // high, cut to 115.2 below.
        var size = new Vector2(box.X > 0 ? Math.Min(width, box.X) : width, box.Y > 0 ? box.Y : lines * label.Size * 1.2f);
        var x = label.Align switch
        {
            Align.Left => label.Node.Rect.Min.X + size.X / 2,
            Align.Right => label.Node.Rect.Max.X - size.X / 2,
            _ => label.Node.Rect.Centre.X,
        };
        return CanvasBounds(label.Node, Rect.Around(x, label.Node.Rect.Centre.Y, size.X, size.Y * 0.8f));
    }

    private static Rect CanvasBounds(Node node, Rect local)
    {
        // All four corners are needed: for a square turned by 45 degrees, Min and Max alone would
        // give a width of zero.
        Vector2[] corners = [local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)];
        var points = corners.Select(corner => Camera.Main.ToCanvas(node.ToWorld(corner))).ToArray();
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new(min, max);
    }

    /// <summary>
    /// Rectangles that lie apart give a negative difference, which is raised to zero.
    /// </summary>
    private static Vector2 Overlap(Rect a, Rect b) => Vector2.Max(default, Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min));
}
