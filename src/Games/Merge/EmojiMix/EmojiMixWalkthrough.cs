/*
 * Plays the game by script, to reach and solve any level and to take a tour of screenshots. One
 * level number covers three kinds of game, and the bounds between them come from the number of
 * level files. Prepare writes the progress for a level, Enter then clicks the way to it, and Solve
 * plays whichever mini game is in the scene. Enter relies on the route position that Prepare
 * stored, so that order must be kept.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Counts the match levels first, then the pictures, then the draw-line puzzles.</summary>
internal sealed class EmojiMixWalkthrough : Walkthrough
{
    /// <summary>
    /// Levels count from 1. With 10 match levels, 4 pictures and 6 puzzles, the pictures start at
    /// 11, the puzzles at 15, and the last level is 20.
    /// </summary>
    public static int FirstPicture => MatchingLevels.Count + 1;
    public static int FirstPuzzle => FirstPicture + PictureLayout.Count;

    public override int LevelCount => FirstPuzzle + Game1Sublevels.Count - 1;
    /// <summary>
    /// This is the last picture, the level just before the first puzzle.
    /// </summary>
    public override int BusiestLevel => FirstPuzzle - 1;
    /// <summary>
    /// Also false when the scene holds no mini game or its panel is missing.
    /// </summary>
    public override bool IsWon => Scenes.Find<CommonMiniGames>() is { SuccessPanel.Active: true };

    /// <summary>
    /// The two due flags exclude each other, and neither is set for a match level. Beyond the match
    /// levels, MatchLevel is put at 2, while ChainLevel follows the level number throughout.
    /// </summary>
    public override void Prepare(int level)
    {
        (Progress.IsPictureDue, Progress.IsQuizDue) = (level >= FirstPicture && level < FirstPuzzle, level >= FirstPuzzle);
        (Progress.MatchLevel, Progress.ChainLevel) = (level < FirstPicture ? level - 1 : 2, level - 1);
        // Goes through the arrangements 0 to 4 in turn, so level 6 gets the same one as level 1.
        Store.SetInt(MiniGameMatch.ArrangementKey, (level - 1) % 5);
        if (Progress.IsPictureDue)
            Progress.PictureLevel = level - FirstPicture;

        // A puzzle at a tic-tac-toe position is seen only by skipping the one before it.
        if (Progress.IsQuizDue && level - FirstPuzzle is var position)
            Progress.RoutePosition = Route.IsTicTacToe(Route.Table[position]) ? position - 1 : position;
    }

    public override void Enter(IPlayer player, int level)
    {
        Moves.Reach<MiniGameMatch>(player);
        if (level >= FirstPuzzle)
        {
            player.Click(MatchScene.QuizButton);
            Moves.Reach<MiniGame1>(player);
            // Say position 5 belongs to tic-tac-toe: Prepare stored 4, so the two differ here.
            // Skipping puzzle 4 stores 5 and reloads the same scene, which then shows puzzle 5.
            if (Progress.RoutePosition == level - FirstPuzzle)
                return;
            player.Click("Skip");
            player.WatchVideo();
            player.Wait(0.6f);
        }
        else if (level >= FirstPicture)
        {
            player.Click(MatchScene.PictureButton);
            Moves.Reach<ConnectImage>(player);
        }
    }

    /// <summary>
    /// Looks the game up in the scene itself, so it also works after a retry has replaced the game
    /// object.
    /// </summary>
    public override void Solve(IPlayer player)
    {
        switch (Scenes.Find<CommonMiniGames>())
        {
            case MiniGameMatch match:
                // A pair is joined by taps when the sum leaves 2: pair 2 at curLevel 0, pair 1 at
                // curLevel 1. Both ways of playing are used like this.
                for (var pair = 0; pair < MatchingLevels.PairCount; pair++)
                    Moves.Join(player, pair, pair, byTaps: (match.curLevel + pair) % 3 == 2);
                break;
            case ConnectImage picture:
                // Part one has to go first, as the layers of part two stay inactive until it is
                // complete.
                foreach (var layer in picture.level.coloredLayers.Concat(picture.level.coloredLayers_2))
                    Moves.Place(player, layer, layer.targetImg.Node);
                break;
            case MiniGame1 game:
                Moves.Offer(player, game.puzzle.RequiredOptions);
                break;
            case TickTackToe:
                // One game may not be enough: each that does not return true is started over and
                // played again.
                while (!Moves.PlayTicTacToe(player, Moves.BestCell))
                    Moves.Retry<TickTackToe>(player);
                break;
        }
    }

    /// <summary>The sheet shows a picture with all but its last layer in place.</summary>
    public override void Pose(IPlayer player)
    {
        // Does nothing when no picture is open.
        foreach (var layer in ConnectImage.instance?.level is { } level
            ? level.coloredLayers.Concat(level.coloredLayers_2).SkipLast(1) : [])
            Moves.Place(player, layer, layer.targetImg.Node);
    }

    public override void Tour(IPlayer player)
    {
        player.Shot("match-tutorial");
        player.Visit("Settings", "settings");
        // Pairs 0 and 1 are crossed and only pair 2 is right, so the match fails and its panel can
        // be shown.
        Moves.Join(player, 0, 1);
        Moves.Join(player, 1, 0);
        Moves.Join(player, 2, 2);
        ShotAfter(player, 0.7f, "match-failed");
        Moves.Retry<MiniGameMatch>(player);
        TourChain(player);
        TourMixer(player);

        player.Click("Draw");
        Moves.Reach<Pen>(player);
        player.Shot("draw-mode");
        // The pointer stays down until the release below, since the pen moves only while it is
        // held.
        player.Press(default);
        // This waits 10.5 of the 15 seconds. The next wait is 4.5 + 0.7, which ends after the
        // butterfly's fade of 0.6.
        ShotAfter(player, DrawModeScene.Seconds * 0.7f, "drawing");
        ShotAfter(player, DrawModeScene.Seconds * 0.3f + 0.7f, "drawn");
        player.Release();

        Device.Facts.NetworkReachable = false;
        ShotAfter(player, 3.6f, "no-network");
        // Switched back so that nothing played later still finds the network gone.
        Device.Facts.NetworkReachable = true;
    }

    private static void ShotAfter(IPlayer player, float seconds, string name)
    {
        player.Wait(seconds);
        player.Shot(name);
    }

    private static void TourMixer(IPlayer player)
    {
        player.Click("Mix");
        Moves.Reach<Tamberly>(player);
        Moves.FollowMixerTutorial(player);
        // These waits follow the mixer's animation and add up: merging at 1.3 seconds, Favourite
        // at about 2.1, the mixed shot at 3.8 and loading at 4.6. A change to one moves all that
        // come after it.
        ShotAfter(player, 1.3f, "merging");
        player.Wait(0.8f);
        player.Click("Favourite");
        ShotAfter(player, 1.7f, "mixed");
        ShotAfter(player, 0.8f, "loading");

        Moves.Reach<MiniGameMatch>(player);
        player.Click("Back");
        ShotAfter(player, 3, "mixer");
        player.Visit("Search body", "search-bodies");
        player.Visit("Search face", "search-faces");
        player.Visit("Favourites", "favourites");
    }

    /// <summary>Follows the chain as far as its first tic-tac-toe, and shows each kind of game the first time that it comes.</summary>
    private void TourChain(IPlayer player)
    {
        var seen = new HashSet<string>();
        // Tested only between games, so the first tic-tac-toe is still won and left before the
        // loop ends.
        while (!seen.Contains("tic-tac-toe"))
        {
            var game = Scenes.Find<CommonMiniGames>()!;
            // Match levels count as two kinds, by even and odd MatchLevel, so each gets its own
            // shots.
            var kind = game switch
            {
                MiniGame1 => "puzzle",
                ConnectImage => "picture",
                TickTackToe => "tic-tac-toe",
                _ => Progress.MatchLevel % 2 == 0 ? "match" : "match-pair",
            };
            // After a bonus the loop starts afresh and looks the game up again instead of using
            // the one found before.
            if (game is MiniGameMatch && Moves.TakeBonus(player))
                continue;

            var isNew = seen.Add(kind);
            if (isNew && game is not MiniGameMatch)
                ShowStartAndLoss(player, game, kind);
            // Showing a loss ends in a retry, so from here the variable game may refer to an
            // object of the old scene.
            Solve(player);
            player.WaitUntil(() => IsWon);
            if (isNew)
                ShotAfter(player, 0.9f, $"{kind}-won");
            Moves.MoveOn(player);
        }
    }

    private static void ShowStartAndLoss(IPlayer player, CommonMiniGames game, string kind)
    {
        player.Shot(kind);
        if (game is MiniGame1)
        {
            // The shot depends on options 0 and 2 not being the required pair of the first puzzle
            // on the tour.
            Moves.Offer(player, 0, 2);
            ShotAfter(player, 0.7f, "puzzle-failed");
            Moves.Retry<MiniGame1>(player);
        }
        else if (game is TickTackToe)
        {
            // Against a rival that moves at random even the worst play may win; the top bar starts such a game over in time.
            while (Moves.PlayTicTacToe(player, Moves.WorstCell, stopShortOfWin: true))
            {
                // Noted before the click and handed to Reach, because the old and the new scene
                // both hold a TickTackToe.
                var scene = Scenes.Active;
                player.Click("Retry");
                Moves.Reach<TickTackToe>(player, scene);
            }
            ShotAfter(player, 1.1f, "tic-tac-toe-failed");
            Moves.Retry<TickTackToe>(player);
        }
    }
}
