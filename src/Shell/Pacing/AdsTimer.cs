namespace Zorvane.Shell;

/// <summary>The countdown of a game scene, which announces an interstitial with a 3-2-1 panel.</summary>
public sealed class AdsTimer : Component
{
    private const float PopUpScale = 0.62f;
    private const float PopUpSeconds = 0.25f;

    private bool poppingUp;

    public static AdsTimer? instance => Singleton.Of<AdsTimer>();

    /// <summary>An announcement is running; games ignore input meanwhile.</summary>
    public static bool timeCompleted { get => Launch.State<Statics>().Announcing; set => Launch.State<Statics>().Announcing = value; }

    public int timeInSec { get; set; } = 20;

    /// <summary>Its first child is the body, its second carries the digit.</summary>
    public required Node AdTimerPanel { get; init; }

    /// <summary>In "Block Game" the announcement waits while this is true.</summary>
    public Func<bool>? isAnyShapeMoving { get; set; }

    private static bool IsTurnBased => Scenes.Active.Name is "Billiard" or "Ludo";

    /// <summary>Gives a scene its countdown, with the panel that suits it.</summary>
    public static AdsTimer AddTo(Scene scene) =>
        scene.Add(new AdsTimer { AdTimerPanel = IsTurnBased ? AdBreakPanels.PopUp(scene.Canvas) : AdBreakPanels.Countdown(scene.Canvas) });

    /// <summary>The turn-based games call this at every change of turn; it acts once the count has run out.</summary>
    public void ShowAdWithoutAdBreak()
    {
        // With a finger on the table the player is already at the next turn: the change after it asks again.
        if (timeInSec > 0 || poppingUp || !AdBreak.MayInterrupt)
            return;
        poppingUp = true;
        var body = AdTimerPanel.Children[0];
        body.ScaleTo(PopUpScale, PopUpSeconds).OnComplete(() =>
        {
            poppingUp = false;
            AdCaller._inst?.Callads();
            Restart();
            body.ScaleTo(0, PopUpSeconds).Delayed(1);
        });
    }

    public bool CheckForTimeCompletion()
    {
        if (!timeCompleted)
            return false;
        AdTimerPanel.Active = IsTurnBased;
        Restart();
        return true;
    }

    protected override void OnStart()
    {
        Singleton.Set(this);
        Restart();
    }

    // Left set, the flag would keep the next game from taking any input.
    protected override void OnDestroy() => timeCompleted = false;

    private void Restart()
    {
        StopRoutines();
        (timeInSec, timeCompleted) = (int.CreateSaturating(FirebaseManager.ingameTimer), false);
        Run(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        var isBlockGame = Scenes.Active.Name == "Block Game";
        do
            yield return Wait.Seconds(1);
        while (--timeInSec > 0 || (isBlockGame && isAnyShapeMoving?.Invoke() == true));
        if (IsTurnBased)
        {
            Log.Write(Scenes.Active.Name == "Ludo" ? "return Ludo" : "return billiard");
            yield break;
        }
        if (!AdBreak.MayInterrupt)
            yield return Wait.Until(static () => AdBreak.MayInterrupt);

        Log.Write("show interstitial");
        (timeCompleted, AdTimerPanel.Active) = (true, true);
        for (var digit = 3; digit >= 1; digit--)
        {
            AdTimerPanel.Children[1].Require<Label>().Text = $"{digit}";
            AdTimerPanel.Children[1].Punch();
            yield return Wait.Seconds(1);
        }

        // A finger that came down during the announcement was refused by the game, but its lifting must not land on the ad.
        if (!AdBreak.MayEndAnnouncement)
            yield return Wait.Until(static () => AdBreak.MayEndAnnouncement);
        AdTimerPanel.Active = isBlockGame;
        AdCaller._inst?.Callads();
        if (isBlockGame)
            yield return Wait.Seconds(1);
        AdTimerPanel.Active = false;
        Restart();
    }

    private sealed class Statics
    {
        public bool Announcing;
    }
}
