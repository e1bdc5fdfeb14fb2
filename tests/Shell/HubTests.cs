/*
 * Drives the hub as a player would and checks its tabs, game cards, scrolling, switches and
 * loaders. A test creates a Player, brings a scene up, then presses, drags and waits, and reads
 * the outcome from static state such as MainMenuZorvane.inst, Store, Listener and Scenes. That
 * state is filled by the running launch, so a Player has to exist before it is read, and a
 * reopened hub is read through MainMenuZorvane.inst again. AssertTabsWork holds the check of tab
 * order and scrolling that runs both before and after such a reopening.
 */
namespace Zorvane.Tests.Shell;

public sealed class HubTests
{
    [Theory]
    [InlineData("1", "Draw Puzzle Casual Antistress")]
    [InlineData("2", "Puzzle Draw Casual Antistress")]
    [InlineData("3", "Casual Puzzle Draw Antistress")]
    [InlineData("4", "Antistress Draw Puzzle Casual")]
    public void EachTabBringsItsOwnSectionToTheTop(string order, string tabs)
    {
        using var player = new Player(Setups.Remote("selectionSorting", order));
        player.ReachHub();
        // The first visit shows the default order whatever the remote setting says; the setting
        // takes effect when the hub is opened again. With "3", Draw leads here and Casual leads
        // two lines below.
        AssertTabsWork(player, "Draw Puzzle Casual Antistress");
        player.OpenScene(HubScene.Name);
        AssertTabsWork(player, tabs);
    }

    [Theory]
    [InlineData(Tab.Draw, "fill-the-glass protect-the-emoji draw-and-smash save-the-ball missing-part draw-bridge toilet-race "
        + "thief parking one-line dot-connect flow-connect")]
    [InlineData(Tab.Puzzle, "screw-sort water-sort wood-screws pull-pin rope-rescue block-grid block-fill hexagon colour-rings emoji-mix "
        + "cross-sum fill-number")]
    [InlineData(Tab.Casual,
        "fruit-merge knife-throw snake billiard ludo four-in-a-row tic-tac-toe table-tennis number-slide merge-number number-fall")]
    [InlineData(Tab.Antistress,
        "sequins soap-cutting crocodile-teeth vegetable-cutting gun-sounds keyboard pop-it candy-carving candy-break")]
    public void EachTabHoldsItsGamesThreeARowAndEachCardOpensItsOwnScene(Tab tab, string ids)
    {
        using var player = new Player();
        player.ReachHub();
        var menu = MainMenuZorvane.inst!;
        // The enum value doubles as the index into Sections, so reordering Tab without the
        // sections makes this test read the wrong cards.
        var cards = menu.Sections[(int)tab].GetAll<SelectGame>().ToArray();
        Assert.Equal(ids, string.Join(' ', cards.Select(card => card.Node.Name)));
        Assert.All(cards.Chunk(3), row => Assert.Single(row.Select(card => card.Node.LocalPosition.Y).Distinct()));
        // Rows are counted by their distinct heights, and the places left empty in the last row
        // are taken off. Casual has 11 cards: 4 rows * 3 - 1 = 11. Antistress has 9, where the
        // outer % 3 turns a gap of 3 into 0: 3 * 3 - 0 = 9.
        Assert.Equal(cards.Length, cards.Select(card => card.Node.LocalPosition.Y).Distinct().Count() * 3 - (3 - cards.Length % 3) % 3);
        foreach (var card in cards)
        {
            var game = Player.FindGame(card.Node.Name);
            // A card's num indexes both menu arrays, so the two must stay in the same order for a
            // tap to open the game that its event reports.
            Assert.Equal((game.Scenes.First().Name, game.EventLabel), (menu.nameOfScenes[card.num], menu.nameForEvents[card.num]));
            Assert.Contains(card.Node.GetAll<Label>(), label => label.Text == game.Title);
        }
    }

