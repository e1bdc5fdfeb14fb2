namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>What a player does on the app's screens, by pointer alone.</summary>
internal static class Moves
{
    private const int WinningWorth = 1000;

    /// <summary>Waits for a new scene that holds a <typeparamref name="T"/>, and for it to settle.</summary>
    public static void Reach<T>(IPlayer player, Scene? leaving = null) where T : class
    {
        var seen = leaving;
        player.WaitUntil(() => seen != Scenes.Active && (seen = Scenes.Active) is not null && Scenes.Find<T>() is not null);
        player.Wait(0.6f);
    }

    public static void Retry<T>(IPlayer player) where T : class
    {
        var scene = Scenes.Active;
        player.WaitUntil(() => Scenes.Find<CommonMiniGames>()!.FailPanel.Active);
        player.Click("Retry");
        Reach<T>(player, scene);
    }

    /// <summary>Leaves a success panel by its main button, if it has one.</summary>
    public static void MoveOn(IPlayer player)
    {
        var scene = Scenes.Active;
        player.Wait(0.4f);
        if (Scenes.Active == scene && Scenes.Find<CommonMiniGames>() is MiniGameMatch or MiniGame1)
            player.Click(player.Sees("Continue") ? "Continue" : "Next");
        Reach<MiniGameMatch>(player, scene);
    }

    /// <summary>Goes from the match scene to whatever is due; false if nothing is.</summary>
    public static bool TakeBonus(IPlayer player)
    {
        var scene = Scenes.Active;
        if (new[] { MatchScene.QuizButton, MatchScene.PictureButton }.FirstOrDefault(player.Sees) is not { } button)
            return false;
        player.Click(button);
        Reach<CommonMiniGames>(player, scene);
        return true;
    }

    /// <summary>Joins the left face of one pair to the right face of another, or of the same.</summary>
    public static void Join(IPlayer player, int leftPair, int rightPair, bool byTaps = false)
    {
        var match = Scenes.Find<MiniGameMatch>()!;
        var (from, to) = (match.FaceOf(leftPair, left: true), match.FaceOf(rightPair, left: false));
        if (byTaps)
        {
            player.Tap(to.Node);
            player.Tap(from.Node);
        }
        else
        {
            player.Drag(0.4f, from.Pin, to.Pin);
        }
        player.Wait(0.15f);
    }

    public static void Place(IPlayer player, ConnectImageDrag layer, Node onto)
    {
        player.WaitUntil(() => layer.Node.Active && !layer.Node.IsTweening());
        var start = Interface.CentreOf(layer.Node);
        player.Press(start);
        player.Glide(0.5f, [start, Interface.CentreOf(onto) - new Vector2(0, ConnectImageDrag.Lift)]);
        player.Wait(0.2f);
        player.Release();
        player.Wait(0.5f);
    }

    public static void Offer(IPlayer player, params int[] options)
    {
        var game = Scenes.Find<MiniGame1>()!;
        foreach (var option in options)
        {
            player.Drag(0.4f, Interface.CentreOf(game.Options[option].Anchor), Interface.CentreOf(game.answer.Node));
            player.Wait(0.4f);
        }
    }

    /// <summary>Plays one game to its end, and says whether it was won, or would be with the next move.</summary>
    public static bool PlayTicTacToe(IPlayer player, Func<TickTackToe, int> chooseCell, bool stopShortOfWin = false)
    {
        var game = Scenes.Find<TickTackToe>()!;
        if (game.emojiSelectionDialogue.IsOpen)
            player.Click("Emoji 0");
        player.WaitUntil(() => !game.emojiSelectionDialogue.IsOpen);
        while (!game.isGameFinished)
        {
            var cell = chooseCell(game);
            if (stopShortOfWin && Worth(game, cell) >= WinningWorth)
                return true;
            player.Tap(game.places[cell].Node);
            player.WaitUntil(() => game.isUserTurn || game.isGameFinished);
        }
        return game.hasUserWin;
    }

    public static int BestCell(TickTackToe game) => FreeCells(game).MaxBy(cell => Worth(game, cell));

    public static int WorstCell(TickTackToe game) => FreeCells(game).MinBy(cell => Worth(game, cell));

    public static void FollowMixerTutorial(IPlayer player)
    {
        var wheel = Scenes.Find<Tamberly>()!.scrolls[1];
        var centre = Interface.CentreOf(wheel.Node);
        player.Wait(2);
        player.Shot("mixer-step-1");
        player.Click("Spin face");
        player.Wait(3);
        player.Shot("mixer-step-2");
        player.Drag(0.3f, centre - new Vector2(0, 150), centre + new Vector2(0, 150));
        player.WaitUntil(() => !wheel.IsMoving);
        player.Wait(0.3f);
        player.Shot("mixer-step-3");
        player.Tap(Scenes.Find<Tamberly>()!.MergeButton.Node);
    }

    private static IEnumerable<int> FreeCells(TickTackToe game) =>
        Enumerable.Range(0, game.places.Count).Where(cell => game.places[cell].IsFree);

    /// <summary>Finishing a line comes first, then blocking one, then opening as many as may be.</summary>
    private static int Worth(TickTackToe game, int cell) => TickTackToe.lines.Where(line => line.Contains(cell)).Sum(line =>
        (line.Count(i => game.places[i].isUserEmoji), line.Count(i => game.places[i].isAiEmoji)) switch
        {
            (2, 0) => WinningWorth,
            (0, 2) => 100,
            (1, 0) => 10,
            (0, 0) => 1,
            _ => 0,
        });
}
