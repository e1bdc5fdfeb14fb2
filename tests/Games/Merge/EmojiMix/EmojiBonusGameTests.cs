/*
 * Plays the emoji game's bonus scenes (tic-tac-toe, picture assembly and option puzzles) and
 * checks the outcome, the coins and where Progress stands afterwards. Progress is shared static
 * state: tests that open a scene themselves set RoutePosition first, and a win moves it on. Moves
 * carries out the player's gestures, and Moves.Reach waits until the match scene has been reached,
 * after which the stored results are read.
 */
using Zorvane.Games.Merge.EmojiMix;
using static Zorvane.Games.Merge.EmojiMix.EmojiMixWalkthrough;
using static Zorvane.Tests.EmojiChainTests;

namespace Zorvane.Tests;

public sealed class EmojiBonusGameTests
{
    /// <summary>
    /// Plays 40 rounds with random moves and judges each board independently of the game's own line
    /// check, through the magic square.
    /// </summary>
    [Fact]
    public void TicTacToeAgreesWithAMagicSquareAndOnlyAWinMovesOn()
    {
        // Three cells lie in a line exactly when their numbers add up to 15.
        int[] square = [2, 7, 6, 9, 5, 1, 4, 3, 8];
        // For two held numbers, the third of the line must be 15 - a - b. Holding 2 and 7 asks for
        // 6, the top row. Holding 6 and 3 asks for 6 again, which is ruled out because a cell
        // can't count twice.
        static bool HasLine(int[] held) =>
            held.Any(a => held.Any(b => a != b && 15 - a - b is var c && c != a && c != b && held.Contains(c)));

        using var player = Player.Playing(Id);
        var (random, endings) = (new Random(2), new HashSet<(bool, bool)>());
        for (var round = 0; round < 40; round++)
        {
            // Set anew in each round, because a win in the round before has moved it to 4.
            Progress.RoutePosition = 3;
            player.OpenScene("MiniGame4");
            var game = Scenes.Find<TickTackToe>()!;
            player.Wait(0.5f);
            // A tap this soon after the scene opens must not take the place.
            player.Tap(game.places[0].Node);
            Assert.True(game.places[0].IsFree);

            var won = Moves.PlayTicTacToe(player,
                _ => random.GetItems(Enumerable.Range(0, 9).Where(i => game.places[i].IsFree).ToArray(), 1)[0]);
            player.Wait(0.7f);
            var user = HasLine([.. square.Where((_, i) => game.places[i].isUserEmoji)]);
            var rival = HasLine([.. square.Where((_, i) => game.places[i].isAiEmoji)]);
            // A draw is treated like a loss: without a line for the user the fail panel opens and
            // the route stays at 3.
            Assert.Equal((user, !user, user ? 4 : 3), (won, game.FailPanel.Active, Progress.RoutePosition));
            Assert.True(user || rival || !game.places.Any(place => place.IsFree));
            Assert.NotEqual(TickTackToe.Choices[0], game.aiEmojiSp);
            endings.Add((user, rival));
        }
        // Win, loss and draw must each have come up at least once, or the checks above would have
        // covered less than they seem to.
        Assert.Equal(3, endings.Count);
    }

    [Fact]
    public void EveryPictureStartsApartAndPaysOnce()
    {
        using var player = Player.Playing(Id);
        var twoParts = 0;
        for (var index = 0; index < 15; index++)
        {
            player.OpenScene(ConnectImageScene.Name);
            var level = ConnectImage.instance!.level;
            // A picture in two parts keeps its layers in two lists, so both are joined before
            // counting.
            var layers = level.coloredLayers.Concat(level.coloredLayers_2).ToList();
            twoParts += level.hasTwoParts ? 1 : 0;
            Assert.InRange(layers.Count, 3, 7);
            Assert.DoesNotContain(layers, layer => layer.isInCollision);
            player.Solve();
            Moves.MoveOn(player);
            // After the last picture, index 14, the coins stand at 150 and the picture level wraps
            // from 15 to 0.
            Assert.Equal((10 * (index + 1), (index + 1) % 15), (Progress.Coins, Progress.PictureLevel));
        }
        // Makes sure the second list of layers was really exercised.
        Assert.True(twoParts >= 5);
    }

