/*
 * Puts together the scene around a mode: backdrop, music, top bar, counters, booster bar,
 * blockers, paging and the fail panel. Build creates the GameSelector first, so that buttons can
 * be bound to its methods, then fills in its nodes and adds it to the scene last. The extension
 * methods serve the modes themselves, which use them to lay out boards, frames and trays that
 * repaint with the theme.
 */
namespace Zorvane.Games.Numbers;

/// <summary>The screen that all modes share. A mode has the room between <see cref="ModeArea"/>'s edges.</summary>
internal static class SuiteScene
{
    public const string FailTitle = "No more moves";
    public const string LastChanceName = "Last chance";
    public const float CountersY = 735;

    /// <summary>
    /// Backdrop finds the node again by this name, so Build has to create it under the same one.
    /// </summary>
    private const string BackdropName = "Backdrop";

    /// <summary>How far apart a tray's holders lie, and how far round each one a press picks up its figure.</summary>
    public const float TrayPitch = 322, TrayReach = 300;

    /// <summary>
    /// 1080 wide and 1435 high, with its centre at (0, -37.5). The field blocker covers just this
    /// area, which leaves the counters and the paging at CountersY, 55 above its top edge, free to
    /// be pressed.
    /// </summary>
    public static Rect ModeArea => new(new(-540, -755), new(540, 680));

    /// <summary>With several presets, the player can page through them.</summary>
    public static GameSelector Build(Scene scene, Sound music, params GamePreset[] presets)
    {
        var (canvas, selector) = (scene.Canvas, new GameSelector(presets));
        var background = scene.Background.Child(BackdropName, size: Screen.Size).Add(new Sprite(null));
        // The sprite starts without a picture; the follower supplies one when it is enabled and
        // again at each theme change.
        background.Node.Add(ThemeFollower.SetThemeBackground(background));
        scene.Add(new BgMusic(scene.Add(new AudioSource(music) { Loop = true, PlayOnEnable = true })));

        var bar = new TopBar(canvas, "0", Home, RestartButton.Restart);
        bar.Title.Size = 68;
        bar.Title.Node.Add(new ScoreCounter());
        bar.AddLeft(SfxButton.Key, Icons.Sound, null).Node.Add(new SfxButton());
        // The panel gets MinimizeCurrentGame as its pause switch: true on opening, false on
        // closing.
        bar.AddRight(ThemePanel.Name, Emoji.ArtistPalette, new ThemePanel(canvas, selector.MinimizeCurrentGame).Open);
        canvas.Counter(Emoji.Crown, "0", new(-370, CountersY), 268).Node.Add(new TopScoreCounter());
        canvas.Counter(Emoji.Coin, "0", new(370, CountersY), 268).Node.Add(new CoinsCounter());

        selector.boostersParent = canvas.Child("Boosters", new(0, -858));
        selector.boostersParent.Add(Layout.Row(200));
        selector.boostersPanel = new BoostersPanel(canvas, () => selector.MinimizeCurrentGame(false));
        selector.modeParent = canvas.Child("Mode");
        selector.LevelFail = BuildFailPanel(canvas, selector);
        BuildBlockers(canvas, selector);
        BuildNavigation(canvas, selector, presets.Length);
        // Comes last because the selector's OnCreate builds the first mode and needs the nodes set
        // above.
        return scene.Add(selector);
    }

    /// <summary>The picture behind everything, which follows the theme.</summary>
    public static Sprite Backdrop(Scene scene) => scene.Background.Children.First(node => node.Name == BackdropName).Require<Sprite>();

    /// <summary>A themed frame with a playing field in it. The field is returned; its parent is the whole board.</summary>
    /// <param name="margin">Room inside the frame above the field and to the right of it.</param>
    /// <param name="look">Painted over the floor as part of the frame, and what the frame hides of the backdrop.</param>
    public static Node AddBoard(this Node mode, Vector2 at, Cell bricksCount, float cellSize, float margin = 0, FrameLook? look = null)
    {
        var size = new Vector2(bricksCount.X, bricksCount.Y) * cellSize;
        // The field sits in the lower left of the floor. With 5 by 7 cells of 100 and a margin of
        // 40, the floor is 540 by 740 and the field moves by (-20, -20), which leaves 40 free
        // above it and to its right.
        return mode.AddFrame("Board", at, size + new Vector2(margin), look).Child("Field", new(-margin / 2), size);
    }

    /// <summary>A themed frame around a floor of this size.</summary>
    public static Node AddFrame(this Node parent, string name, Vector2 at, Vector2 floor, FrameLook? look = null)
    {
        var frame = parent.Child(name, at);
        var picture = frame.Child("Frame", size: BoardArt.SizeAround(floor)).Add(new Sprite(null));
        // The frame is drawn for one theme and one floor size, so a change of theme needs a new
        // picture, not just a new colour.
        frame.Add(new ThemeFollower(theme => picture.Picture = BoardArt.Frame(theme, floor, look)));
        if (look?.Backdrop is { } backdrop)
            frame.Add(new HiddenFloor(backdrop, picture, Rect.Sized(floor)));
        return frame;
    }

