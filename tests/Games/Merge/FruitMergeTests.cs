/*
 * Plays the fruit merging game in its real scene and checks physics, scores, boosters, the aim
 * line, the ad break, themes and sound. Most tests place fruits with Put, which bypasses aiming,
 * and then let time pass before reading the jar. Fruits drop through FruitMergeWalkthrough or by
 * press and release, after which the manager supplies a new current fruit. Preferences holds the
 * counts of boosters and the high score, and the manager is a static instance shared by the
 * helpers.
 */
using Zorvane.Games.Merge.FruitMerge;

namespace Zorvane.Tests;

public sealed class FruitMergeTests
{
    private const string Id = "fruit-merge";

    /// <summary>
    /// Points for merging two fruits of a type, indexed by FruitType. The entry belongs to the pair
    /// that disappears, not to the fruit it becomes: two of type 0 give 1 point.
    /// </summary>
    private static readonly IReadOnlyList<int> MergeScores = [1, 3, 6, 10, 15, 21, 28, 36, 45, 55, 120];

    private static GameManager Manager => GameManager.instance!;
    /// <summary>
    /// Sorted by type, so that expectations don't depend on where the fruits come to lie.
    /// </summary>
    private static FruitType[] InJar => [.. Manager.Jar.Loose.Select(fruit => fruit.MyType).Order()];

    /// <summary>
    /// Plays until the jar overflows, then works out the score again from what was dropped and what
    /// is left.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 120)]
    public void AWholeGameKeepsEveryFruitInTheJarAndScoresByTheTable(int seed, int fps)
    {
        using var player = Player.Playing(Id, 1, new PlayerOptions { Seed = seed, Fps = fps });
        var (dropped, held) = (new int[MergeScores.Count], Manager.currentFruit);
        // Replaces the frame step so that every frame is inspected, not just the final state.
        player.RunFrame = launch =>
        {
            launch.Step();
            // When the current fruit changes, the former one has been dropped. It is null while
            // the next is on its way.
            if (held is not null && held != Manager.currentFruit)
                dropped[(int)held.MyType]++;
            held = Manager.currentFruit;
            Assert.DoesNotContain(Manager.Jar.Fruits,
                fruit => MathF.Abs(fruit.Node.Position.X) > Jar.HalfWidth || fruit.Node.Position.Y < Jar.Floor);
        };
        FruitMergeWalkthrough.Play(player, _ => false);
        Assert.True(Manager.continuePanel.Active);
        // Circle areas divided by the jar's area up to the top line: the game may end only when
        // the jar is at least 60 percent full.
        Assert.InRange(Manager.Jar.Loose.Sum(fruit => MathF.PI * fruit.raduis * fruit.raduis)
            / (2 * Jar.HalfWidth * (Jar.TopLine - Jar.Floor)), 0.6, 1);
        // Long enough for the offer to continue to lapse, the lose panel to open and the fruits to
        // come to rest.
        player.Wait(30);

        // Whatever of a type is gone must have gone in pairs, each into one of the next.
        var (pairs, score) = (0, 0);
        // Goes from the smallest type up, because the pairs of one type arrive as fruits of the
        // next. Five dropped and one left mean four gone: two pairs, two points at type 0, and two
        // more fruits to account for at type 1.
        foreach (var type in Enum.GetValues<FruitType>())
        {
            var gone = dropped[(int)type] + pairs - InJar.Count(left => left == type);
            Assert.True(gone >= 0 && gone % 2 == 0, $"{gone} of {type} are gone.");
            pairs = gone / 2;
            score += pairs * MergeScores[(int)type];
        }
        Assert.Equal(score, Manager.Score);
        // The dropper hands out just the first five types; larger ones come from merging.
        Assert.All(dropped[5..], count => Assert.Equal(0, count));
        Assert.All(Manager.Jar.Loose, fruit => Assert.InRange(fruit.Body.Velocity.Length(), 0, 0.1f));
        Assert.True(Manager.LosePanel.IsOpen && PlayerChecks.SeesRectangle && Preferences.HighScore > 0);
        Assert.Empty(player.Events("level_started"));
    }

