/*
 * Counts a level down and decides how it ends. A released line or another caller starts the timer,
 * and OnUpdate runs it down to either an outright win or CheckAllWatermelons, which a smashed
 * target calls too. That check picks the win or the failure routine, and each routine plays its
 * reactions, waits and then reports to the game manager.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>One level's timer, and the routines that end it.</summary>
internal sealed class KrenwickLevelManager : Component
{
    public static KrenwickLevelManager? instance => Singleton.Of<KrenwickLevelManager>();

    public required Node watermelonsParent { get; init; }
    public required Node hint { get; init; }
    public required SmashSelector[] smashItems { get; init; }
    public required KrenwickGood[] goodWatermelons { get; init; }
    public required ClickTrigger[] clickTriggers { get; init; }

    /// <summary>The timer counts only once every click trigger has been tapped.</summary>
    public bool checkClickTriggers { get; init; }

    public bool useAfterLineDrawn { get; init; }

    /// <summary>The level is won by lasting until the timer runs out.</summary>
    public bool useReverseLogic { get; init; }

    /// <summary>The seconds that are left.</summary>
    public float totalLevelTime { get; set; } = 5;

    public bool startTotalLevelTime { get; private set; }
    public bool IsCounting => startTotalLevelTime && (!checkClickTriggers || CheckAllClickTriggers());

    private static bool IsGoodKilled => KrenwickGameManager.instance is { isGoodKilled: true };
    private bool IsAllSmashed => Array.TrueForAll(smashItems, static slot => slot.selected.isDestroyed);

    public void StartTotalLevelTimer() => startTotalLevelTime = true;

    public void LineReleased()
    {
        hint.Active = false;
        if (useAfterLineDrawn)
            StartTotalLevelTimer();
    }

    /// <summary>
    /// With no triggers at all this is true, because TrueForAll finds nothing that fails the test.
    /// </summary>
    public bool CheckAllClickTriggers() => Array.TrueForAll(clickTriggers, static trigger => trigger.isClicked);

    public void CheckAllWatermelons()
    {
        if (IsGoodKilled)
            return;
        if (IsAllSmashed)
        {
            // Stops the countdown, so that it cannot run out during the win routine and end the
            // level again.
            startTotalLevelTime = false;
            Run(CallLevelComplete());
        }
        else if (totalLevelTime == 0)
        {
            // Comparing with exactly 0 works because OnUpdate stores 0 on expiry. While time is
            // left, a smash that leaves other targets whole ends nothing.
            Run(CallLevelFailed());
        }
    }

    public IEnumerable<Wait> CallLevelComplete()
    {
        if (IsGoodKilled)
            yield return Wait.Frame;
        if (goodWatermelons is not [])
            KrenwickAudio.instance?.PlayFriendLaugh();
        Array.ForEach(goodWatermelons, good => good.ChangeToWin());
        yield return Wait.Seconds(1);
        KrenwickGameManager.instance?.LevelComplete();
    }

    public IEnumerable<Wait> CallLevelFailed()
    {
        yield return Wait.Seconds(0.5f);
        if (!IsAllSmashed)
            KrenwickAudio.instance?.PlayEnemyLaugh();
        Array.ForEach(smashItems, slot => slot.selected.Gloat());
        yield return Wait.Seconds(1.5f);
        KrenwickGameManager.instance?.LevelFail();
    }

    public void ReselectSkin() => Array.ForEach(smashItems, slot => slot.Reselect());

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnUpdate()
    {
        // Time is subtracted only while counting, as the first test short-circuits. With 0.01 left
        // and a frame of 0.016, the result of -0.006 is replaced by 0 below.
        if (!IsCounting || (totalLevelTime -= Time.Delta) > 0)
            return;
        (startTotalLevelTime, totalLevelTime) = (false, 0);
        if (useReverseLogic)
            Run(CallLevelComplete());
        else
            CheckAllWatermelons();
    }
}
