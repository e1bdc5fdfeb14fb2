/*
 * Builds the home screen as three pages in a horizontal scroller, with a top bar and a row of tabs
 * that stay in place. The Build helpers each make one page or tab and return its component, and
 * Build passes these to HomeScene, which HomeController then receives. Several buttons are made
 * with a null action and handed over as fields, so what they do is decided by the components that
 * hold them.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>The game's own home screen: shop, workshop and ranks side by side, above a row of tabs.</summary>
internal static class HomeScreenScene
{
    private const float TabLift = 26;
    private const float TabSeconds = 0.18f;

    public static void Build(Scene scene)
    {
        var pages = scene.Canvas.Child("Pages", size: Screen.Size)
            .Add(new ScrollView(horizontal: true) { Length = 3 * Screen.Width, PageSize = Screen.Width });
        // Places a page by its centre: page 0 lies at half a screen width, page 1 at one and a
        // half. NumberPage must give 0 to 2, as the content is three screens long.
        Node Page(ButtonType tab) => pages.Content.Child($"{tab}Page", new((HomeScene.NumberPage(tab) + 0.5f) * Screen.Width, 0));
        // The offset is the page's left edge, so it lacks the half width used above. This opens
        // the screen on the workshop.
        pages.Offset = HomeScene.NumberPage(ButtonType.HomeButton) * Screen.Width;
        // The shop has no controller, so it isn't among lsSceneBases below.
        BuildShop(Page(ButtonType.ShopButton));

        var bar = SideScene.Frame(scene, null);
        var purse = bar.Node.BlankButton("Coins", new(0, TopBar.Y), new(340, Buttons.Small), null).Silent();
        // Blank until HomeScene, which gets it as tvCoin, fills it.
        var coins = purse.Face().Counter(Emoji.Coin, "", default, 300);
        purse.Face().Sprite(IconArt.Plus, new(150, 0), 68);
        var tabs = scene.Canvas.Child("Tabs", new(0, SideScene.BenchY));
        tabs.Add(Layout.Row(344));

        // The initializer builds the tabs and the other two pages before the HomeScene itself is
        // added. The tabs stand in the row in the order in which they are built here.
        var screen = scene.Add(new HomeScene
        {
            btnSetting = bar.AddRight("Settings", Icons.Settings, null, Palette.Orange).Silent(),
            btnCoin = purse,
            tvCoin = coins,
            horizontalScrollSnap = pages,
            lsMenuTabButtons =
            [
                BuildTab(tabs, "Shop", Emoji.ShoppingBags, new ShopTabButton()),
                BuildTab(tabs, "Workshop", Emoji.HammerAndWrench, new HomeTabButton()),
                BuildTab(tabs, "Ranks", Emoji.Trophy, new RankTabButton()),
            ],
            lsSceneBases = [BuildWorkshop(Page(ButtonType.HomeButton)), BuildRanks(Page(ButtonType.RankButton))],
        });
        scene.Add(new HomeController { homeScene = screen, m_DontDestroyOnLoad = false });
    }

    /// <summary>
    /// Makes one tab with a normal and a selected look, and returns the given tab component once it
    /// is attached to the button.
    /// </summary>
    private static MenuTabButton BuildTab(Node row, string name, Picture icon, MenuTabButton tab)
    {
        var size = new Vector2(324, 160);
        var button = row.BlankButton(name, default, size, null).Silent();
        var face = button.Face();
        face.Sprite(Skin.Solid(Palette.Violet.Shade(), size, 40));
        // Lies over the darker plate, and its alpha doubles as the record of how far the tab is
        // raised.
        var lit = face.Sprite(Skin.Solid(Palette.Violet, size, 40));
        var picture = face.Sprite(icon, width: 84).Node;
        face.Label(name, new(0, -38), 42, Palette.White);

        // At 0 the icon sits at 28 in normal size. At 1 it sits at 28 + 26 = 54, half as large
        // again.
        void Raise(float amount) =>
            (lit.Alpha, picture.LocalPosition, picture.Scale) = (amount, new(0, 28 + TabLift * amount), new(1 + 0.5f * amount));
        // Starts from the present alpha, so a change of tab in mid-movement doesn't jump. Since
        // that alpha is read anew each frame, the movement runs ahead of a straight line, and it
        // still meets the goal exactly when time reaches TabSeconds.
        Animation Towards(string state, float goal) =>
            new Animation(state, TabSeconds).Pose(time => Raise(Maths.Lerp(lit.Alpha, goal, time / TabSeconds)));
        // Gives the tab its resting look before the animator has played anything.
        Raise(0);
        // Each state is started by a trigger of the same name, so MenuTabButton's two constants
        // serve as both.
        button.Node.Add(new Animator(Towards(MenuTabButton.Normal, 0), Towards(MenuTabButton.Selected, 1))
            .OnTrigger(MenuTabButton.Normal, MenuTabButton.Normal).OnTrigger(MenuTabButton.Selected, MenuTabButton.Selected));
        return button.Node.Add(tab);
    }

    private static void BuildShop(Node page)
    {
        Heading(page, "Shop");
        page.Sprite(HomeArt.ShopShelves, new(0, 130));
        var sign = page.Sprite(BenchArt.Notice(new(720, 190)), new(0, -570)).Node;
        sign.LocalRotation = -3;
        sign.Label("Nothing for sale today", new(0, -8), 54, Palette.Ink);
    }

    private static MainSceneController BuildWorkshop(Node page)
    {
        page.Label("Screw Sort", new(0, 610), 160, Palette.Sun).Outline = Palette.Ink;
        page.Sprite(HomeArt.Stands, new(0, 130));
        // The level is read once, as the page is built. A later change shows at the next load of
        // the scene.
        page.Sprite(WorkshopArt.LevelPlate, new(0, -250)).Node.Label($"Level {UseProfile.CurrentLevel}", new(0, 2), 46, Palette.White);
        var play = page.TextButton("Play", new(0, -420), Palette.Green, null, 600, Icons.Play);
        play.Node.Pulse(0.04f);
        var gift = page.TextButton("Free gift", new(0, -600), Palette.Sun, null, 460, Emoji.WrappedGift).Silent();

        // RandomWatchVideo sits on the gift button's node, but its countdown label belongs to the
        // page, below the button. Each entry of its list pairs a gift with an amount.
        return page.Add(new MainSceneController
        {
            btnHome = play,
            btnReward = gift.Node.Add(new RandomWatchVideo
            {
                btnBuy = gift,
                tvCountTime = page.Label("", new(0, -706), 46, Palette.White),
                lsRandomGifts =
                [
                    new(GiftType.Coin, 25), new(GiftType.Coin, 100), new(GiftType.Heart, 1), new(GiftType.RedoBooster, 2),
                    new(GiftType.AddPileBooster, 1), new(GiftType.RemoveBoomBooster, 1), new(GiftType.RemoveCageBooster, 1),
                ],
            }),
        });
    }

    private static RankSceneController BuildRanks(Node page)
    {
        Heading(page, "Top sorters");
        var rows = page.Child("Rows", new(0, 30));
        // The pitch is the height of a row plus a gap of 10, so it follows LableRank.Size.
        rows.Add(Layout.Column(LableRank.Size.Y + 10));
        // The player's own row stands outside the list at the foot of the page. It shows a dash
        // for the place, and the stored ranking value beside the name.
        var own = page.Child("You", new(0, -636)).Add(new LableRank(Palette.Green.Lighter(0.55f)));
        own.Init("-", "You", UseProfile.EggRanking, GameServices.defaultAvatar);
        // Each avatar becomes one made-up rival, so the length of this array sets their number:
        // ten. The list of names is longer, with 14 to draw on.
        Picture[] avatars =
            [Emoji.Fox, Emoji.Panda, Emoji.Frog, Emoji.TigerFace, Emoji.Koala, Emoji.Owl, Emoji.Penguin, Emoji.MonkeyFace,
                Emoji.RabbitFace, Emoji.Lion];

        return page.Add(new RankSceneController
        {
            lableRank = new("Row", node => node.Add(new LableRank(Palette.Paper))),
            parent = rows,
            lableUser = own,
            fakeUser = [.. avatars.Select(avatar => new FakeUser(avatar))],
            lsName = ["Rivet", "Sprocket", "Wingnut", "Tinker", "Dowel", "Ratchet", "Gimlet", "Washer", "Bevel", "Toggle", "Spindle",
                "Grommet", "Cotter", "Shim"],
        });
    }

    private static void Heading(Node page, string text) => page.Label(text, new(0, 706), 88, Palette.Sun).Outline = Palette.Ink;
}
