/*
 * Puts the Hexagon widgets one at a time on the canvas of a staged player and checks what they do
 * to nodes, labels and the store. xUnit builds the class anew for each test case, so a test starts
 * with its own player, and Dispose closes it. A widget is added to a node, the player steps or
 * waits so that it can act, and the result is read from the node. Calls that a game would make
 * from a button go through Press, which runs them inside a real click.
 */
using Zorvane.Games.Hexagon;

namespace Zorvane.Tests;

public sealed class HexagonWidgetTests : IDisposable
{
    /// <summary>
    /// The smallest width and height come first, then the largest: a portrait screen stays 720 wide
    /// while its height may grow from 1280 to 1560.
    /// </summary>
    private static readonly DesignRange Portrait = new(720, 1280, 720, 1560);

    private readonly Player player = PlayerChecks.Staging(_ => { });

    private static Node Canvas => Scenes.Active.Canvas;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Each row gives the screen, then the expected fitted, whole and limited sizes. A screen of
    /// 1080 by 2400 is 720 by 1600 at design width, so the whole canvas takes 1600 while the fitted
    /// one stops at 1560. At 1080 by 1620 the height of 1280 decides: 853.3 are seen, 720 fitted,
    /// and the limited width is 720 × 720 / 853.3 = 607.5.
    /// </summary>
    [Theory]
    [InlineData(false, 1080, 2160, 720, 1440, 720, 1440, 720, 700)]
    [InlineData(false, 1080, 2400, 720, 1560, 720, 1600, 720, 700)]
    [InlineData(false, 1080, 1920, 720, 1280, 720, 1280, 720, 600)]
    [InlineData(false, 1080, 1620, 720, 1280, 853.3f, 1280, 607.5f, 700)]
    [InlineData(true, 2000, 1000, 1440, 720, 1440, 720, 1440, 512)]
    [InlineData(true, 1200, 900, 1280, 720, 1280, 960, 960, 512)]
    [InlineData(true, 3000, 1000, 1560, 720, 2160, 720, 1560, 512)]
    public void EverythingFollowsAChangeOfScreen(
        bool landscape, float width, float height, float fitWidth, float fitHeight, float seenWidth, float seenHeight,
        float limitedWidth, float headerY)
    {
        var design = landscape ? new DesignRange(1280, 720, 1560, 720, landscape) : Portrait;
        Canvas.Child("Camera").Add(new UICamera(design));
        var (fitted, whole, limited, side, top) = (Canvas.Child("Fitted"), Canvas.Child("Whole"), Canvas.Child("Limited"),
            Canvas.Child("Side"), Canvas.Child("Top"));
        fitted.Add(new CanvasRefiner());
        Canvas.Add(new RefineCanvas([], [whole]));
        limited.Add(new LimitRectSize(design) { matchWidthHeight = landscape ? 1 : 0 });
        Canvas.Add(new Cover(side, side, top, top));
        // The widgets must have started on the old screen, or the test would show only that they
        // start right, not that they follow a change.
        player.Step();

        Viewport.Size = new(width, height);
        player.Step();
        var corner = Scenes.Active.Add(new MarginObject { marginLeft = 9, marginRight = 1, marginTop = 2 }).Node;
        var header = Canvas.Child("Header");
        Canvas.Add(new CanvaSetting(header));
        player.Step();

        Near(new(fitWidth, fitHeight), fitted.Size);
        Near(new(seenWidth, seenHeight), whole.Size);
        // A world unit is 100 canvas units, so half the fitted width is fitWidth / 200. With 720
        // by 1440 the corner lies at (3.6 - 1, 7.2 - 2) = (2.6, 5.2). The left margin of 9 leaves
        // no trace: the right one decides.
        Near(new(fitWidth - 200, fitHeight - 400), corner.Position * 200);
        Near(new(limitedWidth, headerY), new(limited.Size.X, header.LocalPosition.Y));
        // A cover lies on both sides of the fitted area, hence twice its size. Together they must
        // leave no bare strip, give or take 0.1.
        Assert.True(2 * side.Size.X + fitWidth > seenWidth - 0.1f && 2 * top.Size.Y + fitHeight > seenHeight - 0.1f);
        // The corner is 1 inside the right edge, so 1.6 further is 0.6 outside, more than the 0.5
        // allowed. The edge meant is that of the fitted area: in the 853.3 row the point at 4.2 is
        // still inside the seen half width of 4.27.
        Assert.Equal((false, true),
            (CUtils.IsOutOfScreen(corner.Position), CUtils.IsOutOfScreen(corner.Position + new Vector2(1.6f, 0), 0.5f)));
    }

