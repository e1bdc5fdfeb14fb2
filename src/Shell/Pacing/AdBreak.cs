namespace Zorvane.Shell;

/// <summary>
/// When the countdowns may break into play: never while a finger is down on the game, nor while the game says that a move of
/// its own is under way, nor while a guide shows how to play. They wait at the edge of their announcement, and a finger or a
/// move also at the edge of the ad, and go on as soon as these have ended, so that no stroke, drag or throw is cut in two, no
/// tap is lost to an ad that came up under it, and no lesson is broken off.
/// </summary>
public static class AdBreak
{
    /// <summary>An announcement, a pop-up or a dialog may come up now.</summary>
    public static bool MayInterrupt => MayEndAnnouncement && !IsGuideShown;

    /// <summary>
    /// An announcement that is up may give way to its ad. A guide that came up under it does not hold it, since the game takes
    /// no input during the announcement and the guide, which waits for the player, would never go.
    /// </summary>
    public static bool MayEndAnnouncement => !IsFingerDown && !IsAnyTrue(Launch.State<Statics>().Moves);

    /// <summary>A game's own test of a move under way. It counts while its owner runs, and is forgotten with it.</summary>
    public static void HoldWhile(Component owner, Func<bool> isMoveUnderWay) => Launch.State<Statics>().Moves.Add((owner, isMoveUnderWay));

    /// <summary>
    /// A game's own test of a guide or a lesson under way, for one that is not a <see cref="HintHand"/>. It counts while its
    /// owner runs, and is forgotten with it.
    /// </summary>
    public static void GuideWhile(Component owner, Func<bool> isGuideShown) => Launch.State<Statics>().Guides.Add((owner, isGuideShown));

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

    private static bool IsGuideShown => HintHand.IsAnyShown || IsAnyTrue(Launch.State<Statics>().Guides);

    private static bool IsAnyTrue(List<(Component Owner, Func<bool> Test)> holds)
    {
        holds.RemoveAll(static hold => !hold.Owner.IsAlive());
        return holds.Exists(static hold => hold.Owner.IsRunning && hold.Test());
    }

    private sealed class Statics
    {
        public readonly List<(Component Owner, Func<bool> Test)> Moves = [];
        public readonly List<(Component Owner, Func<bool> Test)> Guides = [];
    }
}
