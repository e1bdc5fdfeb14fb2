/*
 * Searches the running scene for labels and buttons by visibility, name and reach. Queries are
 * lazy, so each enumeration looks at the scene afresh.
 */
namespace Zorvane.Drive;

/// <summary>What a player can see on the screen.</summary>
public static class Sight
{
    public static IEnumerable<Label> Labels =>
        Scenes.FindAll<Label>().Where(label => label.IsRunning && label.Text != "" && IsVisible(label.Node));

    public static IEnumerable<Button> Buttons => Scenes.FindAll<Button>().Where(button => button.IsRunning && IsVisible(button.Node));

    public static IEnumerable<Button> ReachableButtons => Buttons.Where(IsReachable);

    public static IEnumerable<Button> ButtonsNamed(string name) =>
        Buttons.Where(button => button.Node.Name == name || button.Node.GetAll<Label>().Any(label => label.Text == name));

    /// <summary>
    /// A hit on a child, such as the button's label, counts through its parents; anything covering
    /// the centre does not.
    /// </summary>
    public static bool IsReachable(Button button) => Interface.HitAt(Interface.CentreOf(button.Node))?.GetInParents<Button>() == button;

    private static bool IsVisible(Node node)
    {
        // One transparent or zero-scaled ancestor hides the whole branch.
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Opacity <= 0 || above.Scale.X * above.Scale.Y == 0)
                return false;
        }
        return Screen.Area.Union(Screen.Strip).Contains(Interface.CentreOf(node));
    }
}
