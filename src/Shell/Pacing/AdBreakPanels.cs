/*
 * Builds the ad break panels, each under its own holder at twice the panel order and unseen until
 * a caller shows it. AdsTimer takes PopUp for the turn-based scenes and Countdown for the others,
 * and reaches their parts by child index.
 */
namespace Zorvane.Shell;

/// <summary>The announcements of a coming interstitial.</summary>
internal static class AdBreakPanels
{
    public static Node Countdown(Node canvas)
    {
        var panel = Holder(canvas);
        var body = panel.Scrim(0.55f);
        body.Sprite(Skin.Card(new(600, 620)));
        body.Sprite(Emoji.HotBeverage, new(0, 170), 190);
        body.Label("Ad break in", new(0, 10), 64, Palette.Ink);
        // Added to the panel after the scrim, not to the body, because AdsTimer writes its digits
        // to the panel's second child.
        panel.Label("3", new(0, -160), 220, Palette.Violet);
        panel.Active = false;
        return panel;
    }

    /// <summary>For the turn-based games: always there, but scaled to nothing until it is wanted.</summary>
    public static Node PopUp(Node canvas)
    {
        var panel = Holder(canvas);
        var body = panel.Sprite(Skin.Card(new(1100, 420), 100)).Node;
        body.Sprite(Emoji.HotBeverage, new(-320, 16), 260);
        body.Label("Ad break", new(150, 10), 140, Palette.Ink);
        body.Scale = default;
        // Blank, since AdsTimer's count ends before the digits in a turn-based scene.
        panel.Label("", default, 220, Palette.Violet);
        return panel;
    }

    /// <summary>
    /// Returns the scrim rather than its holder, and hands out the label so that the caller can
    /// rewrite the number.
    /// </summary>
    public static Node IdleNotice(Node parent, out Label secondsLeft)
    {
        var notice = Holder(parent).Scrim(0.45f);
        var plate = notice.Sprite(Skin.Card(new(760, 220))).Node;
        plate.Sprite(Emoji.HotBeverage, new(-260, 12), 140);
        plate.Label("Ad break in", new(10, 6), 64, Palette.Ink);
        secondsLeft = plate.Label("2", new(270, 6), 130, Palette.Violet);
        notice.Active = false;
        return notice;
    }

    private static Node Holder(Node parent)
    {
        var holder = parent.Child("AdBreak");
        holder.Order = 2 * Panel.Order;
        return holder;
    }
}
