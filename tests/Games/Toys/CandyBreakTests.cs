using Zorvane.Games.Toys.CandyBreak;
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Tests;

public sealed class CandyBreakTests
{
    private const string Id = "candy-break";

    private static CandyBreakGameController Toy => CandyBreakGameController.instance!;

    [Fact]
    public void ACandyTakesOnePressLessThanItsPiecesAndTheOrderRestartsAtTheFirstLockedOne()
    {
        using var player = Player.Playing(Id);
        Toy.Toy.Unlock(1);
        Toy.Toy.Unlock(3);
        var first = Toy._candyObj;
        player.Click("Item 1");
        player.Wait(1);
        Assert.Same(first, Toy._candyObj);

        player.Click("Item 4");
        foreach (var expected in new[] { 3, 0, 1, 0 })
        {
            player.Wait(1);
            Assert.Equal((Candy.All[expected], Candy.All[expected].Pieces), (Toy._candyObj.Kind, Toy._candyObj.Candy_des.Count));
            player.Record.Clear();
            CandyBreakWalkthrough.Press(player, Candy.All[expected].Pieces - 1);
            player.Wait(0.3f);
            Assert.Equal(Candy.All[expected].Pieces - 1, player.Record.Of(Receivers.Haptics).Count());
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void UnderRandomTapsAndChoicesOneCandyStaysAndFallenPiecesGo(int fps)
    {
        using var player = Player.Playing(Id, options: new PlayerOptions { Fps = fps });
        FirebaseManager.ingameTimer = 600;
        Enumerable.Range(0, Candy.All.Count).ToList().ForEach(Toy.Toy.Unlock);
        var random = new Random(fps);
        player.RunFrame = launch =>
        {
            launch.Step();
            Assert.Single(Scenes.FindAll<CandyObj>());
            Assert.All(Scenes.FindAll<Debris>(), piece => Assert.True(piece.Node.Position3D.Y > Counter.FloorY));
        };
        for (var move = 0; move < 400; move++)
        {
            if (random.Next(12) == 0)
                player.Click(ItemBar.ButtonName(random.Next(Candy.All.Count)));
            else
                player.Tap(Vector2.Zero);
            player.Wait(random.Range(0, 0.1f));
        }
        foreach (var item in new[] { 1, 4, 2, 5 })
            player.Click(ItemBar.ButtonName(item));
        player.Wait(4.1f);
        Assert.Equal((Candy.All[5], true), (Toy._candyObj.Kind, Toy.isPlaying));
        Assert.Equal(Candy.All[5].Pieces, Scenes.FindAll<CandyDestruction>().Count());
    }

    [Fact]
    public void AHeldFingerBreaksOnePieceWhichSoundsAndIsGoneAfterFourSeconds()
    {
        using var player = Player.Playing(Id);
        var (piece, attached) = (Toy._candyObj.Candy_des[^1], Toy._candyObj.Candy_des[0]);
        player.Press(default);
        player.Wait(1);
        player.Press(new(100, 0), finger: 1);
        attached.DestroyItself();
        player.Wait(2.8f);
        Assert.Equal((true, false, Candy.All[0].Pieces - 1), (piece.HasSounded, piece.IsDestroyed, Toy._candyObj.Candy_des.Count));
        player.Wait(0.4f);
        Assert.Equal((true, false), (piece.IsDestroyed, attached.IsDestroyed));
        player.Wait(1);
        Assert.True(attached.IsDestroyed);
    }
}
