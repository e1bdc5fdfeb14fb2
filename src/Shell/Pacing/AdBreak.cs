namespace Zorvane.Shell;

/// <summary>
/// When the countdowns may break into play: never while a finger is down on the game, nor while the game says that a move of
/// its own is under way, nor while a hand shows how to play. They wait at the edge of their announcement, or of the ad, and
/// go on as soon as all have ended, so that no stroke, drag or throw is cut in two, no tap is lost to an ad that came up
/// under it, and no lesson is broken off.
/// </summary>
public static class AdBreak
{
    public static bool MayInterrupt => !IsFingerDown && !IsMoveUnderWay && !HintHand.IsAnyShown;

    /// <summary>
    /// A game's own test of a move under way, or of a guide of its own on screen. It counts while its owner runs, and is
    /// forgotten with it.
    /// </summary>
    public static void HoldWhile(Component owner, Func<bool> isMoveUnderWay) => Holds.Add((owner, isMoveUnderWay));

    /// <summary>Fingers that the game sees: not those on an ad or a dialog above it.</summary>
    private static bool IsFingerDown
    {
        get
        {
            foreach (var touch in Pointer.Touches)
            {
                if (touch.Phase != TouchPhase.Ended)
                    return true;
            }
            return false;
        }
    }

    private static bool IsMoveUnderWay
    {
        get
        {
            var holds = Holds;
            holds.RemoveAll(static hold => !hold.Owner.IsAlive());
            return holds.Exists(static hold => hold.Owner.IsRunning && hold.IsMoveUnderWay());
        }
    }

    private static List<(Component Owner, Func<bool> IsMoveUnderWay)> Holds => Launch.State<Statics>().Holds;

    private sealed class Statics
    {
        public readonly List<(Component Owner, Func<bool> IsMoveUnderWay)> Holds = [];
    }
}