    [Fact]
    public void TheListScrollsByDragWithInertiaAndByWheelAndADragFromACardOpensNothing()
    {
        using var player = new Player();
        player.ReachHub();
        var list = MainMenuZorvane.inst!.scrollRect;
        var from = Interface.CentreOf(Scenes.Find("missing-part")!);
        // The drag starts on a card, so the same gesture could be taken for a tap. Its 500 units
        // must move the list by over 300 at release, and inertia must add more than 50 in the
        // second after.
        player.Drag(0.15f, from, from + new Vector2(0, 500));
        var released = list.Offset;
        player.Wait(1);
        Assert.True(released > 300 && list.Offset > released + 50, $"{released} then {list.Offset}");
        Assert.False(MainMenuZorvane.inst.loadingZorvane.Node.Active);

        var before = list.Offset;
        player.Launch.Input.Scroll(2, default);
        player.Wait(1);
        Assert.True(list.Offset < before - 100);
        // Waiting before the scene is checked gives a game wrongly opened by the drag time to load
        // and be noticed.
        player.Wait(2);
        Assert.Equal(HubScene.Name, Scenes.Active.Name);
    }

    [Fact]
    public void TheGameLoaderSwallowsEveryTap()
    {
        using var player = new Player();
        player.ReachHub();
        var other = Interface.CentreOf(Scenes.Find("save-the-ball")!);
        player.Click("fill-the-glass");
        player.Tap(other);
        player.Tap(Interface.CentreOf(Scenes.Find("Puzzle")!));
        player.Wait(3);
        Assert.Equal("fill-the-glass", Game.Current?.Id);
        // One event in all shows that the second tap was not even reported, beyond the first game
        // being the one that opened.
        Assert.Single(player.Events("GameSelection"));
    }

    [Theory]
    [InlineData("1")]
    [InlineData("4")]
    public void ARestoredPositionHighlightsTheTabWhoseSectionIsAtTheTop(string order)
    {
        using var player = new Player(Setups.Remote("selectionSorting", order));
        player.ReachHub();
        player.OpenScene(HubScene.Name);
        var menu = MainMenuZorvane.inst!;
        // Sections lie at negative heights, so the sign is turned to give each one's distance from
        // the top of the list.
        var tops = menu.Tabs.Select(tab => -Scenes.Find($"{tab.Node.Name} section")!.LocalPosition.Y).ToArray();
        var scroll = menu.scrollRect.MaxOffset;
        for (var place = 0; place < 4; place++)
        {
            // The stored position runs from 1 at the top to 0 at the bottom. With a MaxOffset of
            // 2000, a section 500 down is stored as 0.75; Min keeps one that starts beyond the
            // last offset at 0 instead of a negative value.
            Store.SetFloat(MainMenuZorvane.ScrollKey, 1 - Math.Min(tops[place], scroll) / scroll);
            player.OpenScene(HubScene.Name);
            Assert.Equal(menu.Tabs[place].Node.Name, MainMenuZorvane.inst!.Tabs.Single(tab => tab.Highlight.Node.Active).Node.Name);
        }
    }

    [Fact]
    public void ATapReportsTheGameAndVibratesUnlessSwitchedOffAndTheSwitchesAreNotStored()
    {
        using var player = new Player();
        player.ReachHub();
        player.Click("fill-the-glass");
        Assert.Equal("Brevvo", player.Events("GameSelection").Single().Parameters.Single().Name);
        Assert.True(PlayerChecks.SeesRectangle);
        player.Wait(2);
        player.GoHome();

        player.Click("Settings");
        Array.ForEach(["Music", "Sound", "Vibration", "Close", "fill-the-glass"], player.Click);
        // The first tap on the card accounts for the one vibration; the second tap, made after the
        // switch was pressed, must add none.
        Assert.Single(player.Record.Of(Receivers.Vibrator));
        // One press leaves the music flag true, and that press is the one that silences music, so
        // true stands for off. The default of 1 makes a missing Vibration key fail: the 0 has to
        // have been written.
        Assert.Equal((true, 0f, 0), (StaticsForEvents.isMusicOnOff, Listener.Volume, Store.GetInt("Vibration", 1)));

        player.Relaunch();
        // The flag starts out false again after the relaunch, although 0 was stored for Vibration
        // above.
        Assert.False(StaticsForEvents.isVibOnOff);
    }