    [Fact]
    public void ALayerOnAnotherSilhouetteFliesBackAndTheSkipCostsAVideo()
    {
        using var player = Player.Playing(Id, FirstPicture + 1);
        var layers = ConnectImage.instance!.level.coloredLayers;
        // Read before the drag, since the layer has to be back within one unit of this spot.
        var home = layers[0].Node.LocalPosition;
        Moves.Place(player, layers[0], layers[1].targetImg.Node);
        Assert.True(Vector2.Distance(home, layers[0].Node.LocalPosition) < 1 && layers[0].isDragable);

        player.Click("Skip");
        player.WatchVideo();
        Moves.Reach<MiniGameMatch>(player);
        // The skip moves on from picture 1 to 2 without paying the usual ten coins.
        Assert.Equal((2, 0, false), (Progress.PictureLevel, Progress.Coins, Progress.IsPictureDue));
    }

    /// <summary>
    /// Completes the picture through a drop component or through the success panel directly; both
    /// ways must pay once and clear the due flag.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureCanBeFinishedFromOutside(bool byDrop)
    {
        using var player = Player.Playing(Id, FirstPicture);
        if (byDrop)
            Scenes.Active.Add(new ConnectImageDrop(ConnectImage.instance!)).CompleteFunc();
        else
            ConnectImage.instance!.ShowSuccessPanelFunc();
        Moves.Reach<MiniGameMatch>(player);
        Assert.Equal((1, 10, false), (Progress.PictureLevel, Progress.Coins, Progress.IsPictureDue));
    }

    [Fact]
    public void EveryPuzzleIsLostByAWrongOptionButOnlyAtTheSecondDrop()
    {
        using var player = Player.Playing(Id);
        // With the tutorial marked as done, the first puzzle offers its options like the others.
        Store.SetInt(MiniGame1.TutorialKey, 1);
        for (var position = 0; position < 29; position++)
        {
            Progress.RoutePosition = position;
            player.OpenScene("MiniGame2");
            var game = Scenes.Find<MiniGame1>()!;
            // The wrong options are the indexes that the puzzle doesn't require.
            var wrong = Enumerable.Range(0, game.Options.Count).Except(game.puzzle.RequiredOptions).ToArray();
            Assert.Equal(2, wrong.Length);
            // Dropping the same wrong option twice counts as one choice, so nothing is decided
            // yet. The right option that follows is the second choice and brings the verdict:
            // lost, because one of the two is wrong.
            Moves.Offer(player, wrong[0], wrong[0]);
            Assert.False(game.hasMadeDecision);
            Moves.Offer(player, game.puzzle.RequiredOptions[0]);
            Assert.Equal((true, position), (game.FailPanel.Active, Progress.RoutePosition));
        }
        Assert.Equal((1, 1), (Store.GetInt("IndicatorMini2"), Store.GetInt("IndicatorMini7")));
    }

    [Fact]
    public void TheFirstPuzzleShowsItsSecondOptionAfterTheFirstAndPaysNothing()
    {
        using var player = Player.Playing(Id, FirstPuzzle);
        // Kept from the start, because the same anchor is checked before and after the first drop.
        var second = Scenes.Find<MiniGame1>()!.Options[1].Anchor;
        Assert.False(second.Active);
        Moves.Offer(player, 0);
        Assert.True(second.Active && Scenes.Find<HintHand>() is not null);
        Moves.Offer(player, 1);
        player.Wait(3);
        // The route has advanced to 1 and the tutorial is stored as done, yet three seconds later
        // the active scene is still named MiniGame1.
        Assert.Equal((1, 1, 0, "MiniGame1"),
            (Store.GetInt(MiniGame1.TutorialKey), Progress.RoutePosition, Progress.Coins, Scenes.Active.Name));
    }
}