    /// <summary>
    /// The strip starts at offset 800. A slow drag of -300 leaves it at 1100, nearest to page 1,
    /// and one of -500 at 1300, nearest to page 2. Within 0.08 seconds 300 is enough to turn a page
    /// either way, but 30 is not.
    /// </summary>
    [Theory]
    [InlineData(-300, 1, 1)]
    [InlineData(-500, 1, 2)]
    [InlineData(-300, 0.08f, 2)]
    [InlineData(300, 0.08f, 0)]
    [InlineData(-30, 0.08f, 1)]
    [InlineData(0, 0.08f, 1)]
    public void AStripComesToRestOnAPage(float drag, float seconds, int page)
    {
        var strip = Canvas.Child("Strip", size: new(800, 400));
        var scroll = strip.Add(new ScrollView(horizontal: true) { Length = 4000 });
        var pages = Enumerable.Range(0, 5).Select(_ => scroll.Content.Child("Page")).ToList();
        var snap = strip.Add(new SnapScrollRect
        {
            screens = 5,
            speed = 100,
            tabName = Label(),
            tabNamePrefix = "Page ",
            scaleItem = new(enabled: true),
        });
        scroll.Content.Add(new ScrollViewContent(snap, 5));
        // Starting on page 1 leaves a page to turn to on both sides.
        snap.SetPage(1);
        player.Drag(seconds, Vector2.Zero, new Vector2(drag, 0));
        player.Wait(2);
        Assert.Equal((page * 800f, $"Page {page + 1}"), (scroll.Offset, snap.tabName!.Text));
        // Single also fails if a second page is still enlarged.
        Assert.Equal(pages[page], pages.Single(node => node.Scale.X > 1.1f));
    }

    [Fact]
    public void ARadioGroupStoresOnlyWhenToldAndTabsShowOneContent()
    {
        Node[] Three(string name) => [Canvas.Child(name, active: false), Canvas.Child(name), Canvas.Child(name, active: false)];
        var (marks, contents) = (Three("Mark"), Three("Content"));
        var radio = Canvas.Add(new RadioGroup("choice", marks));
        var tabs = Canvas.Add(new TabBehaviour { tabButtons = Three("Tab"), tabContents = contents, selectedTabs = Three("Selected") });
        player.Step();
        // With nothing stored the radio group chooses its first item, though the middle mark was
        // the active one. The tabs take up the middle, which was active.
        Assert.Equal((true, 1), (marks[0].Active, tabs.currentTab));

        Press(() => radio.OnItemClick(2));
        Press(() => tabs.TabChanged(2));
        Assert.All([marks, contents, tabs.selectedTabs], nodes => Assert.Equal([false, false, true], nodes.Select(node => node.Active)));
        // A click changes the marks only. The choice reaches the store through SaveChanged, and a
        // later group with the same key starts from it.
        Assert.False(Store.Has("choice"));
        Press(radio.SaveChanged);
        var later = Canvas.Add(new RadioGroup("choice", marks));
        player.Step();
        Assert.Equal(2, later.GetSelectedIndex());
    }

