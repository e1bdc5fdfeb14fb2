/*
 * Plays the scenes beside the board: home with its tabs, ranking and free gift, then the combo,
 * tile-picking and text scenes. Most tests open one scene through a shared helper, act by click,
 * tap or drag, and compare labels or component state. Components are looked up again after a
 * reload, as the earlier ones belong to the old scene. Waits matter twice: they let pages settle,
 * and they move the clock that the gift's cool-down is measured against.
 */
using Zorvane.Games.ScrewSort;

namespace Zorvane.Tests;

public sealed class ScrewSortSideSceneTests
{
    private static HomeScene Home => Scenes.Find<HomeScene>()!;
    /// <summary>
    /// Reads the selected tab and the shown page together, so a test sees at once when they
    /// disagree. Single throws unless exactly one tab is selected.
    /// </summary>
    private static (ButtonType, int) TabAndPage =>
        (Home.lsMenuTabButtons.Single(tab => tab.isSelected).buttonType, Home.horizontalScrollSnap.Page);

    [Fact]
    public void TabsAndPagesFollowEachOtherAndPlayOpensTheGame()
    {
        using var player = Opened(SceneName.HOME_SCENE);
        Assert.Equal((ButtonType.HomeButton, 1), TabAndPage);
        UseProfile.Coin = 345;
        Assert.True(player.Sees("345"));

        // A drag of 800 to the left in 0.3 seconds turns to the next page, from 1 to 2, and the
        // tab has to follow.
        player.Drag(0.3f, new(400, 100), new(-400, 100));
        player.Wait(1);
        Assert.Equal((ButtonType.RankButton, 2), TabAndPage);

        // Clears what was recorded so far, so the two haptics counted below come from the jump to
        // the shop alone.
        player.Record.Clear();
        player.Click("Coins");
        player.Wait(1);
        Assert.Equal((ButtonType.ShopButton, 0), TabAndPage);
        Assert.Equal(2, player.Record.Of(Receivers.Haptics).Count());

        player.Visit("Settings", "settings");
        player.Click("Workshop");
        player.Wait(1);
        player.Click("Play");
        Assert.Equal("Nuvrane", Scenes.Active.Name);
    }

    [Fact]
    public void TenPlayersWithDifferentNamesAreRankedByScore()
    {
        using var player = Opened(SceneName.HOME_SCENE);
        var rows = Scenes.Find<RankSceneController>()!.lsLableRank;
        Assert.Equal(Enumerable.Range(1, 10).Select(rank => $"{rank}"), rows.Select(row => row.tvRank.Text));
        Assert.Distinct(rows.Select(row => row.tvName.Text));
        // The sort is stable, so rows with equal scores may stand in either order without failing
        // this.
        Assert.Equal(rows.OrderByDescending(row => row.score), rows);
    }

    [Fact]
    public void TheFreeGiftWaitsOutItsCoolDownAndRefillsItsCounter()
    {
        using var player = Opened(SceneName.HOME_SCENE);
        (RandomWatchVideo.LastTimeCountAds, RandomWatchVideo.CountNumberWatchVideoInShop) = (Time.Date.AddSeconds(90.5), 1);
        // The wait and counter set above are stored values, and the reload makes a new gift
        // component start from them.
        Scenes.Reload();
        player.Step();
        var gift = Scenes.Find<RandomWatchVideo>()!;
        player.Wait(20.5f);
        // 90.5 seconds less the 20.5 waited leaves 70, and the step after the reload takes it just
        // below, so the text reads 01:09.
        Assert.Equal(("01:09", false), (gift.tvCountTime.Text, gift.btnBuy.Interactable));

        player.Wait(70);
        Assert.Equal("", gift.tvCountTime.Text);
        player.Click("Free gift");
        player.Wait(1);
        Assert.True(player.Sees("Claim"));
        // The counter stood at 1, so this claim uses up the last one and it starts again at 10.
        Assert.Equal(10, RandomWatchVideo.CountNumberWatchVideoInShop);
    }

