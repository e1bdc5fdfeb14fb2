/*
 * Plays the candy-carving toy through a simulated player and checks when a candy breaks, when it
 * is freed and what follows. The needle sits at an offset from the finger, so tests aiming at a
 * place on the candy subtract that offset first. Crossings are counted as the needle leaves a part
 * or segment, so a touch shows its effect only once the needle has moved on.
 */
using Zorvane.Games.Toys.CandyCarving;
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Tests;

public sealed class CandyCarvingTests
{
    private const string Id = "candy-carving";

    private static CalvessaGameController Toy => CalvessaGameController.instance!;

    [Theory]
    [InlineData(null, 0.4f)]
    [InlineData(3, 3)]
    public void AScribbleBreaksEachCandyAndATraceFreesIt(int? jitter, float traceSeconds)
    {
        using var player = Player.Playing(Id, options: new PlayerOptions { Jitter = jitter });
        FirebaseManager.ingameTimer = 600;
        Enumerable.Range(1, Stamp.All.Count - 1).ToList().ForEach(Toy.Toy.Unlock);
        // Each stamp is played twice: a broken candy comes back with the same stamp, and a freed
        // one gives way to the next. After the last stamp the order wraps to index 0.
        foreach (var stamp in Stamp.All)
        {
            var broken = Toy.candy;
            Assert.InRange(broken.totalBreakCount, 5, 8);
            Assert.All(broken.Pieces, piece => Assert.True(piece.Segments.Length >= 3));
            Assert.True(broken.Inner.Parts.Length >= 12);
            CandyCarvingWalkthrough.Scribble(player);
            Assert.True(broken.innerBreak && Toy.isDone, stamp.Name);
            // Waiting for a different candy object, not a different stamp, since the retry has the
            // same stamp.
            player.WaitUntil(() => Toy.candy != broken, 1.5f);
            Assert.Same(stamp, Toy.candy.Stamp);

            var freed = Toy.candy;
            CandyCarvingWalkthrough.Trace(player, seconds: traceSeconds);
            Assert.True(freed.currentBreakcount == freed.totalBreakCount, stamp.Name);

            // The needle is still free, but the first outcome stands.
            CandyCarvingWalkthrough.Scribble(player);
            player.WaitUntil(() => Toy.endFx.Active, 1);
            Assert.False(freed.innerBreak);
            player.WaitUntil(() => Toy.candy != freed, 1.5f);
            Assert.Equal(0, Camera.Main.Position.Length(), 0.001f);
        }
        Assert.Equal(0, Toy.currentIndex);
    }

    [Fact]
    public void TheFifthCrossingBreaksTheShapeAndADeclinedCandyStaysAway()
    {
        using var player = Player.Playing(Id);
        player.Wait(8);
        player.Click(ItemBar.ButtonName(2));
        player.WaitUntil(() => player.Launch.Frozen, 2);
        player.Wait(1);
        // Closing the full-screen ad early counts as declining, so the chosen candy is not given
        // and the first stamp stays.
        player.Click(FullScreenAd.CloseName);
        player.Wait(1);
        // A part is crossed when the needle leaves it, so the fifth crossing comes with the sixth touch.
        foreach (var part in Toy.candy.Stamp.Parts.Take(6))
        {
            Assert.False(Toy.candy.innerBreak);
            player.TapWorld(part - NeedleDrag.offset);
            // The step lets the game see the needle at this part before the next touch takes it
            // away.
            player.Step();
        }
        Assert.True(Toy.candy.innerBreak);
        player.Wait(1.5f);
        Assert.Equal((Stamp.All[0], false, false), (Toy.candy.Stamp, Toy.candy.innerBreak, Toy.isDone));
    }

    [Fact]
    public void DotsAreSpacedAndGreenOnlyInTheGroove()
    {
        using var player = Player.Playing(Id);
        player.Drag(0.05f, new(480, 0), new(225, 0));
        var dots = Toy.dots.Dots;
        // The drag starts outside the groove and ends in it, so the first dot is not green and the
        // last one is.
        Assert.Equal((false, true), (dots[0].IsGreen, dots[^1].IsGreen));
        Assert.All(dots.Zip(dots.Skip(1)),
            pair => Assert.InRange(pair.First.At.X - pair.Second.At.X, NeedleDrag.dotSpacing, NeedleDrag.dotSpacing + 5));
    }

    [Fact]
    public void ASegmentCountsWhenTheNeedleLeavesItNotWhenTheFingerLifts()
    {
        using var player = Player.Playing(Id);
        var piece = Toy.candy.Pieces[0];
        var path = piece.Segments[0].Path;
        player.TapWorld(path[path.Length / 2] - NeedleDrag.offset);
        // The finger is up by now, yet the count stays 0 because the needle still rests on the
        // segment.
        player.Wait(0.2f);
        Assert.Equal(0, piece.currentcollisionCount);

        // Sixty units beyond the candy's edge, so the needle has certainly left the segment.
        player.TapWorld(new Vector2(0, -Stamp.CandyRadius - 60) - NeedleDrag.offset);
        Assert.Equal(1, piece.currentcollisionCount);
    }

    [Fact]
    public void APieceThatBreaksOffJoltsTheCameraAtTheFullReachAndPutsItBack()
    {
        using var player = Player.Playing(Id);
        var offsets = new List<Vector2>();
        // Samples the camera every frame, since a shake that puts it back would leave nothing to
        // see afterwards.
        Toy.Node.Add(new Hooks { EveryFrame = () => offsets.Add(Camera.Main.Position) });
        CandyCarvingWalkthrough.Trace(player);
        player.Wait(0.1f);

        // A twentieth of a unit of a table five units tall: 19.2 canvas units, or 9.6 pixels on a window 540 wide.
        var reach = offsets.Max(offset => Math.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)));
        Assert.InRange(reach, 12, 19.2f);
        Assert.Equal(Vector2.Zero, Camera.Main.Position);

        // Held for all of its time: it does not die down.
        offsets.Clear();
        Toy._cameraShake.Shake(1, 19.2f);
        player.Wait(1.1f);
        // These 25 samples are taken well into the shake, where one that died down could no longer
        // reach 15 of its 19.2 units.
        Assert.True(offsets.Skip(30).Take(25).Max(offset => MathF.Abs(offset.X)) > 15);
        Assert.Equal(Vector2.Zero, Camera.Main.Position);
    }
}