    /// <summary>
    /// The number starts at 1 and does not go below it. Without a limit 1 + 20 passes the max of 10
    /// and shows 21; with one it stops at 10 and the max is shown too. A max of 0 holds it at 1
    /// even without a limit.
    /// </summary>
    [Theory]
    [InlineData(false, 10, -1, "1")]
    [InlineData(false, 10, 20, "21")]
    [InlineData(true, 10, 20, "10/10")]
    [InlineData(false, 0, 5, "1")]
    public void ANumberStepsWithinItsLimits(bool hasLimit, int max, int step, string shown)
    {
        var label = Label();
        var number = label.Node.Add(new UpDownNumber { hasLimit = hasLimit, max = max });
        Press(() => number.OnNumberChanged(step));
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void TimeLabelsKeepOneTickerHoweverTheyAreStarted()
    {
        var (timerLabel, clockLabel, ends) = (Label(), Label(), 0);
        var timer = timerLabel.Node.Add(new TimerText(3725) { showHour = true, onCountDownComplete = () => ends++ });
        var clock = clockLabel.Node.Add(new ClockText("gift", 6) { contentWhenComplete = "Ready", onClockComplete = () => ends++ });
        // Starting again while a ticker runs must replace it. A second one would take two seconds
        // off at each tick, and the 3 second wait would end well below 01:02:02 and 00:00:03.
        for (var i = 0; i < 2; i++)
        {
            timer.Stop();
            timer.Run();
            clock.ShowClockText();
            player.Wait(0.2f);
        }
        player.Wait(3);
        Assert.Equal(("01:02:02", "00:00:03", 0), (timerLabel.Text, clockLabel.Text, ends));
        // A negative time counts as zero and ends the countdown. Both callbacks add to the same
        // counter, so 2 means one call from each.
        timer.SetTime(-5);
        player.Wait(5);
        Assert.Equal(("00:00:00", "Ready", 2, false), (timerLabel.Text, clockLabel.Text, ends, timer.isRunning));
    }

    [Fact]
    public void ListsCloseTheirGapsAndTheTilerFillsAllFourQuarters()
    {
        var root = Canvas.Child("List");
        Node[] items = [.. Enumerable.Range(0, 3).Select(_ => root.Child("Item", size: new(80)))];
        var list = new ListView(root.Add(new Hooks())).SetType(ListView.Type.Horizontal).SetItemSize(100).SetSnapScroll(true).SetRoot(root);
        list.Build();
        // Neighbours are 100 apart, the item size set on the list, not their own 80. With snapping
        // on, the first centre is 40 + 50 and the root is 3 × 100 + 100 long.
        Assert.Equal([90, 190, 290, 400], [.. items.Select(item => item.LocalPosition.X), root.Size.X]);
        list.SetType(ListView.Type.Verticle).SetSnapScroll(false).DisappearItemsAfterTime(0.5f, 1);
        var floor = Canvas.Child("Floor");
        floor.Add(new GridTile(Skin.Disc, floor, 2, 1));
        player.Wait(1);
        // One item before the last has gone, so the last moves up to the second place, at -(40 +
        // 100), and the root shrinks to 2 × 100.
        Assert.Equal((-140, 200), (items[2].LocalPosition.Y, root.Size.Y));
        // Two columns and one row in each of four quarters make eight tiles, with centres 64
        // apart: x at ±32 and ±96, y at ±32.
        Assert.Equal((8, new Rect(new(-96, -32), new(96, 32))),
            (floor.Children.Count, Rect.Enclosing([.. floor.Children.Select(tile => tile.LocalPosition)])));
    }

    [Fact]
    public void TheStoreButtonsOpenTheirPages()
    {
        var linked = 0;
        Canvas.Add(new JobWorker { onLink2Store = () => linked++ });
        Canvas.TextButton("Rate", new(0, 300), Palette.Sky, null).Node.Add(new ButtonRate());
        Canvas.TextButton("More", new(0, 600), Palette.Sky, null).Node.Add(new ButtonMoreGames());
        player.Click("Rate");
        player.Click("More");
        Press(() => HomeController.OnClick(1));
        Press(() => HomeController.OnClick(HomeController.FACEBOOK));
        // Four presses open three pages and call onLink2Store once, so the order and number of
        // links both matter here.
        Assert.Equal(["/store/zorvane", "/store/developer", "/social/zorvane"], player.OpenedLinks.Select(link => link.AbsolutePath));
        Assert.True(linked == 1 && CUtils.IsGameRated() && CUtils.IsLikedFbPage("zorvane"));
    }

    [Fact]
    public void ButtonsShowTheirStateAndTheRelayFollowsThePointer()
    {
        var (on, off) = (Canvas.TextButton("On", new(0, 300), Palette.Sky, null), Canvas.TextButton("Off", new(0, 600), Palette.Sky, null));
        on.Clicked += Canvas.Add(new ToggleButton(on, off) { IsOn = true }).Toggle;
        player.Click("On");
        Assert.Equal((false, true), (player.Sees("On"), player.Sees("Off")));

        var (caption, image) = (Label(), Canvas.Sprite(Skin.Disc));
        Canvas.Add(new CButton { button = off, buttonText = caption.Node, images = [image], inactiveSprites = [Skin.Glow] })
            .SetActiveSprite(false);
        Assert.Equal((false, Palette.Ink, Skin.Glow), (off.Interactable, caption.Color, image.Picture));

        var (heard, pad) = (new List<string>(), Scenes.Active.World.Child("Pad", size: new(2)));
        pad.CatchesPointer = true;
        pad.Add(new CircleCollider(1));
        pad.Add(new UIEvent
        {
            onMouseDown = () => heard.Add("down"),
            onMouseDrag = () => heard.Add("drag"),
            onMouseUp = () => heard.Add("up"),
            onPointerClick = _ => heard.Add("click"),
        });
        player.Drag(0.1f, Vector2.Zero, new Vector2(5));
        // A drag is reported many times over, so Distinct keeps the first of each kind, in order.
        // The click comes before the release is reported.
        Assert.Equal(["down", "drag", "click", "up"], heard.Distinct());
    }

    private static Label Label() => Canvas.Label("", default, 40, Palette.Ink);

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"{actual} is not {expected}");

    private void Press(Action action)
    {
        var button = Canvas.TextButton("Go", new(0, -600), Palette.Sky, action);
        player.Click("Go");
        // A test may press several times, and a button left behind would give the next click two
        // nodes of the same name.
        button.Node.DestroyNow();
    }
}
