/*
 * Plays the vegetable-cutting toy through a simulated player and checks where the slices land,
 * what is drawn, how the shadows look and how taps are counted. A test starts the player, takes
 * the live manager from Toy, and then moves time on by tapping, waiting or stepping.
 * FirebaseManager.ingameTimer is shared static state: most tests raise it to 600 to keep the idle
 * ad away, while the last one brings the inactivity clock close to it to call that ad up. When the
 * last vegetable is cut the toy reloads, which destroys the manager a test took at its start.
 */
using SkiaSharp;
using Zorvane.Games.Toys.VegetableCutting;

namespace Zorvane.Tests;

public sealed class VegetableCuttingTests
{
    private const string Id = "vegetable-cutting";

    /// <summary>
    /// Looks the manager up at each use, so after a reload it gives the new one, while a local
    /// taken earlier still holds the destroyed one.
    /// </summary>
    private static VegetablesCutManager Toy => Scenes.Find<VegetablesCutManager>()!;

    [Fact]
    public void TheBladeMeetsEachSliceAndAllOfThemComeToLieOnTheBoard()
    {
        using var player = Player.Playing(Id);
        FirebaseManager.ingameTimer = 600;
        var toy = Toy;
        foreach (var vegetable in toy.AllVegies)
        {
            // The last compInt pieces get no cut of their own: with ten pieces and a compInt of 1,
            // nine chops must bring down all ten, as the check after the loop demands.
            for (var cut = 0; cut < vegetable.vegePieces.Length - vegetable.compInt; cut++)
            {
                // The knife's place means something only at rest, after the vegetable has arrived
                // and the last stroke has ended.
                player.WaitUntil(() => toy is { ispause: false, isKnifeStart: false });
                var slice = vegetable.vegePieces[cut];
                Assert.False(slice.HasFallen);
                // The blade stands at the slice's face, half a thickness from its centre: a slice
                // at Z 1 that is 0.2 thick wants the knife at 1.1.
                Assert.Equal(slice.Node.Position3D.Z + vegetable.Kind.Thickness / 2, toy.Knife.Position3D.Z, 0.01);
                VegetableCuttingWalkthrough.Chop(player);
            }
            Assert.All(vegetable.vegePieces, slice => Assert.True(slice.HasFallen));
        }
        // The last slices are still falling when the loop ends, so they get time to settle before
        // their places are read.
        player.Wait(0.9f);
        var places = Scenes.FindAll<Slice>().Select(slice => slice.Node.Position3D).ToList();
        Assert.All(places, place => Assert.True(Math.Abs(place.X) < 1.9f && place.Y is > 0 and < 0.5f));
        // Slices must lie on both sides: those within 0.4 of the middle count for neither heap.
        Assert.True(places.Count(place => place.X < -0.4f) > 20 && places.Count(place => place.X > 0.4f) > 20);
    }

    [Fact]
    public void WhatTheCameraHasLeftBehindIsNotDrawnUntilTheClosingSlideBringsItBack()
    {
        using var player = Player.Playing(Id);
        FirebaseManager.ingameTimer = 600;
        var toy = Toy;
        // One enabled model is enough to count as drawn, so a false answer means that the whole
        // vegetable is hidden.
        bool IsDrawn(AllVegies vegetable) => vegetable.vegePieces.Any(slice => slice.Node.Get<Model>()!.Enabled);
        Assert.False(IsDrawn(toy.AllVegies[3]));

        while (toy.countVege < 3)
            VegetableCuttingWalkthrough.Chop(player);
        // The third vegetable's last cut starts a move to the fourth; what is drawn is settled
        // once the pause ends.
        player.WaitUntil(() => !toy.ispause);
        Assert.False(IsDrawn(toy.AllVegies[0]));
        Assert.True(IsDrawn(toy.AllVegies[3]));

        while (toy.countVege < toy.AllVegies.Length)
            VegetableCuttingWalkthrough.Chop(player);
        player.Wait(0.9f);
        Assert.True(IsDrawn(toy.AllVegies[0]));
    }

