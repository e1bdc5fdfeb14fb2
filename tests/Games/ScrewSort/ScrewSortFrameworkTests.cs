/*
 * Exercises what surrounds the board in the screw game: boxes, loading, effects, pools, the stored
 * profile and layout helpers. The tests that need a running game start a Player, act through
 * button labels or static entry points such as BoxController.Instance, and then look at labels,
 * the profile or the Store. Wait and Step let game time pass before a check, since popups and
 * bursts take time to finish. The two theories at the end call Helper directly and start no game.
 */
using Zorvane.Games.ScrewSort;
using SimplePool = Zorvane.Games.ScrewSort.SimplePool;

namespace Zorvane.Tests;

public sealed class ScrewSortFrameworkTests : ScrewSortPlay
{
    /// <summary>
    /// Retry without a network puts up the notice and leaves the music silent. The first "Try
    /// again" must change nothing, as the network is still away; the second, after it returns, has
    /// to start the music and leave no box on the stack.
    /// </summary>
    [Fact]
    public void TheOfflineNoticeHoldsTheMusicBackAndLeavesAWayHome()
    {
        using var player = Player.Playing(Id, 3);
        Device.Facts.NetworkReachable = false;
        player.Click("Retry");
        player.Click("Try again");
        Assert.True(player.Sees("Please connect to the internet to continue!"));
        Assert.Contains(Sight.ButtonsNamed("Home"), Sight.IsReachable);
        Assert.False(GameController.Audio!.IsMusicPlaying());

        Device.Facts.NetworkReachable = true;
        player.Click("Try again");
        Assert.True(GameController.Audio.IsMusicPlaying() && BoxController.Instance!.IsEmptyStackBox());
    }

    /// <summary>
    /// Whichever of the five endings runs, the claim callback must have fired exactly once, even
    /// when the scene is reloaded before anyone presses Claim. The settings box that was opened
    /// first must still be on the stack.
    /// </summary>
    [Theory]
    [InlineData("button")]
    [InlineData("close")]
    [InlineData("point")]
    [InlineData("delay")]
    [InlineData("unload")]
    public void ARewardIsClaimedOnceAndClosesOnlyItself(string ending)
    {
        using var player = Player.Playing(Id, 3);
        // The controller is taken before the ending runs, so the reload case asks the same
        // instance as the others.
        var (claims, boxes) = (0, BoxController.Instance!);
        SettingBox.Setup().Show();
        var popup = PopupRewardBase.Setup().Show([new(GiftType.Heart, 25)], () => claims++);
        // Doubling turns the 25 hearts into 50, which is the label looked for after the wait.
        popup._poolReward[0].MakeX2();
        player.Wait(0.8f);
        Assert.True(player.Sees("50"));

        Action end = ending switch
        {
            "button" => () => player.Click("Claim"),
            "close" => popup.Close,
            "point" => () => popup.CloseToPoint(new(0, 900)),
            "delay" => () => popup.Run(popup.ClaimWithDelay()),
            _ => Scenes.Reload,
        };
        end();
        player.Wait(1);
        Assert.Equal((1, false, false), (claims, player.Sees("Claim"), boxes.IsEmptyStackBox()));
    }

    [Fact]
    public void BackClosesTheTopBoxThenReopensSavedOnesUnlessSomethingIsAwaited()
    {
        using var player = Player.Playing(Id, 3);
        player.OpenScene(PopupsScene.Name);
        player.Click("Popups");
        player.Click("Saved box");
        var timeOuts = 0;
        // Back must leave the boxes alone while this wait of two seconds is running: the timeout
        // still comes once, and the congratulations box is still there.
        WaitingBox.Setup().ShowWaiting(2, () => timeOuts++);
        player.Click("Back");
        player.Wait(2);
        Assert.Equal((1, true), (timeOuts, player.Sees("Congratulations!")));

        // Nothing is awaited now, so the first Back closes the top box and no popup shows; the
        // second finds none open and brings the saved one back.
        foreach (var isOpen in new[] { false, true })
        {
            player.Click("Back");
            Assert.Equal(isOpen, BoxController.Instance!.IsShowingPopup());
        }
    }

    [Fact]
    public void TheOtherBoxesDoWhatTheirButtonsSay()
    {
        using var player = Player.Playing(Id, 3);
        // Opens a box, gives it 2.1 seconds to become ready for clicks, then presses the named
        // buttons in order. Without names it just opens and waits.
        void Press(Action open, params string[] buttons)
        {
            open();
            player.Wait(2.1f);
            Array.ForEach(buttons, player.Click);
        }

        var answer = "";
        Press(() => ConfirmBox.Setup().AddMessageYesNo("Sure?", "", () => answer = "yes", () => answer = "no", "", "Never"), "Never");
        Press(() => SettingBox.Setup().Show(), "Music", "Close");
        // The profile and the source's volume are both checked, because the switch has to reach
        // the stored setting as well as the sound itself.
        Assert.Equal(("no", false, 0f), (answer, UseProfile.OnMusic, GameController.Audio!.musicSource.Volume));

        Press(() => Winbox.Setup().Show(), "Next");
        Press(() => LoseBox.Setup().Show(), "Replay");
        // Rate is pressed once with no star chosen and once with three, and CanShowRate stays true
        // after both. Five stars turn it off below.
        Press(() => DialogueRate.Setup(), "Rate", "Star 3", "Rate");
        Assert.Equal((5, true), (UseProfile.CurrentLevel, UseProfile.CanShowRate));
        Press(() => DialogueRate.Setup(), "Star 5", "Rate");
        Press(DialogueRate.Next);
        Assert.Equal((false, false, 2, "GamePlay"),
            (UseProfile.CanShowRate, Store.Has("Level"), Store.GetInt("NuvraneRateLevel"), Scenes.Active.Name));
    }

