using SkiaSharp;
using Zorvane.Games.Toys.Frame;
using Zorvane.Games.Toys.SoapCutting;

namespace Zorvane.Tests;

public sealed class SoapCuttingTests
{
    private const string Id = "soap-cutting";

    private static SoapCuttingController Toy => Scenes.Find<SoapCuttingController>()!;

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.01f, true)]
    public void EachStrokeTakesOneLayerAndTheNextSoapFollowsOnTheOtherBoard(float seconds, bool swapsBoards)
    {
        using var player = Player.Playing(Id);
        FirebaseManager.ingameTimer = 600;
        Enumerable.Range(0, SoapRecipe.All.Count).ToList().ForEach(Toy.Toy.Unlock);
        if (swapsBoards)
            player.Click("Item 1");
        for (var index = 0; index <= SoapRecipe.All.Count; index++)
        {
            SoapCuttingWalkthrough.WaitForSoap(player);
            var (soap, x) = (Toy._soap, Table.BoardX * (index % 2 == 0 == swapsBoards ? 1 : -1));
            Assert.Equal((index % SoapRecipe.All.Count, x, x),
                (Toy.currentIndex, soap.Node.LocalPosition.X, Toy._knifeDrag.obj.LocalPosition.X));
            Assert.True(soap._eachSoapPiece.Count >= 150);
            for (var layer = SoapRecipe.Layers - 1; layer >= 0; layer--)
            {
                SoapCuttingWalkthrough.Stroke(player, seconds);
                Assert.All(soap._eachSoapPiece, piece => Assert.Equal(piece.Layer >= layer, piece.isCollided));
            }
        }
        player.Wait(3);
        Assert.Single(Scenes.FindAll<Soap>());
        Assert.Empty(Scenes.FindAll<Debris>());
    }

    /// <summary>
    /// The guide's hand steps aside after a stroke, but no ad break comes up in that moment: only once both strokes are known.
    /// </summary>
    [Fact]
    public void TheIdleAdBreakWaitsForTheGuidesTwoStrokes()
    {
        using var player = Player.Playing(Id, options: Setups.QuickAds);
        player.IsPatient = false;
        var idle = UserInactivityChecker.instance!;
        int Interstitials() => player.Record.Calls.Count(call => call.Name == "opened");
        SoapCuttingWalkthrough.WaitForSoap(player);
        player.WaitUntil(() => idle.time >= FirebaseManager.ingameTimer - 3, 70);
        // Held down across the start of the notice, and let go where the hand is not yet back.
        SoapCuttingWalkthrough.Stroke(player);
        player.Wait(10);
        Assert.Equal((false, 0), (idle.AdShowing, Interstitials()));

        SoapCuttingWalkthrough.Stroke(player);
        player.Wait(0.1f);
        Assert.Equal((true, 0), (idle.AdShowing, Interstitials()));
        player.Wait(2);
        Assert.Equal(1, Interstitials());
    }

    /// <summary>
    /// What is left out of the bar, the faces where cubes touch and cubes within, is never missed, however far a layer has been cut.
    /// </summary>
    [Fact]
    public void TheBarLooksWholeWhileItIsCut()
    {
        using var player = Player.Playing(Id);
        SoapCuttingWalkthrough.WaitForSoap(player);
        var (knife, soap) = (Toy._knifeDrag, Toy._soap);
        void LooksWhole()
        {
            byte[] Look()
            {
                using var image = player.Launch.Renderer.Capture(540);
                using var pixels = SKBitmap.FromImage(image);
                return pixels.Bytes;
            }
            var drawn = Look();
            foreach (var piece in soap._eachSoapPiece.Where(piece => !piece.isCollided))
                (piece.Cube.Mesh, piece.Cube.Enabled) = (SoapArt.Cube, true);
            Assert.Equal(0, drawn.Zip(Look()).Count(pair => pair.First != pair.Second));
        }

        LooksWhole();
        player.Press(knife.CanvasAt(KnifeDrag.StartZ));
        player.Glide(0.5f, [knife.CanvasAt(1.1f)]);
        LooksWhole();
        player.Glide(0.5f, [knife.CanvasAt(KnifeDrag.NearestZ), knife.CanvasAt(KnifeDrag.FurthestZ)]);
        player.Wait(0.6f);
        player.Glide(0.5f, [knife.CanvasAt(1.3f)]);
        Assert.Contains(soap._eachSoapPiece, piece => piece is { Layer: 1, isCollided: true });
        LooksWhole();
        player.Release();
    }

    /// <summary>
    /// While the camera swings the tiles are painted around the wood of the boards, which covers the rest: all looks as before.
    /// </summary>
    [Fact]
    public void TheFloorLooksTheSameWhileTheCameraSwings()
    {
        using var player = Player.Playing(Id);
        SoapCuttingWalkthrough.WaitForSoap(player);
        var floor = Scenes.Find<SwingFloor>()!;
        byte[] Look()
        {
            using var image = player.Launch.Renderer.Capture(540);
            using var pixels = SKBitmap.FromImage(image);
            return pixels.Bytes;
        }

        Assert.False(floor.IsSwinging);
        player.Click(ItemBar.ButtonName(1));
        for (var shot = 0; shot < 4; shot++)
        {
            player.Wait(0.18f);
            Assert.True(floor.IsSwinging);
            var swinging = Look();
            floor.Enabled = false;
            var drawnByTheView = Look();
            floor.Enabled = true;
            Assert.Equal(0, swinging.Zip(drawnByTheView).Count(pair => pair.First != pair.Second));
        }
        player.Wait(0.5f);
        Assert.False(floor.IsSwinging);
    }

    /// <summary>
    /// The shadow is left out where the bar stands over it: all looks as with it whole, while the camera swings, at rest and as the
    /// bottom layer is cut, but for a few pixels in the seams between cubes, through which a little of what lies beneath shows.
    /// </summary>
    [Fact]
    public void WhatTheBarStandsOverIsLeftOutUnseen()
    {
        using var player = Player.Playing(Id);
        var knife = Toy._knifeDrag;
        void LooksAsWithNothingLeftOut()
        {
            var shadow = Assert.Single(Scenes.FindAll<Decal>(), decal => decal.Hidden is not null);
            var seen = Look(player);
            shadow.Hidden = null;
            Assert.InRange(seen.Zip(Look(player)).Count(pair => pair.First != pair.Second), 0, seen.Length / 5000);
        }

        SoapCuttingWalkthrough.WaitForSoap(player);
        player.Click(ItemBar.ButtonName(1));
        player.Wait(0.3f);
        Assert.True(Toy.isCamMove);
        LooksAsWithNothingLeftOut();
        SoapCuttingWalkthrough.WaitForSoap(player);
        LooksAsWithNothingLeftOut();
        SoapCuttingWalkthrough.Stroke(player);
        SoapCuttingWalkthrough.Stroke(player);
        player.Drag(0.6f, knife.CanvasAt(KnifeDrag.NearestZ), knife.CanvasAt(KnifeDrag.FurthestZ));
        player.Drag(0.6f, knife.CanvasAt(KnifeDrag.FurthestZ), knife.CanvasAt(1.2f));
        Assert.Contains(Toy._soap._eachSoapPiece, piece => piece is { Layer: 0, isCollided: true });
        LooksAsWithNothingLeftOut();
    }

    [Fact]
    public void WigglingAtTheEndCountsOnceAndTheKnifeStaysInItsRange()
    {
        using var player = Player.Playing(Id);
        var knife = Toy._knifeDrag;
        player.Drag(1, knife.CanvasAt(KnifeDrag.StartZ), knife.CanvasAt(0.1f), knife.CanvasAt(1.5f), new(0, -5000));
        Assert.Equal((1, KnifeDrag.NearestZ), (knife.index, knife.obj.Z));
        player.Drag(0.2f, knife.CanvasAt(0.1f), new(0, 50_000));
        Assert.Equal((1, KnifeDrag.FurthestZ), (knife.index, knife.obj.Z));
    }

    [Fact]
    public void StartSpawnLaysASoapWithoutChangingSides()
    {
        using var player = Player.Playing(Id);
        Toy.StartSpawn();
        Assert.Equal((2, 1), (Scenes.FindAll<Soap>().Count(), Toy.knifeIndex));
    }

    private static SKColor[] Look(Player player)
    {
        using var image = player.Launch.Renderer.Capture(540);
        using var pixels = SKBitmap.FromImage(image);
        return pixels.Pixels;
    }
}