    [Fact]
    public void OfThreeThatTouchOneIsLeftAndCanStillMerge()
    {
        using var player = Player.Playing(Id);
        // Neighbours are half a unit apart, close enough for the middle fruit to touch both others
        // at once. It may merge with one of them only.
        var three = Array.ConvertAll([-0.5f, 0, 0.5f], x => Put(FruitType.Blueberry, x));
        player.Wait(1);
        Assert.Equal([FruitType.Blueberry, FruitType.Lemon], InJar);

        // A fourth lands on the survivor, which must not still count as taken by the first merge.
        Put(FruitType.Blueberry, three.Single(fruit => fruit.IsAlive()).Node.Position.X, Jar.Floor + 0.75f);
        player.Wait(1);
        Assert.DoesNotContain(FruitType.Blueberry, InJar);
    }

    [Fact]
    public void TheLargestPairVanishesAndPraiseFadesEveryTime()
    {
        using var player = Player.Playing(Id);
        for (var pair = 1; pair <= 2; pair++)
        {
            // With a radius of 1.8 and centres 3.5 apart, the two overlap by 0.1 and merge at
            // once.
            Put(FruitType.WaterMelon, -1.75f);
            Put(FruitType.WaterMelon, 1.75f);
            player.Wait(0.2f);
            Assert.True(Manager.compliment.images[0].Node.Active);
            player.Wait(1.5f);
            // The largest type has no successor, so the jar is empty. The second round shows that
            // the praise can appear and fade again.
            Assert.Equal((120 * pair, 0, false), (Manager.Score, InJar.Length, Manager.compliment.images[0].Node.Active));
        }
        // The points have not reached the high score yet, since the game is still running.
        Assert.Equal(0, Preferences.HighScore);
    }

    [Fact]
    public void AnOfferedFruitIsClampedByItsOwnSizeAndNoButtonDropsIt()
    {
        using var player = Player.Playing(Id);
        // Holds the aim far to the right before the fruit is exchanged, so the new, larger fruit
        // must be pulled back in.
        player.Press(new(500, 0));
        Manager.fruitPopup.SetFruitStart(FruitType.WaterMelon);
        player.Release();
        player.Click("Take it");
        player.Visit("Chain", "");
        player.Visit("Settings", "");
        player.Click("Shuffle");

        Assert.Empty(InJar);
        // The centre stops one radius, 1.8, short of the wall.
        Assert.Equal(Jar.HalfWidth - 1.8f, Manager.currentFruit!.Node.Position.X, 3);
        Assert.Equal(0, Preferences.Shuffles);

        // It hangs low enough to leave the "Next" badge in sight, where a small fruit hangs at the usual height.
        Assert.InRange(Manager.currentFruit.Node.Position.Y + 1.8f * FruitData.WidthInRadii / 2, 0, Manager.CountersBottom);
        Manager.CustomFruitSpawn(FruitType.Orange);
        Assert.Equal(GameManager.YSpawnPosition, Manager.currentFruit.Node.Position.Y);
    }

    [Fact]
    public void TheAimEndsOnTheFruitBelowAndAKnifeStopsAtTheFloor()
    {
        using var player = Player.Playing(Id);
        var (melon, dots) = (Put(FruitType.Melon, 0), Manager.AimLine.Require<AimDots>());
        player.Wait(1);
        // The dots end on top of the melon: its centre plus its radius.
        Assert.Equal(melon.Node.Position.Y + melon.raduis, dots.End, 0.05f);
        // Moved aside from the melon, so the line reaches the floor.
        Manager.SetAimLineAndCurentFruit(-3);
        player.Wait(0.1f);
        Assert.Equal(Jar.Floor, dots.End, 0.01f);
        Manager.SetAimLineAndCurentFruit(0);

        Preferences.Knives = 1;
        player.Click("Knife");
        player.WaitUntil(() => Manager.Boosters.Held is not null);
        // Kept in a variable, because Held no longer refers to the knife once it is dropped.
        var knife = Manager.Boosters.Held!;
        player.Wait(0.1f);
        // The melon is below again, but a knife cuts through it, so the line runs on to the floor.
        Assert.Equal(Jar.Floor, dots.End, 0.01f);
        FruitMergeWalkthrough.Drop(player, 0);
        // Checks the tip in each frame until the knife is gone, allowing 0.01 below the floor.
        player.RunFrame = launch =>
        {
            launch.Step();
            if (knife.IsAlive())
                Assert.True(knife.Node.Position.Y - knife.Reach >= Jar.Floor - 0.01f, $"The knife is at {knife.Node.Position}");
        };
        player.Wait(2.2f);
        Assert.Equal((false, 0f), (melon.IsAlive(), knife.Node.Opacity));
    }

