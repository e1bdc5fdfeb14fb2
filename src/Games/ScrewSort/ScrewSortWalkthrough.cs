/*
 * Plays the game through simulated taps, to solve levels and to take a tour of screenshots.
 * Prepare stores the level number, a scene load then builds that level, and Enter waits for the
 * board and clears the tutorial panels. Solve then makes each move of the stored solution through
 * Move, which is built on Tap. Tour visits boosters, obstacles, popups and side scenes in turn,
 * and leans on fixed waits and on button names that must match those in the scenes.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>Replays the solutions that the level maker's solver found.</summary>
internal sealed class ScrewSortWalkthrough : Walkthrough
{
    private const int BoosterLevel = Tutorial_RedoBooster_Step_1.Level;
    private const int FirstBombLevel = 10;
    private const int FirstCageLevel = 15;
    private const int LevelWithBothObstacles = 30;

    public override int LevelCount => KeyPref.MAX_LEVEL;

    /// <summary>
    /// Looked up at every read, because each load of the scene brings a new controller. Don't keep
    /// the result across a load.
    /// </summary>
    private static GamePlayController Play => GamePlayController.Current;
    private static PlayerContain Board => Play.playerContain;

    /// <summary>The file has a line a level, such as "7: 0>4 2>4".</summary>
    public static IEnumerable<(int From, int To)> Solution(int level) =>
        Resources.ReadText("Levels/solutions.txt").Split('\n')[level - 1].Split(' ').Skip(1)
            .Select(move => move.Split('>')).Select(ends => (int.Parse(ends[0]), int.Parse(ends[1])));

    public static void Tap(IPlayer player, int stand)
    {
        // Waits until the board has dealt with the last touch, so that this tap isn't lost.
        player.WaitUntil(() => !Board.wasTouchPile);
        player.Tap(Board.currentPileInGame[stand].Node);
    }

    /// <summary>Makes a move, and waits until it has landed and any cage that it unlocks is open.</summary>
    public static void Move(IPlayer player, int from, int to)
    {
        Tap(player, from);
        Tap(player, to);
        // The second tap returns before the screw has landed, so the target stand is polled until
        // it settles.
        player.WaitUntil(Board.currentPileInGame[to].HasSettled);
        player.WaitUntil(static () =>
            !Play.extralPlayController.extralInGame.Exists(static extral => extral is LockExtral { IsOpening: true }));
    }

    /// <summary>Passes one screw to and fro between two empty stands until a bomb goes off.</summary>
    public static void WasteMoves(IPlayer player)
    {
        // Counts on the last two stands being empty, and on the board having at least two.
        var (from, to) = (Board.currentPileInGame.Count - 2, Board.currentPileInGame.Count - 1);
        // Brings a screw from the first stand that has one. FindIndex gives -1 if there is none,
        // so the board must not be empty.
        Move(player, Board.currentPileInGame.FindIndex(stand => stand.GetScewSameEnd(false).Count > 0), from);
        // With five stands the screw goes 3 to 4, 4 to 3 and so on. The swap after each move makes
        // the last target the next source.
        for (; !Play.isLevelEnd; (from, to) = (to, from))
            Move(player, from, to);
    }

    /// <summary>
    /// Changes the stored level and nothing on screen. The scene has to be loaded afterwards.
    /// </summary>
    public override void Prepare(int level) => UseProfile.CurrentLevel = level;

    public override void Enter(IPlayer player, int level)
    {
        player.WaitUntil(() => Board.allScewInitDone);
        player.Wait(0.8f);
        // Up to two obstacle panels may follow each other. Each is clicked away and given 1.1 s
        // before the next look, and a level without any goes straight on.
        for (var panel = 0; panel < 2 && player.Sees(ObstacleStep.EndText); panel++)
        {
            player.Click(ObstacleStep.EndText);
            player.Wait(1.1f);
        }
    }

    public override void Solve(IPlayer player)
    {
        Enter(player, UseProfile.CurrentLevel);
        foreach (var (from, to) in Solution(UseProfile.CurrentLevel))
            Move(player, from, to);
    }

    public override void Tour(IPlayer player)
    {
        // Expects a level to be open already. Touching the first stand brings up what the first
        // shot shows.
        Tap(player, 0);
        Show(player, "hints");
        TourBoosters(player);
        TourObstacles(player);

        // The popups are shown with a level that has both bombs and cages as the current one.
        Prepare(LevelWithBothObstacles);
        Scenes.Load(PopupsScene.Name);
        player.Wait(3);
        foreach (var popup in PopupsScene.Popups)
        {
            player.Click(PopupsScene.MenuName);
            player.Click(popup.Name);
            // The popup's name becomes the shot's name, in lower case and with hyphens for spaces.
            Show(player, popup.Name.ToLowerInvariant().Replace(' ', '-'), 2.2f);
            // A fresh scene for each popup, so the last one doesn't cover the menu button.
            Scenes.Reload();
            player.Wait(3);
        }
        Scenes.Load(EffectsScene.Name);
        player.Wait(0.5f);
        player.Click("Coin burst");
        // After 0.4 s the first coins are in flight and the last are still popping in. By 1.2 s
        // they would all have landed.
        Show(player, "effects", 0.4f);
        TourSideScenes(player);
        Scenes.Load(SceneName.LOADING_SCENE);
        Show(player, "loading", 3.5f);
    }

    private static void TourSideScenes(IPlayer player)
    {
        // Loads the scene anew even when it is the current one, so each home shot starts from the
        // opening page.
        void Visit(string scene, string shot, params string[] buttons)
        {
            Scenes.Load(scene);
            player.Wait(0.7f);
            Array.ForEach(buttons, player.Click);
            Show(player, shot);
        }

        Visit(SceneName.HOME_SCENE, "home");
        Visit(SceneName.HOME_SCENE, "home-shop", "Shop");
        Visit(SceneName.HOME_SCENE, "home-ranks", "Ranks");
        Visit(SceneName.HOME_SCENE, "home-gift", "Free gift");
        Visit(ComboScene.Name, "combo", "Paint", "Turn", "Turn");
        Visit(StackedTilesScene.Name, "stacked-tiles");
        Visit(PickThreeScene.Name, "pick-three");
        Visit(TextsScene.Name, "texts", "Español");
    }

    private static void Show(IPlayer player, string shot, float after = 0.7f)
    {
        player.Wait(after);
        player.Shot(shot);
    }

    private void Open(IPlayer player, int level)
    {
        // The level must be stored before the load, as the scene is built from it.
        Prepare(level);
        ScrewSortScene.Load();
        player.Wait(3.5f);
    }

    private void TourBoosters(IPlayer player)
    {
        Open(player, BoosterLevel);
        // The first move of the solution is legal on an untouched board. The undo below restores
        // that board, so the same move can be made again.
        var (from, to) = Solution(BoosterLevel).First();
        Move(player, from, to);
        Show(player, "undo-tutorial");
        player.Click("Undo");
        player.Click("Add stand");
        player.Wait(1.6f);
        Move(player, from, to);
        // The second undo is expected to find the stock used up, which leads to the refill, the
        // video and the reward popup.
        player.Click("Undo");
        Show(player, "out-of-stock", 1.6f);
        player.Click("Refill Undo");
        player.WatchVideo();
        Show(player, "reward");
        player.Click("Claim");
    }

    private void TourObstacles(IPlayer player)
    {
        Open(player, FirstCageLevel);
        // Taken before Enter, which clicks the tutorial away.
        player.Shot("cage-tutorial");
        Enter(player, FirstCageLevel);
        Open(player, FirstBombLevel);
        player.Shot("bomb-tutorial");
        Enter(player, FirstBombLevel);
        WasteMoves(player);
        // The waits add up: the second shot comes 0.65 + 1.2 = 1.85 s after WasteMoves returns.
        Show(player, "explosion", 0.65f);
        Show(player, "lost", 1.2f);
    }
}
