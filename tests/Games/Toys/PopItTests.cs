using Zorvane.Games.Toys.Frame;
using Zorvane.Games.Toys.PopIt;

namespace Zorvane.Tests;

public sealed class PopItTests
{
    private const string Id = "pop-it";

    private static PopController Toy => Scenes.Find<PopController>()!;

    [Fact]
    public void EveryModelIsPoppedAndTheNextArrivesFreshBehindTheWipe()
    {
        using var player = Player.Playing(Id);
        FirebaseManager.ingameTimer = 600;
        Enumerable.Range(1, Mould.All.Count - 1).ToList().ForEach(Toy.Toy.Unlock);
        for (var model = 0; model <= Mould.All.Count; model++)
        {
            var shown = Toy.current_PopIt;
            Assert.Same(Toy.popIts[model % Mould.All.Count], shown);
            Assert.InRange(shown.PopCount, 20, 50);
            Assert.All(shown.Bubbles, bubble => Assert.Equal((0, null), (bubble.blendValue, Interface.HitAt(Toy.View.ToCanvas(bubble.Node.Position3D)))));

            PopItWalkthrough.Slide(player, seconds: 1);
            Assert.True(player.Sees($"{shown.PopCount}/{shown.PopCount}"));
            player.WaitUntil(() => Toy.current_PopIt != shown);
            Assert.True(Toy.filler.IsClosed);
            player.Wait(1);
            Assert.True(Toy.filler.IsOpen);
        }
    }

    [Fact]
    public void ABubblePopsOnceAndTheOnlyModelFollowsItself()
    {
        using var player = Player.Playing(Id);
        var bubble = Toy.current_PopIt.Bubbles[0];
        player.Tap(Toy.View.ToCanvas(bubble.Node.Position3D));
        player.Tap(Toy.View.ToCanvas(bubble.Node.Position3D));
        Assert.Equal((1, 1), (Toy._popHitCount, player.Launch.Mixer.Playing.Count(sound => sound == PopItSounds.Pop)));
        Assert.InRange(bubble.blendValue, 1, 99);

        player.Click(ItemBar.ButtonName(0));
        player.Wait(0.5f);
        Assert.True(Toy.filler.IsOpen);

        player.Solve();
        player.Wait(3);
        Toy.Checkthechnage();
        player.Wait(0.5f);
        Assert.Equal((0, 0, true, true), (Toy.selectedIndex, bubble.blendValue, Toy.isControllable, Toy.filler.IsOpen));
    }
}