    /// <summary>The joined slices' shadows are drawn as one picture, which must look as they do one by one.</summary>
    [Fact]
    public void TheShadowsOfTheJoinedSlicesLookTheSameAsOnePictureAsOneByOne()
    {
        using var player = Player.Playing(Id);
        FirebaseManager.ingameTimer = 600;
        var (toy, renderer) = (Toy, player.Launch.Renderer);
        for (var cut = 0; cut < 4; cut++)
            VegetableCuttingWalkthrough.Chop(player);
        // Nothing may move between the captures below, since they are compared byte by byte; no
        // frame is stepped after this wait.
        player.Wait(1);
        byte[] Frame()
        {
            using var image = renderer.Capture(540);
            using var pixels = SKBitmap.FromImage(image);
            return pixels.Bytes;
        }

        // Counts bytes, not pixels, and only those more than the given number of levels apart:
        // with 8, a difference of 8 passes and 9 counts.
        static int Differing(byte[] one, byte[] other, int by) => one.Zip(other).Count(pair => Math.Abs(pair.First - pair.Second) > by);

        var vegetable = toy.AllVegies[0];
        var joined = Frame();
        vegetable.ShowShadows(vegetable.vegePieces.Length);
        var oneByOne = Frame();
        // A third frame without shadows proves that there are some to see; otherwise two frames
        // that both lacked them would pass as equal.
        vegetable.vege.Children.Single(child => child.Name == "Shadows").Active = false;
        var none = Frame();
        Assert.True(Differing(joined, none, 8) > 5000);
        Assert.Equal(0, Differing(joined, oneByOne, 8));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(20)]
    public void AnyPaceOfTappingCutsOnlyWhatHasArrivedAndEndsInOneReload(int framesBetweenTaps)
    {
        using var player = Player.Playing(Id);
        FirebaseManager.ingameTimer = 600;
        var toy = Toy;
        for (var taps = 0; !toy.IsDestroyed; taps++)
        {
            // The cap on taps ends the test if the toy never reloads. During a pause no piece of
            // the coming vegetable may have been cut yet.
            Assert.True(taps < 2000 && !(toy.ispause && toy.countPiece > 0));
            player.Press(default);
            player.Release();
            for (var frame = 0; frame < framesBetweenTaps; frame++)
                player.Step();
        }
        player.Wait(4);
        // The old manager must have counted six vegetables and the new one be on its second play;
        // a second reload within the four seconds would show as a third.
        Assert.Equal((6, 2), (toy.countVege, Toy.Toy.Plays));
    }

    /// <summary>
    /// What the toy paints ahead, a strip a frame, is done before it shows even when a tap comes every other frame and the quick
    /// second taps bring three cuts in a few frames: every run of joined shadows, and the box's picture for the next turn. One that
    /// was not would be painted whole in the frame that first draws it.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void WhatIsPaintedAheadIsReadyWhenItShowsUnderFranticTapping(int fps)
    {
        const int width = 270, height = 515;
        using var player = Player.Playing(Id, options: new PlayerOptions { Fps = fps });
        FirebaseManager.ingameTimer = 600;
        var (toy, renderer) = (Toy, player.Launch.Renderer);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));

        // The frame that loads the scene paints what it asks for; the cards that the hub keeps for the launch would have gone
        // at the hub, one a frame.
        for (var frame = 0; frame <= 2 * Catalogue.Games.Count; frame++)
            renderer.Draw(surface.Canvas, width, height);

        // A decal is hidden if any node from its own up to the root has no opacity, so the whole
        // chain is walked.
        static bool IsDrawn(Decal decal)
        {
            for (var node = decal.Node; node is not null; node = node.Parent)
            {
                if (node.Opacity <= 0)
                    return false;
            }
            return decal is { IsRunning: true, Node.Name: "Boxed" or "Joined shadow" };
        }
        var unready = new List<string>();
        // The check has to stand between the step and the draw: the draw would itself paint a
        // missing picture, and it would then be found ready.
        player.RunFrame = launch =>
        {
            launch.Step();
            foreach (var decal in Scenes.FindAll<Decal>().Where(IsDrawn))
            {
                // Pixels for the width at which the frame draws it are found, or else made.
                var zoom = decal.Picture.IsExact ? toy.View.Camera.ZoomAt(decal.Node.Position3D) : Kitchen.Zoom;
                // PictureUse stays the same when the picture is found at that width and changes
                // when it has to be made, which is how an unready one is told.
                var used = renderer.PictureUse;
                renderer.Rasterise(decal.Picture, (int)MathF.Round(decal.Size.X * zoom * width / Screen.Width));
                if (renderer.PictureUse != used)
                    unready.Add($"{decal.Picture.Key} at frame {Time.Frame}");
            }
            renderer.Draw(surface.Canvas, width, height);
        };
        // Press and Release run the frames themselves, through RunFrame above, so the loop needs
        // no wait to reach the reload.
        while (!toy.IsDestroyed)
        {
            player.Press(default);
            player.Release();
        }
        Assert.Empty(unready);
    }

    [Fact]
    public void AQuickSecondTapCutsAgainEvenWhileTheIdleAdIsAnnounced()
    {
        using var player = Player.Playing(Id);
        player.Tap(Vector2.Zero);
        player.Wait(1);
        // The first tap has cut nothing, so the 2 at the end can come only from the pair of taps
        // below.
        Assert.Equal(0, Toy.countPiece);

        player.IsPatient = false;
        // Puts the inactivity clock a second and a half short of its limit, so that the
        // announcement comes soon.
        UserInactivityChecker.instance!.time = FirebaseManager.ingameTimer - 1.5f;
        player.WaitUntil(() => UserInactivityChecker.instance.AdShowing);
        for (var tap = 0; tap < 2; tap++)
        {
            player.Press(default);
            player.Release();
        }
        player.Wait(0.4f);
        Assert.Equal(2, Toy.countPiece);
    }
}
