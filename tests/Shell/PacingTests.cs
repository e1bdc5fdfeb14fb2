/*
 * Checks when interstitials, the rating dialog and the two ad countdowns come, and that none of
 * them leaves input blocked. A test stages a scene with the quick pacing of Setups.QuickAds, lets
 * simulated time pass, and counts the ads opened in the player's record. AdsTimer runs the in-game
 * countdown and UserInactivityChecker the idle one. Both count to a deadline, announce the ad,
 * open it and clear their flag, and those flags are reached through static members that can
 * outlive the scene. StageCountdown and IsAnnouncing let one test body cover both.
 */
namespace Zorvane.Tests.Shell;

public sealed class PacingTests
{
    private static UserInactivityChecker Idle => UserInactivityChecker.instance!;

    /// <summary>
    /// Counts from the last Record.Clear, or from the start of the play if there was none.
    /// </summary>
    private static int Interstitials(Player player) => player.Record.Calls.Count(call => call.Name == "opened");

    [Fact]
    public void LevelEndsCountThenAskForARatingOnceThenShowGatedInterstitials()
    {
        using var player = PlayerChecks.Staging(_ => { }, options: Setups.QuickAds);
        // Ends one level after a pause and names what followed. The record is cleared after the
        // pause, so only the effects of this level end count. A rating is looked for first, and
        // two ads at once would read as "-", not as "ad".
        string End(string game, float secondsLater = 1)
        {
            player.Wait(secondsLater);
            player.Record.Clear();
            AdCaller._inst!.callInterLevels(game);
            player.Wait(3);
            return player.Record.Of(Receivers.Review, "completed").Any() ? "rate" : Interstitials(player) == 1 ? "ad" : "-";
        }

        // For A, two ends only count, the third asks for a rating, the fourth comes too soon after
        // it and the fifth, 30 s later, shows an ad. B's third end brings nothing, as the one
        // rating request is used up; its fourth, again after 30 s, shows an ad.
        Assert.Equal(
            ["-", "-", "rate", "-", "ad", "-", "-", "-", "ad"],
            [End("A"), End("A"), End("A"), End("A"), End("A", 30), End("B"), End("B"), End("B"), End("B", 30)]);
        // Five ends of A leave the count at 2, where it stops. Because it is stored, the
        // relaunched game needs no new counting: its second end already shows an ad.
        Assert.Equal(2, Store.GetInt("LevelDoDieA"));

        player.Relaunch();
        player.ReachHub();
        Assert.Equal(["-", "ad"], [End("A"), End("A", 30)]);
    }

    [Theory]
    [InlineData(null, "request launch completed")]
    [InlineData("The store cannot be reached.", "request")]
    public void TheReviewDialogLiesAboveTheRectangleThatTheGameShowsAgainAndComesOnce(string? error, string calls)
    {
        using var player = PlayerChecks.Staging(_ => { }, options: Setups.QuickAds with { Settings = new() { ReviewError = error } });
        player.IsPatient = false;
        player.Record.Clear();
        RateUsPanel.inst!.ShowRateusPanel();
        BigBanner.instance!.bannerBigBannerShow();
        player.Wait(3);
        // Shows the rectangle a second time while the dialog is open. The press on "3 stars" must
        // still reach the dialog, which it can only do from above.
        BigBanner.instance.bannerBigBannerHide();
        BigBanner.instance.bannerBigBannerShow();
        Assert.True(PlayerChecks.SeesRectangle);
        if (error is null)
            player.Click("3 stars");
        // A second request must add no call to the record, even where the first one failed.
        RateUsPanel.inst.ShowRateusPanel();
        player.Wait(1);

        Assert.Equal(calls, string.Join(' ', player.Record.Of(Receivers.Review).Select(call => call.Name)));
        Assert.False(player.Sees(ServiceScreens.ReviewTitle));
    }

    [Fact]
    public void TheCountdownWaitsForAMovingPieceAndLeavingDuringItBlocksNothing()
    {
        var moving = true;
        using var player = PlayerChecks.Staging(scene => AdsTimer.AddTo(scene).isAnyShapeMoving = () => moving, "Block Game",
            Setups.QuickAds);
        // 70 s is past the 60 s that the timer counts, so only the moving piece keeps the
        // announcement from starting.
        player.Wait(70);
        Assert.False(AdsTimer.timeCompleted);
        moving = false;
        player.Wait(1.5f);
        Assert.True(AdsTimer.timeCompleted && player.Sees("Ad break in"));
        // Longer than the 3 s panel, so the ad has opened and the flag is cleared again.
        player.Wait(4);
        Assert.Equal((1, false), (Interstitials(player), AdsTimer.timeCompleted));

        player.WaitUntil(() => AdsTimer.timeCompleted, 70);
        Assert.True(AdsTimer.instance!.CheckForTimeCompletion());
        player.WaitUntil(() => AdsTimer.timeCompleted, 70);
        // The flag is static and would outlast the game's scene, so leaving during the
        // announcement has to clear it.
        player.OpenScene(HubScene.Name);
        Assert.False(AdsTimer.timeCompleted);
    }

