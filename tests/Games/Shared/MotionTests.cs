/*
 * Checks the motion scripts by letting simulated time pass and comparing the node with hand-worked
 * places. The table pairs each script's factory with three places, and one theory runs every row;
 * the remaining tests cover disabling in mid-leg, fading and rotating.
 */
namespace Zorvane.Tests;

public sealed class MotionTests : Sandbox
{
    /// <summary>
    /// Four units at one second a leg puts a node at 2 after half a second, on the way out or back.
    /// </summary>
    private static readonly Vector2 Far = new(4, 0);

    /// <summary>Each script, with where its node is after half a second, one and a half, and two and a half.</summary>
    private static readonly Dictionary<string, (Func<Node, Component> Script, Vector2[] Places)> Table = new()
    {
        ["move once"] = (_ => new TweenMoveOnceVector { target = Far, duration = 1, easeType = Ease.Linear }, [new(2, 0), Far, Far]),
        ["move and stay"] = (_ => new TweenMoveAndReturn { targetPos = Far, moveTime = 1, easeType = Ease.Linear }, [new(2, 0), Far, Far]),
        ["patrol"] = (_ => new TweenMoveAndReturn { targetPos = Far, moveTime = 1, stayTime = 1, easeType = Ease.Linear, Patrols = true },
            [new(2, 0), Far, new(2, 0)]),
        ["shuttle"] = (_ => new TweenPathMoveDefault { targetPos = Far, initialDelay = 1, moveTime = 1, easeType = Ease.Linear },
            [default, new(2, 0), new(2, 0)]),
        ["loop"] = (node => new PathMoveLoop { objectToMove = node, points = [default, Far], speed = 4 },
            [new(2, 0), new(2, 0), new(2, 0)]),
        ["snap"] = (node => new PathMoveLoop { objectToMove = node, points = [default, Far], speed = 2, snapToStart = true },
            [new(1, 0), new(3, 0), new(1, 0)]),
        ["arc"] = (node => new PathMoveLoop { objectToMove = node, points = [Far, new(0, 4)], speed = 1, movement = MovementType.Slerp },
            [new(2.83f), new(2.83f), new(2.83f)]),
        ["no points"] = (node => new SplineGetter(node.Line(1, Palette.Ink)) { objectToMove = node, speed = 1 },
            [default, default, default]),
        ["circle"] = (_ => new TrignometricMovement { Distance = Vector2.One, MovementFrequency = new(MathF.PI), circular = true },
            [new(1, 0), new(-1, 0), new(1, 0)]),
        ["tangent"] = (_ => new TrignometricTanMovement { Distance = Vector2.UnitX, MovementFrequency = new(MathF.PI / 2, 0) },
            [new(1, 0), new(-1, 0), new(1, 0)]),
    };

    /// <summary>
    /// Only names are handed to the theory; each run looks up its row and has the factory build a
    /// fresh component.
    /// </summary>
    public static TheoryData<string> Scripts => [.. Table.Keys];

    [Theory, MemberData(nameof(Scripts))]
    public void EachScriptIsWhereItShouldBe(string name)
    {
        var node = World.Child("Mover");
        node.Add(Table[name].Script(node));
        // Samples fall at 0.5, 1.5 and 2.5 seconds. The patrol, for instance, is halfway out at
        // 0.5, waiting at the far end from 1 to 2, and halfway back at 2.5.
        Pass(0.5f);
        foreach (var place in Table[name].Places)
        {
            Assert.InRange(Vector2.Distance(place, node.Position), 0, 0.25);
            Pass(1);
        }
    }

    [Theory]
    [InlineData(WhenDisabled.CarryOn, 4)]
    [InlineData(WhenDisabled.KillTweens, 2)]
    [InlineData(WhenDisabled.KillTweens | WhenDisabled.Reset, 0)]
    public void AShuttleDisabledInMidLegEndsAsItsVariantSays(WhenDisabled variant, float x)
    {
        var node = World.Child("Mover");
        node.Add(new TweenPathMoveDefault { targetPos = Far, moveTime = 1, easeType = Ease.Linear, WhenDisabled = variant });
        Pass(0.5f);
        // Disabled at x = 2: carrying on finishes the leg at 4 without starting the way back,
        // killing the tween leaves the node at 2, and a reset returns it to 0.
        node.Active = false;
        Pass(3);
        Assert.Equal(x, node.Position.X, 0.1);
    }

    [Fact]
    public void AFadeLoopsAndARotationWithoutLoopIgnoresItsDelay()
    {
        var sprite = World.Sprite(Skin.Disc);
        sprite.Node.Add(new TweenAlphaLoop { duration = 1, finalAlpha = 0 });
        sprite.Node.Add(new TweenRotate { rotation = 270, duration = 0.5f, initialDelay = 9 });
        Pass(1);
        // A turn of 270 degrees reads as -90, and had the nine-second delay counted, the rotation
        // would still be 0 here.
        Assert.Equal((0, -90), (sprite.Alpha, sprite.Node.Rotation));
        Pass(1);
        Assert.Equal(1, sprite.Alpha);
    }
}
