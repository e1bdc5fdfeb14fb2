/*
 * Builds one panel that all booster buttons share and refills it at each opening. Open remembers
 * the calling Items, the button requests a video, and the reward callback adds one to that Items
 * and hides the panel.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>Offers one more of a spent booster for a video. The reward goes to the booster that opened it last.</summary>
internal sealed class UnlockItemPanel : Component
{
    private readonly Panel panel;
    private readonly Sprite itemImg;
    private readonly Label description;
    private Items? _items;

    public UnlockItemPanel(Node canvas)
    {
        panel = new Panel(canvas, "Booster", new Vector2(800, 940), Palette.Teal);
        var rays = panel.Card.Sprite(Skin.Rays, new(0, 160), 500);
        rays.Color = Palette.Sun;
        rays.Node.Add(new UpdateRotate(new(0, 0, 0.3f)));
        // The first booster's picture only fills the sprite until SetDescription replaces it on
        // opening.
        itemImg = panel.Card.Sprite(Booster.All[0].Picture, new(0, 160), 280);
        description = panel.AddText("", -130, 150);
        panel.Card.TextButton("Get one", new(0, -330), Palette.Green, RewardedVideo, 520).WithVideoBadge();
        panel.AddClose(CloseItemPanel);
    }

    public void Open(Items items)
    {
        // Must be set before the panel shows, because the reward callback has no other way to know
        // which booster to credit.
        _items = items;
        SetDescription(items.Booster);
        panel.Show();
    }

    private void SetDescription(Booster booster) =>
        (panel.Title.Text, itemImg.Picture, description.Text) = (booster.Name, booster.Picture, booster.Description);

    private void RewardedVideo() => Shell.RewardedVideo.Request(this, VideoGate.LowMemoryBlock, AfterWatchReward);

    private void AfterWatchReward()
    {
        _items?.Add(1);
        panel.Hide();
    }

    private void CloseItemPanel()
    {
        // Running tweens are stopped first, so that none works against the shrinking.
        panel.Card.KillTweens();
        panel.Leave(panel.Card.ScaleTo(0, 0.1f).Eased(Ease.Linear));
    }
}