    /// <summary>
    /// Seconds from the start of either announcement: the 3-2-1 panel runs 3 s and then asks for the ad, the idle notice 2 s.
    /// </summary>
    [Theory]
    [InlineData("in-game", -0.5f)]
    [InlineData("in-game", 0.1f)]
    [InlineData("in-game", 1.5f)]
    [InlineData("in-game", 2.95f)]
    [InlineData("idle", -0.5f)]
    [InlineData("idle", 0.1f)]
    [InlineData("idle", 1.0f)]
    [InlineData("idle", 1.95f)]
    public void LeavingAtAnyMomentOfACountdownLeavesNoInputBlocked(string countdown, float moment)
    {
        var inGame = countdown == "in-game";
        using var player = PlayerChecks.Staging(scene =>
        {
            if (inGame)
                AdsTimer.AddTo(scene);
            else
                Idle.isAdTimerAvailable = true;
        }, options: Setups.QuickAds);
        player.IsPatient = false;
        // One second before the announcement.
        player.WaitUntil(() => inGame ? AdsTimer.instance!.timeInSec == 1 : Idle.time >= FirebaseManager.ingameTimer - 3, 70);
        // A moment of -0.5 waits 0.5 s and leaves before anything is announced, while 2.95 leaves
        // 0.05 s before the panel asks for its ad.
        player.Wait(1 + moment);
        Assert.Equal(moment > 0, inGame ? AdsTimer.timeCompleted : Idle.AdShowing);
        Action leave = inGame ? LoadingOnHomeBtn.GoHome : HomeBtnScript.Home;
        leave();
        player.IsPatient = true;
        // Outlasts either announcement, so a countdown that survived the leaving would show up in
        // the checks below.
        player.Wait(4);

        Assert.Equal((HubScene.Name, false, false), (Scenes.Active.Name, AdsTimer.timeCompleted, Idle.AdShowing));
        Assert.False(player.Sees("Ad break in"));
        // The flags alone do not prove that input is free; a card that answers its press does.
        player.Click("fill-the-glass");
        player.Wait(3);
        Assert.Equal("fill-the-glass", Game.Current?.Id);
    }

    [Fact]
    public void ATurnBasedGameShowsItsInterstitialAtTheNextChangeOfTurn()
    {
        using var player = PlayerChecks.Staging(scene => AdsTimer.AddTo(scene), "Ludo", Setups.QuickAds);
        // Asked before an ad is due, this shows nothing. The 100 s that follow show nothing
        // either: in this game the ad waits for the next call, which opens it and sets the timer
        // back to 60.
        AdsTimer.instance!.ShowAdWithoutAdBreak();
        player.Wait(100);
        Assert.Equal(0, Interstitials(player));
        AdsTimer.instance.ShowAdWithoutAdBreak();
        player.Wait(1);
        Assert.Equal((1, 60), (Interstitials(player), AdsTimer.instance.timeInSec));
    }

    [Theory]
    [InlineData("home")]
    [InlineData("offline")]
    [InlineData("reset")]
    [InlineData("no ads")]
    [InlineData("runs out")]
    public void TheIdleNoticeNeverOutlastsItsCountdown(string end)
    {
        using var player = PlayerChecks.Staging(_ => Idle.isAdTimerAvailable = true, options: Setups.QuickAds);
        player.Wait(59);
        // 59 s is inside the idle notice, which begins 2 s before the deadline.
        Assert.True(Idle.AdShowing && player.Sees("Ad break in"));
        (end switch
        {
            "home" => HomeBtnScript.Home,
            "offline" => () => Device.Facts.NetworkReachable = false,
            "reset" => Idle.ResetTimer,
            "no ads" => () => Store.SetInt("NoAds", 1),
            _ => (Action)Idle.Resettime,
        })();
        player.Wait(3);
        Assert.False(Idle.AdShowing || player.Sees("Ad break in"));
        // Resettime lets a notice that has begun run on to its ad, whereas ResetTimer and the
        // other cases end it without one.
        Assert.Equal(end == "runs out" ? 1 : 0, Interstitials(player));
    }