    /// <summary>
    /// The first look at the gift with the clock a year ahead stores that moment; back on time, the wait is a day at most.
    /// </summary>
    [Fact]
    public void AClockSetAheadAndBackMakesTheFreeGiftWaitADayAtMost()
    {
        var (files, today) = (new MemoryFiles(), new LaunchOptions().StartedAt);
        // The first player is disposed before the second starts, and both use the same files, so
        // the second finds the time stored a year ahead.
        using (var ahead = new Player(new() { Files = files, StartedAt = today.AddYears(1) }))
            ahead.OpenScene(SceneName.HOME_SCENE);

        using var player = new Player(new() { Files = files, StartedAt = today });
        player.OpenScene(SceneName.HOME_SCENE);
        var gift = Scenes.Find<RandomWatchVideo>()!;
        // The text is cut to five characters, so whatever follows 23:59 is left out of the check.
        Assert.Equal(("23:59", false), (gift.tvCountTime.Text[..5], gift.btnBuy.Interactable));
        Assert.InRange(RandomWatchVideo.LastTimeCountAds - Time.Date, TimeSpan.FromHours(23.9), TimeSpan.FromDays(1));
    }

    [Fact]
    public void AComboClimbsRepeatsItsTopAndRunsOut()
    {
        using var player = Opened(ComboScene.Name);
        var label = Scenes.Find<ComboSystem>()!.tvCombo;
        // The first turn shows no text, the next two climb to x3, and a fourth stays there as the
        // top.
        foreach (var text in new[] { "", "Combo x2", "Combo x3", "Combo x3" })
        {
            player.Click("Turn");
            Assert.Equal(text, label.Text);
        }
        player.Wait(1);
        Assert.Equal(("", Vector2.One), (label.Text, label.Node.Scale));
        // After the combo has run out, the next turn counts as x1 again and doesn't go on from x3.
        player.Click("Turn");
        Assert.Equal(TypeCombo.x1, Scenes.Find<ComboSystem>()!.CurrentCombo!.typeCombo);

        Assert.True(player.Launch.Input.HidesCursor);
        // The cursor is hidden for the scene only, so leaving has to show it again.
        player.GoHome();
        Assert.False(player.Launch.Input.HidesCursor);
    }

    [Fact]
    public void OnlyThreeDifferentTilesOfOneKindLeaveTheGrid()
    {
        using var player = Opened(PickThreeScene.Name);
        var all = Scenes.FindAll<AdTile>().ToList();
        // The kind with the most tiles is used because three different ones are needed. Grouping
        // keeps the grid's order, so the slices below compare directly with the filtered list.
        var alike = all.GroupBy(tile => tile.type).MaxBy(kind => kind.Count())!.ToList();
        void Pick(params AdTile[] tiles) => Array.ForEach(tiles, tile => player.Tap(tile.Node));

        // Three taps on one tile must not make up a set: it stays picked once, together with the
        // second tile.
        Pick(alike[0], alike[0], alike[0], alike[1]);
        Assert.Equal(alike[..2], all.Where(tile => tile.boder.IsActiveInScene));
        // A tile of another kind clears the whole pick, itself included, and hides nothing.
        Pick(all.Except(alike).First());
        Assert.DoesNotContain(all, tile => tile.boder.Active || !tile.Node.Active);
        Pick([.. alike[..3]]);
        Assert.Equal(alike[..3], all.Where(tile => !tile.Node.Active));
    }

    [Fact]
    public void TheLabelsAreRecasedInBothLanguages()
    {
        using var player = Opened(TextsScene.Name);
        Assert.All(["SCREW SORT", "Nicely sorted!", "Level 12"], text => Assert.True(player.Sees(text)));
        player.Click("Español");
        Assert.All(["ORDENA TORNILLOS", "Todo está en su sitio", "Nivel 12"], text => Assert.True(player.Sees(text)));
    }

    /// <summary>
    /// The caller owns the player and disposes it.
    /// </summary>
    private static Player Opened(string scene)
    {
        var player = new Player();
        player.OpenScene(scene);
        return player;
    }
}
