/*
 * Builds a grid of hands with a large preview above it, and handles unlocking and wearing them. A
 * press on an owned hand wears it, recolours the grid and refreshes the skins in the scenes; a
 * press on a locked one requests a video, whose callback unlocks the hand and runs the selection
 * again. Enabling the shop unlocks the free hands and refreshes the grid.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>The hand shop. A locked hand costs a video; the chosen one is worn at once.</summary>
internal sealed class ShopManager : Component
{
    private const int Columns = 5;

    private static readonly IReadOnlyList<int> takeNumbers = [0, 1, 2];
    private static readonly Vector2 Box = new(164, 184);

    private readonly List<(Sprite Frame, Node Lock)> button = [];
    /// <summary>
    /// The locked hand last pressed, kept for VideoWatches, since that callback takes no argument.
    /// </summary>
    private int takeRewNum;

    public static ShopManager? _inst => Singleton.Of<ShopManager>();

    public static Panel Build(Node canvas)
    {
        var panel = new Panel(canvas, "Hands", new Vector2(980, 1560), Palette.Pink);
        var shop = panel.Node.Add(new ShopManager());
        panel.Card.Sprite(Skin.Rays, new(0, 580), 300).Color = Palette.Sun;
        panel.Card.Sprite(HandArt.Of(0), new(0, 580), 220).Node.Add(new HandSkin2()).Node.LocalRotation = 60;
        var grid = new GridFrame(Columns, HandArt.Count / Columns, new(178, -198), new(0, -140));
        for (var i = 0; i < HandArt.Count; i++)
            shop.AddButton(panel.Card, i, grid.PositionOf(i));
        panel.AddClose();
        return panel;
    }

    public static void SetSelectedHand()
    {
        foreach (var skin in Scenes.FindAll<HandSkin2>())
            skin.SetSelectedHand(false);
    }

    public void selectbutton(int num)
    {
        if (!Preferences.OwnsHand(num))
        {
            takeRewNum = num;
            RewardedVideo.Request(this, VideoGate.LowMemoryBlock, VideoWatches);
            return;
        }
        Preferences.WearHand(num);
        CheckButton();
        SetSelectedHand();
        button[num].Frame.Node.Punch(0.12f);
    }

    public void VideoWatches()
    {
        Preferences.UnlockHand(takeRewNum);
        // The hand has just been unlocked, so this call takes the wearing path instead of
        // requesting another video.
        selectbutton(takeRewNum);
    }

    public void CheckButton()
    {
        foreach (var (i, (frame, mark)) in button.Index())
        {
            // Set before the frame's colour, which reads it; the worn hand's green takes
            // precedence over both other colours.
            mark.Active = !Preferences.OwnsHand(i);
            frame.Picture = Skin.Solid(i == Preferences.WornHand ? Palette.Green : mark.Active ? Palette.Steel : Palette.Sky, Box);
        }
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnEnable()
    {
        // With NoAds set, the whole range of hands is unlocked, not just 0 to 2.
        foreach (var free in DeviceFlags.NoAds ? Enumerable.Range(0, HandArt.Count) : takeNumbers)
            Preferences.UnlockHand(free);
        CheckButton();
    }

    private void AddButton(Node card, int index, Vector2 at)
    {
        var box = card.BlankButton($"Hand{index}", at, Box, () => selectbutton(index));
        var frame = box.Face().Sprite(Skin.Solid(Palette.Sky, Box));
        frame.Node.Sprite(HandArt.Of(index), new(0, 8), 160).Node.LocalRotation = 90;
        // Hands are added in index order, because selectbutton and CheckButton use the position in
        // this list as the hand's number.
        button.Add((frame, box.VideoBadge()));
    }
}