    /// <summary>
    /// A finger on the game, or a move that the game reports, holds either countdown at the start of its announcement, which then
    /// runs in full; one that comes during the announcement holds the ad until it has ended.
    /// </summary>
    [Theory]
    [InlineData("in-game", "finger", "before")]
    [InlineData("in-game", "move", "before")]
    [InlineData("in-game", "finger", "during")]
    [InlineData("in-game", "move", "during")]
    [InlineData("idle", "finger", "before")]
    [InlineData("idle", "move", "before")]
    [InlineData("idle", "finger", "during")]
    [InlineData("idle", "move", "during")]
    public void AFingerDownOrAMoveUnderWayHoldsTheCountdownsAdUntilItEnds(string countdown, string hold, string when)
    {
        var (inGame, moving) = (countdown == "in-game", false);
        using var player = StageCountdown(inGame, mover => AdBreak.HoldWhile(mover, () => moving));
        var notice = inGame ? 3 : 2;
        bool Announcing() => IsAnnouncing(inGame);
        void Hold(bool held)
        {
            if (hold == "move")
                moving = held;
            else if (held)
                player.Press(new(0, -300));
            else
                player.Release();
        }

        // Held "before", the countdown is stopped from 50 s to 80 s, across its deadline, and must
        // not announce. Held "during", it is caught one second into the announcement, which stays
        // up without an ad.
        if (when == "during")
            player.WaitUntil(Announcing, 70);
        player.Wait(when == "before" ? 50 : 1);
        Hold(true);
        player.Wait(30);
        Assert.Equal((when == "during", 0), (Announcing(), Interstitials(player)));

        Hold(false);
        // The in-game announcement has gone on under the finger; the idle notice has stood still.
        var left = when == "before" ? notice : inGame ? 0 : notice - 1;
        if (left > 0)
        {
            // Looks 0.2 s before the end, then 0.3 s after it. For an idle notice held after its
            // first second, 1 s is left: still announcing 0.8 s after release, ad open at 1.3 s.
            player.Wait(left - 0.2f);
            Assert.Equal((true, 0), (Announcing(), Interstitials(player)));
        }
        player.Wait(0.5f);
        Assert.Equal(1, Interstitials(player));
    }

    /// <summary>
    /// A hand that shows how to play, or a guide that the game reports, keeps either countdown from starting its announcement,
    /// which then runs in full once the guide has gone. One that comes up under the announcement holds nothing: the game takes
    /// no input then, so the guide could never go.
    /// </summary>
    [Theory]
    [InlineData("in-game", "hand", "before")]
    [InlineData("in-game", "own", "before")]
    [InlineData("in-game", "hand", "during")]
    [InlineData("idle", "hand", "before")]
    [InlineData("idle", "own", "before")]
    [InlineData("idle", "hand", "during")]
    public void AGuideOnScreenKeepsTheCountdownsAnnouncementBackButNotItsAd(string countdown, string guide, string when)
    {
        var (inGame, shown, hand) = (countdown == "in-game", false, (HintHand?)null);
        using var player = StageCountdown(inGame, mover => AdBreak.GuideWhile(mover, () => shown));
        var notice = inGame ? 3 : 2;
        bool Announcing() => IsAnnouncing(inGame);
        void Show(bool isShown)
        {
            // The hand is made at its first showing, once the scene is staged, and kept for Hide,
            // which therefore needs a Show(true) before it.
            if (guide == "own")
                shown = isShown;
            else if (isShown)
                (hand ??= HintHand.Create()).TapAt(default);
            else
                hand!.Hide();
        }

        if (when == "during")
        {
            player.WaitUntil(Announcing, 70);
            Show(true);
            // The guide is still on screen here, yet the ad has opened on time, 3.2 s after the
            // in-game announcement began or 2.2 s after the idle one.
            player.Wait(notice + 0.2f);
            Assert.Equal((false, 1), (Announcing(), Interstitials(player)));
            return;
        }
        player.Wait(50);
        Show(true);
        // Carries the count from 50 s to 80 s, past the deadline, with the guide in the way.
        player.Wait(30);
        Assert.Equal((false, 0), (Announcing(), Interstitials(player)));

        Show(false);
        player.Wait(notice - 0.2f);
        Assert.Equal((true, 0), (Announcing(), Interstitials(player)));
        player.Wait(0.5f);
        Assert.Equal(1, Interstitials(player));
    }

    [Fact]
    public void APieceHeldPastTheDeadlineGetsItsFullNoticeOnRelease()
    {
        // The drag is under way from the first frame and lasts well past the deadline. At 1.9 s
        // after release the 2 s notice must still be up, with no ad opened.
        using var player = PlayerChecks.Staging(_ => Idle.isAdTimerAvailable = Idle.isItemDraging = true, "CrossSum", Setups.QuickAds);
        player.Wait(80);
        Idle.ResetDraging();
        player.Wait(1.9f);
        Assert.Equal((true, 0), (Idle.AdShowing, Interstitials(player)));
    }

    /// <summary>
    /// Has no behaviour of its own: HoldWhile and GuideWhile take a component along with their
    /// condition, and this is the one they are given.
    /// </summary>
    private sealed class Mover : Component;

    /// <summary>A scene with one of the two countdowns running, on the quick pacing, and a component that the hold is given.</summary>
    private static Player StageCountdown(bool inGame, Action<Mover> hold)
    {
        var player = PlayerChecks.Staging(scene =>
        {
            if (inGame)
                AdsTimer.AddTo(scene);
            else
                Idle.isAdTimerAvailable = true;
            hold(scene.Add(new Mover()));
        }, options: Setups.QuickAds);
        player.IsPatient = false;
        return player;
    }

    private static bool IsAnnouncing(bool inGame) => inGame ? AdsTimer.timeCompleted : Idle.AdShowing;
}