    /// <summary>A tray with three holders, each so many units square and shown at this scale until it is picked up.</summary>
    public static FigureController[] AddTray(this Node mode, Vector2 at, Vector2 floor, float side, float scale,
        Func<FigureController> figure,
        FrameLook? look = null)
    {
        mode.AddFrame("Tray", at, floor, look);
        // Places -1, 0 and 1 put the holders at -322, 0 and 322 from the tray's middle.
        return [.. Enumerable.Range(-1, 3).Select(place =>
        {
            var holder = mode.Child("Figure", at + new Vector2(place * TrayPitch, 0), new(side));
            holder.Scale = new(scale);
            // The area is a child of the scaled holder, so its size is divided by the scale: at
            // 0.5 it is 600 in the holder's units and 300 in the tray's. Neighbouring areas stay
            // 22 apart.
            holder.Child("HitArea", size: new(TrayReach / scale)).CatchesPointer = true;
            return holder.Add(figure());
        })];
    }

    private static void Home()
    {
        // A locked mode or an open panel holds the time scale at 0, and it would stay so after
        // leaving.
        Time.Scale = 1;
        HomeBtnScript.Home();
    }

    private static void BuildBlockers(Node canvas, GameSelector selector)
    {
        var field = selector.fieldBlocker = canvas.Child("FieldBlocker", ModeArea.Centre, ModeArea.Size);
        (field.CatchesPointer, field.Order) = (true, GameSelector.fieldBlockerOrder);
        selector.priceLabel = PriceLabel.AddButton(field, "Unlock", default, () =>
        {
            // Taken before paying, so that the purchase goes to the mode that was on show at the
            // press, even if the player pages on meanwhile.
            var preset = selector.CurrentPreset;
            selector.priceLabel.Pay(() => selector.OnGamePurchased(preset));
        });

        // Sibling index 0 puts the shade behind the rest of the price label.
        var shade = selector.priceLabel.Node.Sprite(Skin.Glow, new(0, 130), 900);
        (shade.Color, shade.Node.SiblingIndex) = (Palette.Ink.WithAlpha(0.75f), 0);
        selector.priceLabel.Node.Sprite(Emoji.Locked, new(0, 220), 240);

        // It starts inactive because OnBoosterDeselected takes an active blocker as the sign that
        // an aiming is under way. A press on the scrim cancels the aiming.
        var aiming = selector.boostersBlocker = canvas.Scrim(0.7f);
        (aiming.Name, aiming.Order, aiming.Active) = ("Back", GameSelector.boostersBlockerOrder, false);
        aiming.Add(new Button(selector.OnBoosterDeselected));
        var plate = aiming.Sprite(Skin.Card(new(1020, 124), 52), new(0, CountersY + 10)).Node;
        selector.aimingPrompt = plate.Label("", new(0, 6), 54, Palette.Ink, new(940, 0));
        plate.Add(new Hooks { Shown = () => plate.PopIn() });
    }

    private static void BuildNavigation(Node canvas, GameSelector selector, int pages)
    {
        var navigation = selector.navigation = canvas.Child("Navigation", new(0, CountersY));
        // The empty node is still needed with one preset, since the selector switches navigation
        // on and off; toggles stays empty.
        if (pages == 1)
            return;
        navigation.IconButton("Previous", Icons.Left, new(-165, 0), selector.OnPreviousClick, size: 108);
        navigation.IconButton("Next", Icons.Right, new(165, 0), selector.OnNextClick, size: 108);
        // Centres the row of dots: 3 pages give -36, 0 and 36, and 4 give -54, -18, 18 and 54.
        selector.toggles = [.. Enumerable.Range(0, pages)
            .Select(page => navigation.Sprite(Skin.Disc, new((page - (pages - 1) / 2f) * 36, 0), 24))];
    }

    private static Node BuildFailPanel(Node canvas, GameSelector selector)
    {
        var panel = new ResultPanel(canvas, FailTitle, Palette.Coral, rows: 2);
        panel.Header.Label("Score", new(-170, 62), 44, Palette.Ink.WithAlpha(0.6f));
        panel.Header.Label("0", new(-170, -32), 116, Palette.Violet, new(310, 0)).Node.Add(new ScoreCounter());
        panel.Header.Sprite(Emoji.Crown, new(170, 68), 80);
        panel.Header.Label("0", new(170, -32), 116, Palette.Orange, new(310, 0)).Node.Add(new TopScoreCounter());
        // The preset is read each time the panel is shown, since paging changes it. Without a
        // cover the picture stays as it is.
        panel.Node.Add(new Hooks { Shown = () => panel.Picture.Picture = selector.CurrentPreset.Cover ?? panel.Picture.Picture });
        panel.AddHome(Home);
        panel.AddMain("Restart", RestartButton.Restart, Icons.Retry);
        // The rescue waits for the video's callback. The panel is hidden there first, and
        // OnLastChance ignores the call if the game is no longer over.
        panel.Card.TextButton(LastChanceName, new(0, ResultPanel.SecondRowY), Palette.Sky,
            () => RewardedVideo.Request(selector, VideoGate.SwitchNetwork, () =>
        {
            panel.Hide();
            BigBanner.instance?.bannerBigBannerHide();
            selector.OnLastChance();
        }), 680, Emoji.RingBuoy).WithVideoBadge();
        return panel.Node;
    }
}
