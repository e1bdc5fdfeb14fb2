/*
 * Compares the stored balance with the last shown value on each update, so code that changes the
 * points need not notify the label.
 */
namespace Zorvane.Games.Paths.Trilogy;

/// <summary>Keeps a label at the stored balance, whoever changes it.</summary>
internal sealed class PointsText(Label label) : Component
{
    private int shown;

    public static Node Build(Node parent, Vector2 at)
    {
        var label = parent.Counter(Emoji.Coin, "", at);
        label.Node.Add(new PointsText(label));
        return label.Node.Parent!;
    }

    protected override void OnEnable() => label.Text = $"{shown = Preferences.GetToiletPoints()}";

    protected override void OnUpdate()
    {
        // Arguments are evaluated left to right: the old value is passed first, then shown takes
        // the new one, so the next update does not restart the count.
        if (Preferences.GetToiletPoints() is var points && points != shown)
            label.CountTo(shown, shown = points);
    }
}