    [Fact]
    public void TheLoadingScreenLeadsToTheBoard()
    {
        using var player = Player.Playing(Id, 3);
        player.OpenScene(SceneName.LOADING_SCENE);
        // The bar is held from here on, so its fill can still be read after the board has taken
        // over from the loading scene.
        var bar = Scenes.Find<StartLoading>()!.progressBar;
        // At 5.5 seconds the fill stands at 0.8, compared to three decimals; one more second
        // brings the board and a fill of 0.
        player.Wait(5.5f);
        Assert.True(player.Sees("LOADING ..."));
        Assert.Equal(0.8f, bar.Fill, 3);
        player.Wait(1);
        Assert.True(player.Sees("LEVEL \n3"));
        Assert.Equal(0, bar.Fill);
    }

    [Fact]
    public void BurstsCountTheirArrivalsWhilePausedAndPooledCopiesComeBack()
    {
        using var player = Player.Playing(Id);
        player.OpenScene(EffectsScene.Name);
        // A scale of 0 pauses the game, so the counts below are reached only by effects that don't
        // depend on scaled time.
        Time.Scale = 0;
        player.Click("Ten for one");
        player.Wait(2);
        Assert.True(player.Sees("1"));
        player.Click("Coin burst");
        player.Wait(2);
        Assert.Contains(Sight.Labels, label => label.Text is "8" or "9" or "10");
        player.Click("Value");
        player.Wait(0.5f);
        Assert.True(player.Sees("+5"));

        Time.Scale = 1;
        player.Click("Pooled screw");
        // After 2.2 seconds the copy has gone back and can't be found by name. The second press
        // must hand out "Screw (1)" again, not a copy with a new number.
        player.Wait(2.2f);
        Assert.Null(Scenes.Find("Screw (1)"));
        player.Click("Pooled screw");
        Assert.NotNull(Scenes.Find("Screw (1)"));
        player.Click("Fade to game");
        player.Wait(1.5f);
        Assert.True(player.Sees("LEVEL \n1"));
    }

    [Fact]
    public void PoolsPassOverDestroyedCopiesAndDestroyStrangers()
    {
        using var player = Player.Playing(Id);
        var template = new PoolTemplate("Bolt", _ => { });
        var waiting = SimplePool.Preload(template, 2);
        // Both copies are already waiting, so despawning the first once more must not store it
        // twice: the count stays 2.
        SimplePool.Despawn(waiting[0]);
        Assert.Equal(2, SimplePool.GetStackCount(template));
        waiting[0].DestroyNow();
        // The first copy is destroyed but was still waiting, so Spawn passes over it to "Bolt
        // (2)". That empties the pool, and the next copy is made new as "Bolt (3)".
        Assert.Equal(["Bolt (2)", "Bolt (3)"], new[] { SimplePool.Spawn(template).Name, SimplePool.Spawn(template).Name });
        // This pool did not make the copy, so it destroys it instead of storing it; the step lets
        // that take effect before the check.
        SimplePool2.Despawn(waiting[1]);
        player.Step();
        Assert.False(waiting[1].IsAlive());
    }

    [Fact]
    public void GiftsChestsAndDatesAreKeptInTheProfile()
    {
        using var player = Player.Playing(Id);
        var posts = 0;
        // The listener has to outlive the reload: one post before it and one after give 2, and 50
        // + 10 coins give 60.
        EventDispatcher.Instance.RegisterListener(EventID.CHANGE_COIN, _ => posts++);
        GiftDatabase.Claim(GiftType.Coin, 50);
        Scenes.Reload();
        player.Step();
        GiftDatabase.Claim(GiftType.Coin, 10);
        Assert.Equal((2, 60), (posts, UseProfile.Coin));

        var chests = GameController.Instance!.dataContain.levelChestData;
        // Four steps pass chests 2 and 3, then a state with no current chest, then begin again at
        // 1.
        foreach (var level in new int?[] { 2, 3, null, 1 })
        {
            chests.PlusLevelOfLevelChest();
            Assert.Equal(level, chests.CurrentLevelChest?.level);
        }

        // The largest long is no usable date, so the property falls back to one day before now.
        // The same value a second later shows that the fallback is kept and not worked out anew.
        Store.SetString("LAST_TIME_ONLINE", "9223372036854775807");
        var first = UseProfile.LastTimeOnline;
        Assert.Equal(Time.Date.AddDays(-1), first);
        player.Wait(1);
        Assert.Equal(first, UseProfile.LastTimeOnline);
    }

    /// <summary>
    /// The rows add up to the number of items and none is longer than the widest allowed: 30 items
    /// at 6 give 4 + 5 + 6 + 6 + 5 + 4. No items give no rows.
    /// </summary>
    [Theory]
    [InlineData(0, 6, "")]
    [InlineData(11, 7, "5 5 1")]
    [InlineData(12, 6, "1 5 5 1")]
    [InlineData(30, 6, "4 5 6 6 5 4")]
    [InlineData(48, 8, "5 6 6 7 7 6 6 5")]
    public void ItemsAreSplitIntoRows(int items, int widest, string rows) =>
        Assert.Equal(rows, string.Join(' ', Helper.SetPos(items, widest)));

    /// <summary>
    /// The expected vector is UnitY rotated by the negative angle. The last argument, (3, 4), must
    /// not shift the result, and 360 degrees must come back to UnitY within 1e-4.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(90)]
    [InlineData(150)]
    [InlineData(360)]
    public void ADirectionIsTurnedClockwise(float degrees) =>
        Assert.Equal(0,
            Vector2.Distance(Vector2.UnitY.Rotated(-degrees), Helper.GetDirectionFromAngle_2(Vector2.UnitY, degrees, new(3, 4))), 1e-4);
}
