/*
 * Strokes a sheet of sequins with simulated fingers and checks which sequins flip, which way they
 * turn, and what is heard and felt. The controller is reached through its static instance, while
 * the first test needs only a Fabric and no player.
 */
using Zorvane.Games.Toys.Sequins;

namespace Zorvane.Tests;

public sealed class SequinsTests
{
    private const string Id = "sequins";

    private static SequinGameController Toy => SequinGameController.instance!;

    [Fact]
    public void TheFabricHasNoGaps()
    {
        var (sequins, random) = (new Fabric().Sequins.ToList(), new Random(1));
        Assert.InRange(sequins.Count, 1000, 2000);
        // Draws 3000 points from a fixed seed and adds two opposite corners, where a gap would be
        // easiest to miss.
        foreach (var point in Enumerable.Range(0, 3000).Select(_ => random.Inside(Screen.Area)).Append(Screen.Area.Min)
            .Append(Screen.Area.Max))
            Assert.Contains(sequins, sequin => Vector2.Distance(sequin.Position, point) <= Sequin.Radius);
    }

    [Theory]
    [InlineData(0.03f)]
    [InlineData(1)]
    public void AStrokeFlipsWhatIsWithinReachAndACrossingTurnsOnlyTheCrossing(float seconds)
    {
        using var player = Player.Playing(Id);
        // The upward stroke comes second and crosses the first. The short duration makes the
        // finger leap between frames, so the path between must be covered too.
        Vector2[] across = [new(-400, 103), new(400, 103)], up = [new(3, -500), new(3, 600)];
        static bool Reaches(Vector2[] stroke, Sequin sequin) =>
            Geometry.DistanceToSegment(sequin.Position, stroke[0], stroke[1]) <= Fabric.BrushReach;
        player.Drag(seconds, across);
        player.Drag(seconds, up);
        Assert.All(Toy.Fabric.Sequins, sequin =>
        {
            Assert.Equal(Reaches(across, sequin) || Reaches(up, sequin), sequin.IsFlipped);
            // The later stroke decides: where both reach, the sequin stays flipped but turns from
            // 270 to 0. DeltaAngle treats 359.95 and 0 as close.
            if (sequin.IsFlipped)
                Assert.Equal(0, Maths.DeltaAngle(sequin.Rotation, Reaches(up, sequin) ? 0 : 270), 0.1f);
        });
    }

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void SwishAndPulsesFollowOneMovingFinger(int fps)
    {
        using var player = Player.Playing(Id, options: new PlayerOptions { Fps = fps });
        int Pulses() => player.Record.Of(Receivers.Haptics).Count();
        player.Press(default);
        player.Glide(0.25f, [default, new(200, 0)]);
        Assert.Equal((1, 1), (Pulses(), Toy.loop_audiosource.Volume));
        player.Glide(0.25f, [new(200, 0), new(400, 0)]);
        // The total includes the first pulse, and the range is the same for both frame rates, so
        // pulses must not follow the number of frames.
        Assert.InRange(Pulses(), 12, 14);

        var (pulses, flipped) = (Pulses(), Toy.Fabric.Sequins.Count(sequin => sequin.IsFlipped));
        // While a second finger is down, moving the first one must neither flip nor pulse, and the
        // swish falls silent.
        player.Press(new(0, 500), finger: 1);
        player.Glide(0.25f, [new(400, 0), new(400, -600)]);
        Assert.Equal((pulses, flipped, 0), (Pulses(), Toy.Fabric.Sequins.Count(sequin => sequin.IsFlipped), Toy.loop_audiosource.Volume));
    }
}
