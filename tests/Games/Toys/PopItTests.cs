/*
 * Pops the bubbles of the moulded models through a simulated player and checks how one model
 * follows another. Bubbles live in 3D space, so View.ToCanvas turns their positions into the
 * canvas points that are tapped or measured. When a model is finished the filler closes over the
 * screen, current_PopIt changes behind it, and the filler opens again. The last test compares
 * rendered frames instead, to check the stored picture of a resting model.
 */
using SkiaSharp;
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
        // One round more than there are models, so the last is seen to lead back to the first,
        // whose bubbles must be unpopped again.
        for (var model = 0; model <= Mould.All.Count; model++)
        {
            var shown = Toy.current_PopIt;
            Assert.Same(Toy.popIts[model % Mould.All.Count], shown);
            Assert.InRange(shown.PopCount, 20, 50);
            // A null hit means that no part of the interface lies over the bubble and would take
            // its tap.
            Assert.All(shown.Bubbles,
                bubble => Assert.Equal((0, null), (bubble.blendValue, Interface.HitAt(Toy.View.ToCanvas(bubble.Node.Position3D)))));

            PopItWalkthrough.Slide(player, seconds: 1);
            Assert.True(player.Sees($"{shown.PopCount}/{shown.PopCount}"));

            // The finished model hops and sways within the screen, until the wipe hides it.
            player.RunFrame = launch =>
            {
                launch.Step();
                foreach (var seen in shown.Bubbles.Select(bubble => Toy.View.ToCanvas(bubble.Node.Position3D)))
                    Assert.True(MathF.Abs(seen.X) < Screen.Width / 2 - 40 && MathF.Abs(seen.Y) < Screen.Height / 2 - 40,
                        $"A bubble of {shown.Node.Name} is seen at {seen}");
            };
            // Stops on the frame in which the model changes, so the next check proves that the
            // wipe was shut at that moment.
            player.WaitUntil(() => Toy.current_PopIt != shown);
            player.RunFrame = launch => launch.Step();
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
        // The second tap falls on a popped bubble and must add neither to the count nor to the
        // sounds playing. The blend value is still between its ends, as the bubble is moving.
        player.Tap(Toy.View.ToCanvas(bubble.Node.Position3D));
        Assert.Equal((1, 1), (Toy._popHitCount, player.Launch.Mixer.Playing.Count(sound => sound == PopItSounds.Pop)));
        Assert.InRange(bubble.blendValue, 1, 99);

        // Choosing the model that is already shown must not start a wipe.
        player.Click(ItemBar.ButtonName(0));
        player.Wait(0.5f);
        Assert.True(Toy.filler.IsOpen);

        player.Solve();
        player.Wait(3);
        // With the other models locked, the finished model has come back as its own successor, and
        // this further call must leave index 0, a fresh bubble and an open wipe.
        Toy.Checkthechnage();
        player.Wait(0.5f);
        Assert.Equal((0, 0, true, true), (Toy.selectedIndex, bubble.blendValue, Toy.isControllable, Toy.filler.IsOpen));
    }

    /// <summary>
    /// A model at rest is kept as a picture of the part of the screen where it is seen. That looks as the whole screen kept, and as
    /// one drawn anew but for the rounding of its soft edges, which are laid on the picture before the picture is laid on the mat.
    /// </summary>
    [Fact]
    public void EveryModelAtRestLooksAsDrawnAnew()
    {
        using var player = Player.Playing(Id);
        using var surface = SKSurface.Create(new SKImageInfo(540, 1030));
        byte[] Frame(int stillBelow, Rect? area)
        {
            (Toy.View.StillBelow, Toy.View.StillArea) = (stillBelow, area);
            player.Launch.Renderer.Draw(surface.Canvas, 540, 1030);
            using var pixels = SKBitmap.FromImage(surface.Snapshot());
            return pixels.Bytes;
        }
        // Draws three frames with the same settings and compares only the last, so that the
        // picture has been stored before it is judged.
        byte[] Kept(Rect? area) => Enumerable.Range(0, 3).Select(_ => Frame(PopItBody.BubbleOrder, area)).Last();

        for (var model = 0; model < Mould.All.Count; model++)
        {
            Toy.PopEnable(model);
            // Nothing can lie below int.MinValue, so the second frame keeps nothing and is drawn
            // in full.
            var (copied, anew) = (Kept(Toy.current_PopIt.Seen), Frame(int.MinValue, null));
            Assert.Equal(Kept(null), copied);
            // Compares byte by byte and allows a difference of 3 out of 255 for the rounding of
            // soft edges.
            Assert.InRange(copied.Zip(anew).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 3);
        }
    }
}