    [Fact]
    public void AnAimHeldPastTheCountdownStillDropsAndTheAdBreakComesAfterIt()
    {
        using var player = Player.Playing(Id, 1, Setups.QuickAds);
        player.IsPatient = false;
        player.WaitUntil(() => Manager.currentFruit is not null);
        // The aim line's position is in world units while presses are in canvas units, so it is
        // converted first.
        var (fruit, aim) = (Manager.currentFruit!, Camera.Main.ToCanvas(new(Manager.AimLine.Position.X, GameManager.YSpawnPosition)));
        player.Press(aim);
        player.Glide(2, [aim, aim + new Vector2(-200, 0)]);
        player.WaitUntil(() => AdsTimer.instance!.timeInSec <= 0, 70);
        player.Wait(5);
        // The countdown is over, but as long as the aim is held the break must neither start nor
        // freeze the game.
        Assert.False(AdsTimer.timeCompleted || player.Launch.Frozen);

        player.Release();
        player.Wait(0.5f);
        // The release drops the held fruit into the jar first; the break is due only after that.
        Assert.True(AdsTimer.timeCompleted && fruit != Manager.currentFruit && Manager.Jar.Loose.Contains(fruit));
    }

    [Fact]
    public void ASecondKnifeKeepsItsHoldAndNothingIsLeftBehind()
    {
        using var player = Player.Playing(Id);
        (Preferences.Knives, _, _) = (2, Put(FruitType.Melon, 0), Put(FruitType.Lemon, 3));
        player.Click("Knife");
        FruitMergeWalkthrough.Drop(player, 0);
        // The second knife is taken while the first is still at work, and the end of the first
        // must not hand out a fruit over it.
        player.Click("Knife");
        player.Wait(4);
        Assert.Equal([FruitType.Lemon], InJar);
        // No fruit is current because the second knife is still being held.
        Assert.Null(Manager.currentFruit);

        FruitMergeWalkthrough.Drop(player, 3);
        player.Wait(2);
        player.Click("Rainbow ball");
        // The ball falls where there is nothing to merge with and has to disappear by itself.
        FruitMergeWalkthrough.Drop(player, -3);
        player.Wait(4);
        // Apart from the fruit in hand, the jar's node must have no children, so used boosters
        // leave nothing behind.
        Assert.Equal([Manager.currentFruit!.Node], Manager.Jar.Node.Children);
        Assert.Equal(0, Manager.Score);

        // With no knives left the button offers a video, which adds one.
        player.Click("Get Knife");
        player.WatchVideo();
        Assert.Equal((1, "KnifeReward", false), (Preferences.Knives, EventsManager.Placement, player.Sees("Get Knife")));
    }

    [Fact]
    public void TheRainbowBallMergesAndALevelUpNeedsThreeFruits()
    {
        using var player = Player.Playing(Id);
        Put(FruitType.Blueberry, -3);
        player.Click("Rainbow ball");
        // Lands beside the blueberry at -3 and touches it, turning it into the next type, a lemon.
        FruitMergeWalkthrough.Drop(player, -2.4f);
        player.Wait(2.5f);
        player.Click("Level up");
        Assert.Equal([FruitType.Lemon], InJar);
        // With a single fruit in the jar the level up is refused and not spent.
        Assert.Equal(1, Preferences.LevelUps);

        Put(FruitType.WaterMelon, 1.8f);
        Put(FruitType.Apple, -1);
        player.Click("Level up");
        player.Wait(2);
        // The lemon and the apple move up one type; the watermelon is the largest and stays as it
        // is.
        Assert.Equal([FruitType.Tomato, FruitType.Kiwi, FruitType.WaterMelon], InJar);
        Assert.All(Manager.Jar.Loose, fruit => Assert.Equal(Layers.Fresh, fruit.Node.Layer));
        // The point comes from the rainbow ball's merge; levelling up scores nothing.
        Assert.Equal((1, 0), (Manager.Score, Preferences.LevelUps));
    }

