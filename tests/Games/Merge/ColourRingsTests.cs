/*
 * Drives the ring game through a simulated player and checks the board, score, coins, stored
 * values and reported events that follow. The static shorthands look the scene's objects up at
 * each use, so they still point at live objects after a scene reload. Tests about the tutorial
 * start with Player.Playing; the others start in PastTheTutorial, which marks the tutorial as done
 * before the game opens. After a booster or a ring change, AwaitOffer has to come before the next
 * drop, because the holder stays empty for a while.
 */
using Zorvane.Games.Merge.ColourRings;
using static Zorvane.Games.Merge.ColourRings.ColourRingsWalkthrough;
using static Zorvane.Games.Merge.ColourRings.RingType;

namespace Zorvane.Tests;

public sealed class ColourRingsTests
{
    private const string Id = "colour-rings";

    private static GameManager Rings => Scenes.Find<GameManager>()!;
    private static LevelBar Bar => Scenes.Find<LevelBar>()!;
    private static Dot[] Dots => Rings.dotManager.dots;
    private static int Coins => CoinController.Instance!.Coins;
    private static int Score => ScoreController.Instance!.Score;

    /// <summary>
    /// Plays up to 150 turns in the game and in ColourRingsModel side by side, comparing them after
    /// each drop. The seed fixes both the game's chance and the test's choices, so a failing case
    /// can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RandomPlayAgreesWithAPlainModelOfTheRules(int seed)
    {
        using var player = PastTheTutorial(seed);
        var (model, random) = (new ColourRingsModel(), new Random(seed));
        for (var turn = 0; turn < 150 && !Rings.gameOver; turn++)
        {
            // An empty bar keeps the level from ending first.
            Bar.KillTweens();
            Bar.Value = 0;
            // About one turn in four swaps the offer for a booster, but only while a
            // multi-coloured ring still fits somewhere, so that the drop below has a place to go.
            if (random.Next(4) == 0 && model.Fitting([MULTI_COLOR]).Any())
            {
                var booster = Booster.All[random.Next(4)];
                // The enum's name is the store key, so this grants exactly one booster for the
                // click to spend.
                Store.SetInt($"{booster.Type}", 1);
                player.Click(booster.Name);
                AwaitOffer(player);
                // The model doesn't see the booster click, so its combo is reset by hand to keep
                // its later scores in step with the game.
                model.Combo = 0;
            }

            // The offer is copied to plain pairs before the drop, because the rings leave the
            // holder with it and the model needs them afterwards.
            var offer = Rings.Offer.Select(ring => (ring.ringType, ring.colorIndex)).ToArray();
            var places = model.Fitting([.. offer.Select(ring => ring.ringType)]).ToArray();
            Assert.NotEmpty(places);
            // Both sides must list the places in the order of the dots, as the sequences are
            // compared item by item.
            Assert.Equal(places, Dots.Where(Rings.AllowDrop).Select(dot => dot.dotIndex));

            var place = places[random.Next(places.Length)];
            Drop(player, place);
            model.Drop(place, offer);
            Assert.Equal(model.Dots, Dots.Select(dot => dot.Rings.Select(ring => (ring.ringType, ring.colorIndex)).ToList()));
            // The game starts with five coins and the model counts only those won, hence the 5
            // added. A stuck model must coincide with the game being over, which also ends the
            // loop.
            Assert.Equal((model.Score, 5 + model.Coins, model.IsStuck), (Score, Coins, Rings.gameOver));
        }
        // Guards against a run in which nothing was ever cleared and both sides agreed on zero.
        Assert.True(Score > 0);
    }

    [Fact]
    public void TheTutorialALevelAndALossAreScoredStoredAndReported()
    {
        using var player = Player.Playing(Id);
        // These two general keys are given values the game has no reason to produce, so the last
        // assertion can show that it left them alone.
        Store.SetInt("Level", 12);
        Store.SetInt("Sound", 1);
        player.Click("Bomb");
        // The bomb is still in store and the tutorial's big ring is still on offer, so the click
        // took no booster.
        Assert.Equal((1, BIG_RING), (Store.GetInt("BOMB_RING"), Rings.Offer.Single().ringType));
        Drop(player, 4);
        Assert.Equal(3, Score);
        Drop(player, 4);
        // The second drop adds 15 to the 3 points and one coin to the starting five.
        Assert.Equal((18, 6, true), (Score, Coins, player.Sees("x3")));

        player.Solve();
        // More progress is pushed in after solving; Single below fails if the completion is
        // reported more than once.
        Bar.CalCulateTheLevelProgress(5);
        player.Wait(2);
        Assert.Equal("Level2", player.Events("LevelCompleted").Single()["Halcyra"]);
        Assert.True(player.Sees("LEVEL02"));
        player.Click("Next");
        player.Wait(1);
        Assert.Equal((0, 0, true), (Score, Bar.Value, player.Sees("Level 2")));

        player.Click("Pause");
        player.Wait(0.5f);
        player.Tap(Scenes.Find("Volume")!);
        player.Click("Contact");
        player.Click("Resume");
        // The subject must encode spaces as %20. The class [^+] rejects a plus sign, which a mail
        // program would show literally.
        Assert.Matches(@"^mailto:support@example\.com\?subject=Colour%20Rings%20[^+]*Support&body=$",
            player.OpenedLinks.Single().AbsoluteUri);
        Assert.Equal(0.5, SoundController.Instance!.mainBg.Volume, 0.01);

        Lose(player);
        Assert.True(player.Sees("No more moves") && PlayerChecks.SeesRectangle);
        player.Click("Review");
        // Review uncovers the board, so the panel and the advertising rectangle must both go, and
        // no LevelFailed event may have been sent.
        Assert.False(player.Sees("No more moves") || PlayerChecks.SeesRectangle);
        Assert.Empty(player.Events("LevelFailed"));
        Assert.Equal((12, 1), (Store.GetInt("Level"), Store.GetInt("Sound")));
    }

