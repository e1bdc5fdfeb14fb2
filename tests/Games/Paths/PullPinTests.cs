/*
 * Checks the pin-pulling game, in which pulled pins release balls and bombs. Pins are pulled by
 * real drags, through PullPinWalkthrough.Pull or directly on the pin, and the tests then wait for
 * the physics to play out. PullPinWalkthrough.Level is the plan of the open level, while Level is
 * the live manager with its pins, jar and doors; an index into one fits the other.
 */
using Zorvane.Games.Paths.PullPin;
using Zorvane.Games.Paths.Trilogy;
using static Zorvane.Tests.TrilogyChecks;

namespace Zorvane.Tests;

public sealed class PullPinTests
{
    private static LevelManager Level => GameManager.Instance!.levelManager!;

    /// <summary>
    /// The callback returns true for a fault, so the list must be empty. After five idle seconds,
    /// the bombs and white balls in the scene must still match the counts in the plan.
    /// </summary>
    [Fact]
    public void NoLevelChangesBeforeAPinIsPulled() => Assert.Empty(LevelsWhere(Pin, 1, player =>
    {
        var plan = PullPinWalkthrough.Level;
        player.Wait(5);
        return Level.ballGot > 0 || Outcome is not null || Scenes.FindAll<Bomb>().Count() != plan.Bombs.Length
            || Scenes.Tagged(Tags.White).Count() != plan.Balls.Where(row => row.White).Sum(row => row.Count);
    }));

    [Fact]
    public void SlidingPullsEveryPinCrossedButNotThroughAPanel()
    {
        using var player = Player.Playing(Pin, 3);
        // The same drag is made twice, first with the settings open and then closed, so the panel
        // is the only difference.
        player.Click("Settings");
        player.DragWorld(0.5f, new(0, 7), new(0, -2));
        Assert.DoesNotContain(Level.pins, pin => pin.isClicked);
        player.Click("Close");
        player.DragWorld(0.5f, new(0, 7), new(0, -2));
        Assert.All(Level.pins, pin => Assert.True(pin.isClicked));
    }

    [Fact]
    public void TheHintShowsEachPinInTurnAndTheKeyOpensOnlyTheGirlsDoor()
    {
        using var player = Player.Playing(Pin, 12);
        player.Click("Hint");
        player.WatchVideo();
        // The hints must follow the plan's order, so each pin is pulled before the next one is
        // looked up; Single also fails if two hints show at once.
        foreach (var index in PullPinWalkthrough.Level.hintList)
        {
            Assert.Same(Level.pins[index], Scenes.FindAll<HintPullPin>().Single().controller);
            PullPinWalkthrough.Pull(player, index);
        }
        Assert.Null(Scenes.Find<HintPullPin>());

        player.WaitUntil(() => player.Sees("Level complete"));
        Assert.Equal(("100%", 0), (Level.Jar.percentage.Text, Preferences.GetToiletPoints()));
        Assert.Equal([(Gender.Boy, false), (Gender.Girl, true)], Level.Doors.Select(door => (door.Kid.Gender, door.Cabin.IsOpen)));
    }

    [Fact]
    public void ABlastThrowsEvenTheBallsBelowItUpward()
    {
        using var player = Player.Playing(Pin, 14);
        PullPinWalkthrough.Pull(player, 0);
        player.WaitUntil(() => Scenes.Find("Blast") is not null);
        Assert.Contains(Scenes.FindAll<Ball>(), ball => ball.Node.Require<Body>().Velocity.Y > 4);
    }

    [Fact]
    public void ABombInTheJarAfterTheLastBallSpoilsNothing()
    {
        using var player = Player.Playing(Pin, 6);
        // Pin 1 is held back until the outcome is known, and pulling it then sends the bomb in
        // late. Nine seconds leave time for a wrong failure to be reported.
        PullPinWalkthrough.Pull(player, 0, 2);
        player.WaitUntil(() => Outcome is not null);
        Level.pins[1].Pull();
        player.Wait(9);
        Assert.Equal((true, 0), (player.Sees("Level complete"), player.Events("LevelFailed").Count));
    }
}