    [Fact]
    public void TheHubsMusicSwitchSilencesEveryGamesMusicAndAGamesOwnSwitchShowsAndRefusesIt()
    {
        using var player = new Player();
        player.ReachHub();
        Array.ForEach(["Settings", "Music", "Close"], player.Click);
        Assert.Equal(0, Listener.MusicVolume);

        player.Click("fill-the-glass");
        player.Wait(2);
        player.Click("Settings");
        Assert.True(Shows(false));
        player.Click("Music");
        player.Wait(0.3f);
        Assert.True(Shows(false));
        Assert.True(player.Sees(HubMusic.OffNotice));
        Assert.Contains(Sfx.Refuse, player.Launch.Mixer.Playing);
        // The refused press must leave the game's own preference alone, so that its music returns
        // as soon as the hub's switch is turned back on.
        Assert.Equal(1, Store.GetInt("Music", 1));

        player.Click("Close");
        player.GoHome();
        Array.ForEach(["Settings", "Music", "Close", "fill-the-glass"], player.Click);
        Assert.Equal(1, Listener.MusicVolume);
        player.Wait(2);
        player.Click("Settings");
        Assert.True(Shows(true));
        Assert.Contains(player.Launch.Mixer.Playing, sound => sound.IsMusic);

        // Inactive buttons can share the name, so only the one active in the scene counts. Its
        // state is read from the picture drawn on it, which is what the player sees, not from a
        // flag.
        static bool Shows(bool on) => Scenes.FindAll<Button>().Single(button => button.Node.Name == "Music" && button.Node.IsActiveInScene)
            .Node.GetAll<Sprite>().Any(sprite => Equals(sprite.Picture?.Key, Widgets.SwitchPicture(on).Key));
    }

    [Fact]
    public void TheReturnLoaderRunsAtTimeScaleZeroAndSwallowsInput()
    {
        // Counts the frames in which the scene below the loader sees a press; the tap made while
        // the loader is up must leave it at 0.
        var presses = 0;
        using var player = PlayerChecks.Staging(scene => scene.Add(new Hooks { EveryFrame = () => presses += Pointer.Pressed ? 1 : 0 }));
        // With game time stopped, the loader must still finish within the 2.1 s wait, and the hub
        // must come up with the scale back at 1.
        Time.Scale = 0;
        LoadingOnHomeBtn.GoHome();
        player.Tap(new Vector2(0, 700));
        player.Wait(2.1f);
        Assert.Equal((HubScene.Name, 1, 0), (Scenes.Active.Name, Time.Scale, presses));
    }

    [Fact]
    public void AVideoRewardOpensTheLastTappedGame()
    {
        using var player = new Player();
        player.ReachHub();
        // No card has been tapped in this launch, so the reward falls to the first game of the
        // catalogue.
        MainMenuZorvane.inst!.DecreaseQuality();
        MainMenuZorvane.inst.VideoWatches();
        player.Wait(1);
        Assert.Equal((Catalogue.Games[0], 1, 2), (Game.Current, Store.GetInt("Selection0"), MainMenuZorvane.QualityLevel));
    }

    private static void AssertTabsWork(Player player, string tabs)
    {
        var menu = MainMenuZorvane.inst!;
        Assert.Equal(tabs, string.Join(' ', menu.Tabs.Select(tab => tab.Node.Name)));
        // Goes from the last tab to the first, so that the first one is pressed when the list
        // stands elsewhere and has to scroll back.
        foreach (var tab in tabs.Split(' ').Reverse())
        {
            player.Click(tab);
            player.Wait(1.1f);
            // The upper edge of the visible list in world units. The section's own position must
            // meet it within 0.01 once the scroll has had its 1.1 s.
            var top = menu.scrollRect.Node.ToWorld(menu.scrollRect.Node.Rect.Max).Y;
            Assert.Equal(top, Scenes.Find($"{tab} section")!.Position.Y, 0.01);
            Assert.Equal(tab, menu.Tabs.Single(button => button.Highlight.Node.Active).Node.Name);
        }
    }
}
