/*
 * Plays the crocodile toy through a simulated player who presses teeth at the places listed in
 * Jaws. After a bite the toy reloads and a new manager takes the old one's place, so the Toy
 * property searches the scene on each use, and a test keeps the old manager in a local to see it
 * destroyed. Tooth order in Jaws.Teeth and in teethBlasts must match, since one index is used for
 * both.
 */
using Zorvane.Games.Toys.CrocodileTeeth;

namespace Zorvane.Tests;

public sealed class CrocodileTeethTests
{
    private const string Id = "crocodile-teeth";

    private static TeethBurstManager Toy => Scenes.Find<TeethBurstManager>()!;

    [Fact]
    public void EveryMouthHasOneTrapAnywhereAndEndsInOneBiteAndOneReload()
    {
        using var player = Player.Playing(Id);
        // The idle ad is timed against this limit, and a high value keeps its notice out of the
        // long run.
        FirebaseManager.ingameTimer = 6000;
        var traps = new HashSet<int>();
        for (var mouth = 1; mouth <= 150; mouth++)
        {
            var toy = Toy;
            Assert.Equal(mouth, toy.Toy.Plays);
            var trap = Array.IndexOf(toy.teethBlasts, Assert.Single(toy.teethBlasts, tooth => tooth.isBlast));
            traps.Add(trap);
            foreach (var (i, place) in Jaws.Teeth.Index())
            {
                player.Press(place.At);
                player.Release();
                // With the trap at 4, teeth 0 to 3 go inactive and the mouth stays open; from 4 on
                // isDone is true and further presses leave their teeth active.
                Assert.Equal((i >= trap, i >= trap), (toy.isDone, toy.teethBlasts[i].Node.Active));
            }
            player.WaitUntil(() => toy.IsDestroyed, 1.1f);
        }
        // Over 150 mouths each tooth must have been the trap at least once.
        Assert.Equal(Jaws.Teeth.Count, traps.Count);
    }

    [Fact]
    public void NoToothOverlapsAnother()
    {
        using var player = Player.Playing(Id);
        var teeth = Scenes.FindAll<Collider>().ToList();
        Assert.All(teeth, tooth => Assert.DoesNotContain(teeth, other => other != tooth && tooth.Overlaps(other)));
    }

    [Fact]
    public void AHeldFingerPressesOnAfterTheReloadAndTheShakeLeavesTheCameraWhereItWas()
    {
        using var player = Player.Playing(Id);
        var first = Toy;
        player.Press(default);
        player.Glide(0.5f, [default, Jaws.Teeth[Array.FindIndex(first.teethBlasts, tooth => !tooth.isBlast)].At]);
        Assert.Single(first.teethBlasts, tooth => !tooth.Node.Active);

        var trap = Array.FindIndex(first.teethBlasts, tooth => tooth.isBlast);
        player.Move(Jaws.Teeth[trap].At);
        player.Wait(0.2f);
        Assert.NotEqual(default, Camera.Main.Position);
        player.Wait(0.5f);
        Assert.Equal(default, Camera.Main.Position);
        player.Wait(0.5f);
        // The finger was never lifted, so the new mouth's tooth at the same index must already be
        // down.
        Assert.True(first.IsDestroyed && !Toy.teethBlasts[trap].Node.IsActiveInScene);
    }
}
