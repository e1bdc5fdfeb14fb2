/*
 * Judges what falls into the jar and carries a level to its end. Manager.Decide lets just one
 * result through, so Fail and the last ball may both try, and whichever is first wins. After a win
 * the key flies to a cabin, its owner walks in, and only then is the manager told that the level
 * is completed.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

/// <summary>The level on the screen. Its trigger is the inside of the jar.</summary>
internal sealed class LevelManager(GameManager manager) : Component
{
    private const float KeyDelay = 1;
    private const float FailDelay = 1;

    public required PinController[] pins { get; init; }
    public required int ballCount { get; init; }
    public required HintManagerPullPin hintManager { get; init; }
    public required KeyJar Jar { get; init; }
    public required Door[] Doors { get; init; }
    public bool ExplainsItself { get; init; }
    public int ballGot { get; private set; }

    /// <summary>Loses the level, unless it is settled already.</summary>
    public void Fail(float delay)
    {
        // Asking also settles the result, so it must come before anything that shows the loss.
        if (!manager.Decide(LevelStatus.Fail))
            return;
        Array.ForEach(Doors, door => door.Kid.Lose());
        After(delay, manager.LevelFailed);
    }

    protected override void OnStart()
    {
        if (ExplainsItself)
            hintManager.HintActive();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Tested by component, since PinBuilder gives bombs no tag.
        if (other.Node.Get<Bomb>() is { } bomb)
        {
            bomb.OnBlast();
            Fail(FailDelay);
        }
        else if (other.Tag == Tags.White)
        {
            other.Node.Destroy();
            Jar.Spoil();
            Fail(FailDelay);
        }
        else if (other.Tag == Tags.Colored)
        {
            Count(other.Node.Require<Ball>());
        }
    }

    private void Count(Ball ball)
    {
        // Taken out of play before counting. The node is kept, and its colour is still needed for
        // the splash.
        ball.Node.Active = false;
        Jar.Show(++ballGot, ballCount, ball.Color);
        // The pitch climbs to 2 with the last ball: of ten balls, the first sounds at 1.1.
        GameAudioManager.Instance?.PlayPaperBreak(pitch: 1 + (float)ballGot / ballCount);
        // Decide must stay behind the count, or the first ball would settle a win. After a loss
        // balls still fill the jar but go no further than this.
        if (ballGot < ballCount || !manager.Decide(LevelStatus.Win))
            return;
        Jar.Celebrate();
        GameAudioManager.Instance?.PlayKeyFull();
        After(KeyDelay, KeyGotAction);
    }

    /// <summary>There is one key, and the girl has it first.</summary>
    private void KeyGotAction() => Run(Open(Array.Find(Doors, door => door.Kid.Gender == Gender.Girl) ?? Doors[0]));

    /// <summary>
    /// The steps run in turn, each yield holding back the next. The door is the girl's or else the
    /// first, so a level needs at least one.
    /// </summary>
    private IEnumerable<Wait> Open(Door door)
    {
        var cabin = door.Cabin.Node;
        // Ends what is left of the celebration, which would pull at the key's scale and rotation.
        Jar.key.KillTweens();
        Jar.key.LocalRotation = 0;
        yield return Wait.For(Jar.key.JumpTo(cabin.ToWorld(Cabin.Lock), 1.2f, 0.5f));
        // Not waited for, so the key turns and shrinks at the same time.
        Jar.key.RotateBy(-180, 0.5f);
        yield return Wait.For(Jar.key.ScaleTo(0, 0.5f));

        door.Cabin.Open();
        door.Kid.Run();
        yield return Wait.For(door.Walker.MoveTo(cabin.ToWorld(Cabin.Seat), 2).Eased(Ease.InOutSine));
        door.Kid.Win();
        yield return Wait.Seconds(1);
        manager.PlayContfetti();
        yield return Wait.Seconds(1);
        manager.LevelCompleted();
    }
}

/// <summary>A cabin, and who waits for it.</summary>
internal sealed record Door(Cabin Cabin, Node Walker, Kid Kid);