    [Fact]
    public void TheSecondTutorialStepLeavesATakenCornerAlone()
    {
        using var player = Player.Playing(Id);
        Drop(player, 0);
        // Dots 0, 2, 3, 5, 6 and 8 hold one ring each. Had the second step filled the taken corner
        // again, dot 0 would count two.
        Assert.Equal([1, 0, 1, 1, 0, 1, 1, 0, 1], Dots.Select(dot => dot.Rings.Length));
    }

    [Fact]
    public void ABombEmptiesADotOfFour()
    {
        using var player = PastTheTutorial();
        // Index pairs each type with its position, which serves as the colour, so the four rings
        // have colours 0 to 3 and no two match.
        foreach (var (color, type) in new[] { COLOR_5X, COLOR_10X, BIG_RING, SMALL_RING }.Index())
            RingController.Create(Dots[0].Node, type, color);
        // The rings were created straight on the node instead of being dropped, so the dot is told
        // to check them by hand.
        Dots[0].CheckRing();
        player.Click("Bomb");
        AwaitOffer(player);
        Drop(player, 0);
        Assert.Equal((0, 5, 6), (Dots[0].Rings.Length, Score, Coins));
    }

    /// <summary>
    /// Taps boosters and drags the holder in the gaps when it is empty. Bomb is tapped while the
    /// jewel ring is on its way, and Change ring just after that ring was dropped.
    /// </summary>
    [Fact]
    public void WhileThereIsNoOfferNothingIsSpentAndTheHolderComesBack()
    {
        using var player = PastTheTutorial();
        player.Click("Jewel ring");
        player.Tap(Scenes.Find("Bomb")!);
        AwaitOffer(player);
        player.Drag(0.2f, Table.Offer, Table.PlaceOf(0));
        player.Tap(Scenes.Find("Change ring")!);
        // Drags the holder while nothing is in it; the last assertion checks that it returns to
        // its resting point.
        player.Drag(0.05f, Table.Offer, Table.PlaceOf(0));
        player.Wait(2);

        Assert.Equal((0, 1, 5), (Store.GetInt("MULTI_COLOR"), Store.GetInt("BOMB_RING"), Coins));
        Assert.Equal(MULTI_COLOR, Dots[0].Rings.Single().ringType);
        Assert.InRange(Rings.Offer.Length, 1, 2);
        Assert.True(Vector2.Distance(Table.Offer, Interface.CentreOf(Rings.randomPoint)) < 1);
    }

    [Fact]
    public void ChangesStopWithTheCoinsAndAVideoRefillsTheBoosterThatAskedLast()
    {
        using var player = PastTheTutorial();
        // Seven presses are more than the five starting coins can pay for, so the balance must
        // stop at zero. The fallback of -1 tells a stored zero from a missing key.
        for (var press = 0; press < 7; press++)
        {
            player.Click("Change ring");
            AwaitOffer(player);
        }
        Assert.Equal(0, Store.GetInt("CORVANE_COINS", -1));

        Store.SetInt("BOMB_RING", 0);
        Store.SetInt("COLOR_5X", 0);
        // Bomb asks for a video first and the 5X medal second; the reward must go to the medal and
        // leave the bomb at zero.
        player.Visit("Bomb", "");
        player.Wait(0.5f);
        player.Click("5X medal");
        player.Wait(0.5f);
        player.Click("Get one");
        player.WatchVideo();
        Assert.Equal((0, 1, false), (Store.GetInt("BOMB_RING"), Store.GetInt("COLOR_5X"), player.Sees("Get one")));

        Scenes.Find<ChangeRingButton>()!.ShowWatchAdButton();
        player.Wait(2);
        player.Click("Free coins");
        player.WatchVideo();
        Drop(player, 0);
        Assert.Equal((5, true), (Coins, player.Sees("Change ring")));
    }

    [Fact]
    public void SoundsOverlapSevenTimesAtMostAndFollowTheMusicSwitches()
    {
        using var player = PastTheTutorial();
        var sounds = SoundController.Instance!;
        for (var play = 0; play < 9; play++)
            sounds.PlaySound(sounds.lineDestroy);
        // Nine plays were requested, so two were refused.
        Assert.Equal(7, player.Launch.Mixer.Playing.Count(clip => clip == RingSounds.Clear));

        sounds.PlayMusic(sounds.gameOver);
        sounds.ToggleMusic();
        Assert.Equal((PlayingState.Paused, false), (sounds.musicState, sounds.audioSource.IsPlaying));
        sounds.ToggleMusic();
        Assert.True(sounds.audioSource.IsPlaying);

        // Despite its name, true means silent here. The scene is reloaded so that the controller
        // starts up with the flag already set.
        StaticsForEvents.isMusicOnOff = true;
        Scenes.Reload();
        player.Wait(3);
        Utilities.ButtonClickSound();
        Assert.Empty(player.Launch.Mixer.Playing);
        Assert.True(SoundController.IsMuted());
    }

    /// <summary>
    /// Opens the game with the tutorial finished. The flag has to be stored after the player is
    /// made and before the game opens, as the game reads it on starting. The caller disposes of the
    /// player.
    /// </summary>
    private static Player PastTheTutorial(int seed = 1)
    {
        var player = new Player(new PlayerOptions { Seed = seed });
        Store.SetInt("Tutorials", 1);
        player.Open(Id, 1);
        return player;
    }
}
