/*
 * Tests the match scene, where three faces on one side are joined by lines to three on the other,
 * and what happens after a level is won, lost or skipped. Faces 0 to 2 are on the first side and 3
 * to 5 on the second; Moves.Join takes an index within each side. Slots holds the lines drawn so
 * far, with null where there is none. Levels are numbered from 1 on screen and from 0 in
 * Progress.MatchLevel, with 40 wrapping to 0.
 */
using Zorvane.Games.Merge.EmojiMix;
using static Zorvane.Tests.EmojiChainTests;

namespace Zorvane.Tests;

public sealed class EmojiMatchTests
{
    private static MiniGameMatch Match => Scenes.Find<MiniGameMatch>()!;

    [Fact]
    public void NoPictureComesTwiceInTheFortyLevels()
    {
        using var player = new Player();
        var pictures = Enumerable.Range(0, 40).SelectMany(i => MatchingLevels.Load(i).Pairs).SelectMany(pair => pair).ToList();
        // 40 levels of three pairs with two pictures each make 240.
        Assert.Equal(240, pictures.Count);
        // The repeated names themselves are collected, so a failure shows which pictures to
        // replace.
        Assert.Empty(pictures.CountBy(name => name).Where(count => count.Value > 1).Select(count => count.Key).ToList());
    }

    [Fact]
    public void ASwappedPairFailsAndTheSkipWrapsAfterTheLastLevel()
    {
        using var player = Player.Playing(Id, 40);
        Moves.Join(player, 0, 0);
        // The second and third faces are crossed over, leaving just the first line right.
        Moves.Join(player, 1, 2);
        Moves.Join(player, 2, 1);
        Assert.Equal([MatchArt.rightColor, MatchArt.wrongColor, MatchArt.wrongColor], Match.Slots.Select(slot => slot!.lineRef.Color));
        Assert.Equal("Level40", player.Events("LevelFailed").Single()["Lunvery"]);
        Assert.True(Match.FailPanel.Active);

        player.Click("Skip");
        player.WatchVideo();
        player.Wait(1.5f);
        Assert.True(player.Sees("LEVEL 1"));
        // Neither the failed level nor the skip pays anything.
        Assert.Equal(0, Progress.Coins);
    }

    [Fact]
    public void AFaceCarriesOneLineAndOnlyToTheOtherSide()
    {
        using var player = Player.Playing(Id, 5);
        // Turns heights into rows: Y of 380 gives 0, Y of 0 gives 1 and Y of -380 gives 2.
        Assert.Equal([2, 0, 1, 2, 1, 0], Match.Faces.Select(face => (int)(380 - face.Node.LocalPosition.Y) / 380));
        Assert.Equal(0, Store.GetInt(MiniGameMatch.ArrangementKey));

        // Both faces are on the same side, so no line may result.
        player.Drag(0.2f, Match.Faces[0].Pin, Match.Faces[1].Pin);
        Assert.Equal(0, Match.numberOfAnswersSubmitted);
        Moves.Join(player, 0, 1);
        // A second line from the same face replaces the first instead of joining it, which Single
        // confirms.
        Moves.Join(player, 0, 2);
        Assert.Equal(2, Match.Slots.OfType<MatchCombination>().Single().pointB.id);

        // Tapping a joined face takes its line away again.
        player.Tap(Match.Faces[0].Node);
        Assert.Equal(0, Match.numberOfAnswersSubmitted);
        // Two taps, one on each side, must join faces just as a drag does.
        player.Tap(Match.Faces[1].Node);
        player.Tap(Match.Faces[3].Node);
        Assert.Equal(Match.Faces[1], Match.Slots.OfType<MatchCombination>().Single().pointA);
    }

    /// <summary>
    /// The plain button moves the chain one step without coins; the paying ones give ten coins and
    /// two steps. Winning level 4 makes a quiz due, and level 40 wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(3, "Next", 0, 1, false)]
    [InlineData(3, "Collect 10", 10, 2, false)]
    [InlineData(4, "Continue", 10, 2, true)]
    [InlineData(4, "4 stars", 10, 2, true)]
    [InlineData(40, "5 stars", 10, 2, false)]
    public void AContinuationPaysOnceHoweverOftenItIsClicked(int level, string button, int coins, int chainSteps, bool quizDue)
    {
        using var player = Player.Playing(Id, level);
        var (scene, chain) = (Scenes.Active, Progress.ChainLevel);
        player.Solve();
        player.Click(button);
        // If the first click has already left the scene there is nothing to press again. Otherwise
        // the remaining buttons are clicked directly, and the totals below must not grow. Home is
        // left out because it leads elsewhere.
        foreach (var again in Scenes.Active == scene ? Match.SuccessPanel.GetAll<Button>().Where(other => other.Node.Name != "Home") : [])
            again.Click();
        Moves.Reach<MiniGameMatch>(player, scene);
        Assert.Equal((level % 40, coins, chain + chainSteps), (Progress.MatchLevel, Progress.Coins, Progress.ChainLevel));
        Assert.Equal(quizDue, player.Sees(MatchScene.QuizButton));
    }

    [Fact]
    public void TheUnboundContinuationsWrapAndMarkTheDueKind()
    {
        // The continuations are called directly, since no button of the scene leads to them.
        using var player = Player.Playing(Id, 40);
        Scenes.Find<MatchContinuations>()!.NoThanksFunc();
        Moves.Reach<MiniGameMatch>(player, Scenes.Active);
        Assert.True(player.Sees("LEVEL 1"));

        Progress.PictureComesNext = true;
        Scenes.Find<MatchContinuations>()!.PlayMatchOrMiniGame();
        Moves.Reach<MiniGameMatch>(player, Scenes.Active);
        // The call turns PictureComesNext into IsPictureDue, so the picture is announced once. The
        // 20 coins are the total after both calls.
        Assert.Equal((1, 20, true, false), (Progress.MatchLevel, Progress.Coins, Progress.IsPictureDue, Progress.PictureComesNext));
    }
}
