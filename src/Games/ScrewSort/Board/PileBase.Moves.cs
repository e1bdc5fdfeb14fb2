/*
 * Handles taps on a stand. With nothing selected, a tap lifts the top screw; a tap on the selected
 * stand puts it back, and one on another stand tries to move screws there. The selection is
 * Board.currentPile, shared by the stands. An accepted move goes through Receive, which changes
 * both stacks and starts the flights, and the last landing runs FinishMove, which settles
 * completion and asks for a win.
 */
namespace Zorvane.Games.ScrewSort;

internal sealed partial class PileBase : IPressHandler
{
    private const float LiftSeconds = 0.3f;
    private const float LaunchGap = 0.08f;
    private const float RiseSecondsPerScrew = 0.2f;

    void IPressHandler.OnPress(PointerEvent e) => OnMouseDown();

    void IPressHandler.OnRelease(PointerEvent e) { }

    private void OnMouseDown()
    {
        // wasTouchPile is cleared by the board's OnUpdate after a short gap, so a quick double tap
        // counts once.
        if (!Board.allScewInitDone || Board.wasTouchPile || Play.isLevelEnd || !HasSettled() || IsCompleted)
            return;
        Board.wasTouchPile = true;
        if (Board.currentPile is not { } held)
        {
            OnChoicePile();
        }
        else
        {
            Board.HandleShowTutXV(false);
            if (held != this)
                HandleCheckScewChangePile(held);
            else if (UseProfile.CurrentLevel == 1)
                return;
            else
                Deselect();
        }
        Play.tutLevel_1.NextTut();
        Play.tutLevel_2.NextTut();
    }

    /// <summary>Lifts the top screw and selects the stand; a caged screw only rattles its cage.</summary>
    private void OnChoicePile()
    {
        if (Top is { isLockMove: true } caged)
        {
            // A locked screw needs an entry in extrals, or this index throws. The selection is
            // left as it was.
            caged.extrals[0].Node.ShakeRotation(9, 1);
        }
        else if (Top is { } scew)
        {
            scew.inFirstPost = true;
            scew.ShowAnim(ScewBase.ROTATE_RIGHT);
            scew.MoveScew(firstPost, LiftSeconds);
            Board.currentPile = this;
        }
        else
        {
            look.Wobble();
        }
        // This must follow the selection, because the hints are judged against currentPile.
        Board.HandleShowTutXV(true);
        GameController.Audio?.PlayScrewOutSound();
    }

    private void Deselect()
    {
        HandleSortScew();
        Board.currentPile = null;
        GameController.Audio?.PlayScrewInSound();
    }

    /// <summary>A refused move shakes its target's rod, and selects it, even one with nothing to lift.</summary>
    private void HandleErrorSort(bool putBack)
    {
        look.Frame.Refuse();
        GameController.PlayEffect(Sfx.Refuse);
        if (putBack)
            Board.HandleCallAllSort();
        // Set here because OnChoicePile selects only when it lifts a screw.
        Board.currentPile = this;
        OnChoicePile();
    }

    private void HandleCheckScewChangePile(PileBase held)
    {
        if (Room == 0)
        {
            HandleErrorSort(putBack: true);
            return;
        }

        Play.tut_BoosterRedo.StartTut();
        Play.tut_RemoveLock_Booster.StartTut();
        var isCaged = Top is { isLockMove: true };
        if (isCaged)
            Log.Write("co scew");
        if (ScrewPuzzle.Carried(held.Screws, held.Pinned, Screws, Capacity) is > 0 and var count)
        {
            Receive(held, count);
            return;
        }
        if (isCaged ? Top!.id != held.Top?.id : held.GetScewSameEnd(false).Count == 0)
            Log.Write("gidaykhonghieu");
        // An empty or caged target leaves the held stand's screw in the air.
        HandleErrorSort(putBack: Top is { isLockMove: false });
    }

    /// <summary>The stacks change at once; the flights only show it.</summary>
    private void Receive(PileBase source, int count)
    {
        // A refused move may have left this stand's own screw in the air.
        HandleSortScew();
        for (var i = 0; i < count; i++)
        {
            // With three screws the delays are 0, 0.08 and 0.16 s and the rises 0, 0.2 and 0.4 s.
            // The other legs are equal, so the last one popped lands last and FinishMove runs
            // once, after the others are down.
            var (scew, isLast) = (source.stackScew.Pop(), i == count - 1);
            Push(scew);
            // HasSettled now closes this stand to taps until Land clears the flag.
            scew.isMoving = true;
            scew.Fly(source, this, i * LaunchGap, i * RiseSecondsPerScrew, ScewBase.ROTATE_LEFT, () => Land(scew, isLast));
        }
        Play.returnController.HandleAddStack(new DataReturn(source, this, count));
        Board.currentPile = null;
        GameController.Audio?.PlayScrewInSound();
    }

    private void Land(ScewBase scew, bool isLast)
    {
        scew.isMoving = false;
        if (isLast)
            FinishMove();
        // Turns a place counted from the top into a height from the bottom: with capacity 4, index
        // 3 gives 1 and index 0 gives 4.
        look.Sparkle(scew.Node.Position, Capacity - scew.idIndex);
    }

    private void FinishMove()
    {
        // Must come before HandleCheckWin, which reads the completed flags that this puts on the
        // screws.
        SetCompleted(ScrewPuzzle.IsComplete(Screws, Capacity));
        if (IsCompleted)
        {
            look.Celebrate();
            GameController.HapticTick();
        }

        // A move that was in the air when the level was decided changes nothing about that.
        if (Play.isLevelEnd)
            return;
        Board.HandleCheckWin();
        HandleCheckExtral();
    }

    private void HandleCheckExtral() => Play.extralPlayController.CheckExtrals(IsCompleted ? Top : null, this, IsCompleted);
}
