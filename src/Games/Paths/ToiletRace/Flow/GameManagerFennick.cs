/*
 * Runs one race from the drawing of paths to its outcome. Cars are listed through RegisterCar;
 * CarLineConnected starts them together, and CheckCarFinish looks for the win. Play, pause and
 * defeat are passed on to the listeners found in the scenes. Levels and Menu are set from outside
 * and must be there before the race starts or ends, since they are used without a null check.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>One level: everybody sets off when the last path is drawn, and all must arrive.</summary>
internal sealed class GameManagerFennick() : TrilogyGameManager(Label)
{
    public const string Label = "Fennick";

    private readonly List<CarController> cars = [];

    public static GameManagerFennick? Instance => Singleton.Of<GameManagerFennick>();

    public LevelManagerFennick Levels { get; set; } = null!;
    public MenuManagerFennick Menu { get; set; } = null!;
    public IReadOnlyList<CarController> listOfCars => cars;
    public bool allowCarMoving { get; private set; }

    protected override int ReportedLevel => GlobalValue.levelPlaying;

    public static void PauseGame(bool pause) => Tell(pause ? listener => listener.IPause() : listener => listener.IUnPause());

    public void RegisterCar(CarController car) => cars.Add(car);

    public void CarLineConnected()
    {
        // One car that is not ready holds back all. An empty list would pass, so cars have to be
        // registered before this is called.
        if (!cars.TrueForAll(car => car.isReadyToGo))
            return;
        cars.ForEach(car => car.movePath.startMove = true);
        SoundManager.PlaySfx(RaceSounds.Whistle);
        StartGame();
    }

    public void StartGame()
    {
        Tell(listener => listener.IPlay());
        (allowCarMoving, Hud.hintButton.Interactable) = (true, false);
        Levels.hintManager?.Node.Active = false;
    }

    public void CheckCarFinish()
    {
        // Decide is asked only when everybody has arrived, and the win runs only if it agrees.
        if (cars.TrueForAll(car => car.isReachToTheDestination) && Decide(LevelStatus.Win))
            Run(GameSuccess());
    }

    public void GameOver()
    {
        SoundManager.PlaySfx(Sfx.Lose);
        SoundManager.Instance?.PauseMusic(true);
        Tell(listener => listener.IGameOver());
        Report(LevelStatus.Fail);
        Menu.GameOver();
        After(0.5f, () =>
        {
            CallInterstitial();
            ShowBigBanner();
        });
    }

    /// <summary>Asks nothing of the race, whose win panel offers the double points itself.</summary>
    public void DoublePointsPopup(bool state)
    {
    }

    public void HintActive()
    {
        (EventsManager.Placement, Hud.hintButton.Node.Active) = ("Hint", false);
        Levels.hintManager?.Node.Active = true;
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnStart()
    {
        Statics.Unlock(LevelType.Fennick);
        ReportStart(GameName.Fennick, GameType.Draw);
    }

    /// <summary>
    /// ToList takes a copy first, so a listener may add or remove others while the news goes round.
    /// </summary>
    private static void Tell(Action<IListener> news) => Scenes.FindAll<IListener>().ToList().ForEach(news);

    private IEnumerable<Wait> GameSuccess()
    {
        // Only a win on the highest level opens the next: winning 4 when 4 is the highest makes it
        // 5, while replaying 3 changes nothing.
        if (GlobalValue.levelPlaying == GlobalValue.LevelHighest)
        {
            GlobalValue.LevelHighest++;
            Store.Add("MiniPuzzle5", 1);
        }
        // At normal speed the confetti comes after 1 second, the interstitial call after 2, and
        // the win panel after 2.1.
        yield return Wait.RealSeconds(1);
        SoundManager.PlaySfx(Sfx.PartyPopper);
        Effects.Confetti();
        yield return Wait.Seconds(1);
        CallInterstitial();
        yield return Wait.Seconds(0.1f);
        SoundManager.PlaySfx(Sfx.Win);
        Report(LevelStatus.Win);
        TakeAdjustProgresEvents.inst?.checkMiniLevels();
        Menu.GameSuccess();
        ShowBigBanner();
    }
}
