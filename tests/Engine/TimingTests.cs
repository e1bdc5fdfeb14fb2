/*
 * Checks the engine's timing by simulated time: waits, delayed calls, tweens, sequences and
 * animators. A test schedules work, moves the clock on with Step or Pass, then compares what
 * happened with an expected list or position. Callbacks made by Note leave their text in Diary, so
 * its order is the order in which things ran. Nothing scheduled moves until the clock does, so all
 * set-up comes first.
 */
namespace Zorvane.Tests;

public sealed class TimingTests : Sandbox
{
    private static Hooks Owner() => Scenes.Active.Add(new Hooks());

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void EqualWaitsResumeOnTimeInStartOrderAfterDestructions(int fps)
    {
        // At 60 frames a second 0.1 s is six frames: five steps must resume nothing and the sixth
        // both waits. The victim's destruction falls due in that same frame and, though requested
        // last, must come first, hence "False" in both entries.
        UseFrameRate(fps);
        var (owner, victim) = (Owner(), World.Child("Victim"));
        IEnumerable<Wait> Steps(string name)
        {
            Diary.Add($"{name} began");
            yield return Wait.Seconds(0.1f);
            Diary.Add($"{name} {victim.IsAlive()}");
        }

        owner.Run(Steps("a"));
        owner.Run(Steps("b"));
        victim.DestroyAfter(0.1f);
        Step(fps / 10 - 1);
        Assert.Equal(["a began", "b began"], Diary);
        Step();
        Assert.Equal(["a False", "b False"], Diary[2..]);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCallsOrTweens()
    {
        var owner = Owner();
        // Kept in a variable because Cancel is given the same delegate that was passed to After.
        var cancelled = Note("cancelled");
        owner.Run(Scheduler.Once(Wait.Seconds(1), Note("routine")));
        owner.After(1, Note("call"));
        owner.After(1, cancelled);
        owner.Node.ScaleTo(2, 1.5f).OnComplete(Note("tween"));
        owner.Cancel(cancelled);
        owner.Node.Active = false;
        owner.Node.Active = true;
        Pass(2);
        Assert.Equal(["call", "tween"], Diary);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealTimeRunsAndInAFreezeOnlyTheSystemLayer()
    {
        var owner = Owner();
        owner.After(0.5f, Note("scaled"));
        owner.After(Wait.RealSeconds(0.5f), Note("real"));
        Launch.Stage.System.Add(new Hooks()).After(0.5f, Note("system"));

        Launch.Frozen = true;
        Pass(1);
        (Launch.Frozen, Time.Scale) = (false, 0);
        // The marker splits the two phases: "real" after it proves that real time also stood still
        // during the freeze.
        Diary.Add("thawed");
        Pass(1);
        Assert.Equal(["system", "thawed", "real"], Diary);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // Neighbouring samples lie 1/2000 apart, so a change above 0.04 counts as a jump, while
        // overshooting between the ends is allowed.
        var values = Enumerable.Range(0, 2001).Select(i => ease.At(i / 2000f)).ToArray();
        Assert.Equal((0, 1), (values[0], values[^1]));
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.04, 0.04));
    });

    [Theory]
    [InlineData(LoopKind.Restart, 2, 10)]
    [InlineData(LoopKind.Yoyo, 2, 0)]
    [InlineData(LoopKind.Yoyo, 3, 10)]
    [InlineData(LoopKind.Incremental, 3, 30)]
    public void LoopsEndWhereTheyShould(LoopKind kind, int loops, float x)
    {
        var node = World.Child("Mover");
        // A Diary count of 1 means completion is reported once after the last loop, not once per
        // loop.
        node.MoveLocalXTo(10, 0.25f).Loops(loops, kind).OnComplete(Note("done"));
        Pass(0.25f * loops);
        Assert.Equal((x, 1), (node.Position.X, Diary.Count));
    }

    [Fact]
    public void ATweenOfNoLengthCompletesAndOneWithoutATargetEndsQuietly()
    {
        var (instant, doomed) = (World.Child("Instant"), World.Child("Doomed"));
        instant.MoveTo(Vector2.One, 0).OnComplete(Note("instant"));
        doomed.MoveTo(Vector2.One, 0.1f).OnComplete(Note("doomed"));
        doomed.Destroy();
        Pass(1);
        Assert.Equal(["instant"], Diary);
        Assert.Equal(Vector2.One, instant.Position);
    }

    [Fact]
    public void ASequenceStartsEachPartFromWhereTheLastEndedAndLoops()
    {
        var node = World.Child("Mover");
        // One round lasts 1.5 s. At 1.4 s the second move is still running; at 1.6 s the next
        // round has begun, and Y must be back at 0.
        Tween.Sequence(node).Then(Note("first")).Then(node.MoveLocalBy(new(1, 0), 0.5f)).Pause(0.5f).Then(node.MoveLocalBy(new(0, 1), 0.5f))
            .Then(Note("last")).Loops(2);
        Pass(1.4f);
        Assert.Equal(1, node.Position.X);
        Pass(0.2f);
        Assert.Equal(0, node.Position.Y);
        Pass(2);
        Assert.Equal(["first", "last", "first", "last"], Diary);
        Assert.Equal(Vector2.One, node.Position);
    }

    [Fact]
    public void ASpeedBasedTweenTakesAsLongAsItsWayAndShakesLeaveNoTrace()
    {
        var (runner, shaken) = (World.Child("Runner"), World.Child("Shaken"));
        // The way is 3 + 3 = 6 units, so speed 2 needs 3 s; after 2 s the runner has covered 4
        // units and stands at (3, 1).
        runner.MoveAlong([new(3, 0), new(3, 3)], 2).SpeedBased().Eased(Ease.Linear);
        shaken.Shake(Vector2.One, 0.5f);
        shaken.Shake(Vector2.One, 0.7f).Delayed(0.2f);
        Pass(2);
        Assert.Equal(0, Vector2.Distance(new(3, 1), runner.Position), 2);
        Assert.Equal(0, shaken.Position.Length(), 4);
    }

    [Fact]
    public void AnAnimatorRaisesEachEventOnceAPassAndFollowsTriggers()
    {
        var animator = World.Add(new Animator(
            new Animation("Idle", 0.5f, loop: true).At(0, Note("idle")),
            new Animation("Jump", 0.2f) { Next = "Idle" }.At(0.2f, Note("land"))).OnTrigger("jump", "Jump"));
        // Idle fires at 0 and 0.5 s. Jump starts at 0.9 s, lands at 1.1 s and hands over to Idle,
        // which fires again at once.
        Pass(0.9f);
        animator.Trigger("jump");
        Pass(0.4f);
        Assert.Equal(["idle", "idle", "land", "idle"], Diary);
    }
}