    [Fact]
    public void AFullJarGoesOnAfterAVideoAndSurvivesEveryBooster()
    {
        using var player = Player.Playing(Id);
        FruitMergeWalkthrough.Play(player, _ => false);
        player.Click("Continue");
        player.WatchVideo();
        player.Wait(6);
        Assert.False(Manager.continuePanel.Active || Manager.IsGameOver);
        // Continuing must clear room below the top line, or the game would be lost again at once.
        Assert.DoesNotContain(Manager.Jar.Loose, fruit => fruit.Node.Position.Y > Jar.TopLine - 0.5f);

        foreach (var booster in new[] { "Knife", "Rainbow ball", "Level up", "Shuffle" })
        {
            // Closes an offer that may have opened in the meantime and would cover the booster
            // buttons.
            Manager.fruitPopup.ClosePressed();
            player.Click(booster);
            // Knife and ball are held and need a drop; the other boosters act straight after the
            // click.
            if (Manager.Boosters.IsHandingOut)
                FruitMergeWalkthrough.Drop(player, 0);
            player.Wait(3);
            Assert.DoesNotContain(Manager.Jar.Loose,
                fruit => MathF.Abs(fruit.Node.Position.X) > Jar.HalfWidth || fruit.Node.Position.Y < Jar.Floor);
        }
        Assert.Equal(0, Preferences.Knives + Preferences.RainbowBalls + Preferences.LevelUps + Preferences.Shuffles);
    }

    /// <summary>
    /// Unlocks a theme, relaunches, and checks that it is still unlocked and in use while the other
    /// one remains locked.
    /// </summary>
    [Fact]
    public void AThemeCostsAVideoAndOutlastsARelaunch()
    {
        using var player = new Player();
        player.Open(Id);
        player.Click("Unlock Donuts");
        player.WatchVideo();
        player.Relaunch();
        player.Open(Id);
        player.Wait(1);
        Assert.Equal((true, false, 1), (player.Sees("Unlock Balls"), player.Sees("Unlock Donuts"), Store.GetInt("ThemeUnlocked_2")));

        player.Click("Play");
        Assert.Same(DonutLooks.donuts[(int)Manager.currentFruit!.MyType].sprite, Manager.currentFruit.ballSprite.Picture);
    }

    [Fact]
    public void AtMostThreeMergesAreHeardAndTheSwitchMutesThem()
    {
        using var player = Player.Playing(Id);
        for (var merge = 0; merge < 4; merge++)
            Manager.audioCaller.PlayMerge(FruitType.Lemon);
        // Four merges were requested at once. Any clip of the merge set counts, as the sounds
        // vary.
        Assert.Equal(3, player.Launch.Mixer.Playing.Count(FruitSounds.mergeSfx.Contains));

        player.Click("Settings");
        player.Click("Sound");
        // The Sound switch mutes the effect sources and leaves the music source as the one that
        // can be heard.
        Assert.Equal([Manager.audioCaller.musicSource], Manager.audioCaller.Node.GetAll<AudioSource>().Where(source => !source.Mute));
    }

    /// <summary>
    /// Places a fruit directly in the jar, resting on the floor unless y is given. It is created
    /// first because its radius depends on the type, and positioned before Release hands it over to
    /// the physics.
    /// </summary>
    private static Fruit Put(FruitType type, float x, float? y = null)
    {
        var fruit = Manager.Jar.Create(type, default);
        fruit.Node.Position = new(x, y ?? Jar.Floor + fruit.raduis);
        fruit.Release();
        return fruit;
    }
}
