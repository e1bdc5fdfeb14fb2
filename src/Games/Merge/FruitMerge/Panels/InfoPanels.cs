/*
 * Makes the chain pictures for all themes at once, hidden, and shows the current theme's one
 * together with the panel. While it is open the drop area's collider is off.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>The panel that shows what grows into what, with one chain picture for each theme.</summary>
internal sealed class InfoPanels(Panel InfoPanel, Node[] chains, Collider clickCollider)
{
    public static InfoPanels Build(Node canvas, Collider clickCollider)
    {
        var panel = new Panel(canvas, "Merge chain", new Vector2(940, 1200), Palette.Teal);
        var chains = Array.ConvertAll(Enum.GetValues<Theme>(),
            theme => panel.Card.Sprite(PlayArt.Chain(theme), new(0, 60), name: $"{theme} chain").Node);
        Array.ForEach(chains, chain => chain.Active = false);
        panel.AddText("Two alike make the next. Keep below the line!", -470, 130);

        var info = new InfoPanels(panel, chains, clickCollider);
        panel.AddClose(info.CloseInfoFruits);
        return info;
    }

    public void FruitInfoPressed() => SetOpen(true);

    public void CloseInfoFruits() => SetOpen(false);

    /// <summary>
    /// The theme's number is the index into chains, so the enum must count up from 0 without gaps.
    /// Closing hides the chain of the theme that is current then, so the theme must not change in
    /// between.
    /// </summary>
    private void SetOpen(bool open) =>
        (InfoPanel.Node.Active, chains[(int)Static.theme].Active, clickCollider.Enabled) = (open, open, !open);
}
