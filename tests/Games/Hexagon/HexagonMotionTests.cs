/*
 * Runs the small movers, spawners and shooters in a bare sandbox world and checks where things
 * are, or how many there are, after a set time. Each test places nodes with At, adds the
 * components, lets time run with Pass and compares with Near or Count. Speeds and distances are
 * chosen so that the expected places follow from simple sums. The tolerances leave room for the
 * length of a frame.
 */
using Zorvane.Games.Hexagon;

namespace Zorvane.Tests;

public sealed class HexagonMotionTests : Sandbox
{
    private static Node At(float x, float y = 0) => World.Child("Point", new(x, y));

    private static int Count(string name) => World.Descendants().Count(node => node.Name == name);

    [Theory]
    [InlineData(0, "122222")]
    [InlineData(1, "120120")]
    [InlineData(2, "121012")]
    public void APathIsWalkedInTheOrderOfItsLoop(int loop, string visits)
    {
        // The corners form a triangle with sides of length 1, so at speed 1 each second ends on a
        // corner. After 1 and 2, loop 0 stays at 2, loop 1 goes on to 0, and loop 2 turns back to
        // 1.
        Node[] corners = [At(0), At(1), At(0.5f, 0.866f)];
        var walker = At(0).Add(new MoveOnPath(corners) { speed = 1, loopType = (HelperLoop)loop }).Node;
        foreach (var visit in visits)
        {
            Pass(1);
            Near(corners[visit - '0'].Position, walker.Position, 0.2f);
        }
    }

    [Fact]
    public void MoversKeepTheirPace()
    {
        // In three seconds the spinner turns 3 × 30 = 90 degrees, and the moon makes three quarter
        // turns from (7, 0) to (5, -2).
        var (spinner, moon) = (At(0).Add(new CRotate(30)), At(0).Add(new MoveOnCircle(At(5)) { radius = 2, speed = MathF.PI / 2 }));
        // One unit to the line's start and two along it take three seconds; another 1.5 bring it
        // back from 2 to 0.5.
        var shuttle = At(-1).Add(new MoveOnLine(At(0), At(2)) { speed = 1 });
        var follower = At(0).Add(new Body(BodyKind.Kinematic)).Node.Add(new Rb2DFollowTarget { target = shuttle.Node });
        Pass(3);
        Assert.Equal(90, spinner.Node.Rotation, 1f);
        Near(new(5, -2), moon.Node.Position);
        Near(new(2, 0), shuttle.Node.Position);
        Pass(1.5f);
        Near(new(0.5f, 0), shuttle.Node.Position);
        Near(new(0.5f, 0), follower.Node.Position);
    }

    /// <summary>
    /// The first copy comes after one second. Without repeat it stays alone, whatever infinity
    /// says; numRepeat adds two more; endless copies every half second come at 1, 1.5, 2, 2.5 and
    /// 3. Endless copies without a gap yield none.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, 1)]
    [InlineData(true, false, 0.5f, 3)]
    [InlineData(true, true, 0.5f, 5)]
    [InlineData(true, true, 0, 0)]
    public void TimedCopiesAreCounted(bool repeat, bool infinity, float gap, int copies)
    {
        At(3).Add(new InstantiateObject(_ => { })
        {
            delayTime = 1,
            repeat = repeat,
            infinity = infinity,
            numRepeat = 2,
            gapTime = gap,
            isChild = false,
        });
        Pass(3.3f);
        Assert.Equal(copies, World.Children.Count(node => node.Name == "Copy" && node.Position.X == 3));
    }

    [Fact]
    public void TravellersAndAimedShotsArrive()
    {
        // Three travellers leave half a second apart and need two seconds for the two legs, so
        // they arrive at 2, 2.5 and 3.
        var stream = At(9).Add(new SpawnAndMoveObjects(copy => copy.Add(new Vanishing()), At(0), At(1), At(1, 1))
        {
            quality = 3,
            gapTime = 0.5f,
            tweenArgs = new(1),
        });
        stream.Run(stream.DoTask());
        // Shots leave each second from second 1 and fly 3 units at speed 2, so the first arrives
        // at 2.5. At 2.3 seconds two are in the air, at 2.8 one.
        At(0).Add(new PathedProjectileSpawner
        {
            destination = At(3),
            Projectile = shot => shot.Add(new PathedProjectile()),
            speed = 2,
            fireRate = 1,
        });
        Pass(1.5f);
        Near(new(1, 0.5f), Scenes.Find("Traveller")!.Position);
        Near(new(1, 0), Scenes.Find("Shot")!.Position);
        Pass(0.8f);
        Assert.Equal((2, 2), (Count("Traveller"), Count("Shot")));
        Pass(0.5f);
        Assert.Equal((1, 1), (Count("Traveller"), Count("Shot")));
    }

    [Fact]
    public void AShotGoesBackToItsPoolBeyondTheMargin()
    {
        var edge = At(0).Add(new UICamera(new DesignRange(720, 1280, 720, 1560))).HalfExtent.X;
        var pool = At(0).Add(new MultiPooler(parent => parent.Child("Other"), parent => parent.Child("Bullet").Add(new Projectile()).Node));
        // Fired outwards from the edge of the view at speed 1, the bullet is 0.4 beyond it at the
        // first check and 0.6 at the second; the margin lies between.
        var shooter = At(edge).Add(new Shooter(At(7)) { defaultSpeed = 1, direction = Vector2.UnitX });
        Step();
        var bullet = pool.GetPooledObject(1).Require<Projectile>();
        bullet.onDestroy = spent => pool.Push(spent.Node, 1);
        shooter.Shoot(bullet);
        Pass(0.4f);
        Assert.True(bullet.Node.Active);
        Pass(0.2f);
        Assert.False(bullet.Node.Active);
        // The order in the tuple matters: taking the bullet from the pool wakes it, and its Active
        // is read after that.
        Assert.Equal(("Other", bullet.Node, true), (pool.GetPooledObject(0).Name, pool.GetPooledObject(1), bullet.Node.Active));
    }

    [Fact]
    public void ABadgeStaysAfterItsAnimationHasEnded()
    {
        var (node, badge) = (At(0), At(0));
        var animator = node.Add(new Animator(new Animation("rest", 1), new Animation("wave", 1))).OnFlag("show", true, "wave")
            .OnFlag("show", false, "rest");
        var alert = node.Add(new NotificationAlert(badge));
        Step();
        Assert.False(badge.Active);
        alert.OnAlertNotification();
        // The flag holds for about five seconds, much longer than the one-second animation, and
        // the badge outlasts both.
        Pass(4.9f);
        Assert.Equal("wave", animator.Current.Name);
        Pass(0.3f);
        Assert.Equal(("rest", true), (animator.Current.Name, badge.Active));
    }

    private static void Near(Vector2 expected, Vector2 actual, float within = 0.1f) =>
        Assert.True(Vector2.Distance(expected, actual) < within, $"{actual} is not near {expected}.");

    /// <summary>
    /// Removes a traveller on arrival, so that counting nodes tells how many are still under way.
    /// </summary>
    private sealed class Vanishing : Component, SpawnAndMoveObjects.IArrival
    {
        public void OnMoveComplete() => Node.Destroy();
    }
}
