/*
 * Plays the candy-breaking toy through a simulated player and checks its rules and the look of its
 * pieces. Taps and item buttons drive the game, while the tests read the current candy from the
 * controller's shared instance. Two tests replace the player's frame routine, so that their checks
 * run after every step, waits included. The candy object is replaced as play goes on, so a test
 * that needs an earlier candy or piece must keep its own reference.
 */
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
        // Choosing the candy already in play must not spawn it again.
        Assert.Same(first, Toy._candyObj);

        player.Click("Item 4");
        // Candies 1 and 3 were unlocked but 2 and 4 were not. After 3 comes locked 4, so the order
        // restarts at 0; after 1 comes locked 2, so it restarts again and never reaches 3.
        foreach (var expected in new[] { 3, 0, 1, 0 })
        {
            player.Wait(1);
            Assert.Equal((Candy.All[expected], Candy.All[expected].Pieces), (Toy._candyObj.Kind, Toy._candyObj.Candy_des.Count));
            // Cleared for each candy, so the haptics counted below belong to these presses alone,
            // one for each piece broken.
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
        // Seeding with the frame rate makes each of the two runs repeatable.
        var random = new Random(fps);
        // The replacement has to step the launch itself; the checks then see the state every frame
        // leaves behind.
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
        // Four choices in a row, with no wait between them: the last one, 5, must win.
        foreach (var item in new[] { 1, 4, 2, 5 })
            player.Click(ItemBar.ButtonName(item));
        // Longer than the four seconds a broken piece lasts, so the pieces counted below can only
        // be those of the candy in play.
        player.Wait(4.1f);
        Assert.Equal((Candy.All[5], true), (Toy._candyObj.Kind, Toy.isPlaying));
        Assert.Equal(Candy.All[5].Pieces, Scenes.FindAll<CandyDestruction>().Count());
    }

    [Fact]
    public void OneShadowLiesUnderThePiecesOnTheSlabAndNoneUnderTheOneOverTheEnd()
    {
        using var player = Player.Playing(Id);
        var candy = Toy._candyObj;
        var (count, seen) = (candy.Kind.Pieces, new List<int>());
        while (count > 1)
        {
            var shadows = Scenes.FindAll<Decal>().Where(decal => decal.Node.Parent?.Parent == candy.Node).ToList();
            // The last piece hangs over the end of the slab and casts no shadow there, so it is
            // left out of the expected length and centre.
            var lying = candy.Candy_des.SkipLast(1).ToList();
            var shadow = Assert.Single(shadows);
            // One lying piece needs just the shadow's width; each further piece adds one piece
            // length.
            Assert.Equal(SlabShadow.Width + (lying.Count - 1) * Candy.PieceLength, shadow.Size.Y, 3);
            Assert.Equal(lying.Average(piece => piece.Node.LocalPosition3D.Z), shadow.Node.LocalPosition3D.Z, 3);
            seen.Add(lying.Count);
            CandyBreakWalkthrough.Press(player, 1);
            player.Wait(0.05f);
            // The last press may do away with the candy itself, so its list is read only while it
            // is alive; zero ends the loop.
            count = candy.IsAlive() ? candy.Candy_des.Count : 0;
        }
        // With five pieces, for example, the lying counts would be 4, 3, 2, 1.
        Assert.Equal(Enumerable.Range(1, candy.Kind.Pieces - 2).Reverse().Prepend(candy.Kind.Pieces - 1), seen);
    }

    [Fact]
    public void AHeldFingerBreaksOnePieceWhichSoundsAndIsGoneAfterFourSeconds()
    {
        using var player = Player.Playing(Id);
        var (piece, attached) = (Toy._candyObj.Candy_des[^1], Toy._candyObj.Candy_des[0]);
        player.Press(default);
        player.Wait(1);
        // A second finger while the first is held must not break another piece, as the count below
        // confirms.
        player.Press(new(100, 0), finger: 1);
        // This piece starts its own four seconds about one second after the first, so at the
        // middle check only the first is gone.
        attached.DestroyItself();
        player.Wait(2.8f);
        Assert.Equal((true, false, Candy.All[0].Pieces - 1), (piece.HasSounded, piece.IsDestroyed, Toy._candyObj.Candy_des.Count));
        player.Wait(0.4f);
        Assert.Equal((true, false), (piece.IsDestroyed, attached.IsDestroyed));
        player.Wait(1);
        Assert.True(attached.IsDestroyed);
    }

    /// <summary>
    /// Quick taps, with candies of other shapes chosen between them: every piece that has come down lies on its face on its own
    /// spot, on the tray or on top of the pieces it covers, in full sight; and the scraper's blade is at the slab when it breaks one.
    /// </summary>
    [Fact]
    public void FallenPiecesLieWhereTheyAreDrawnOnTheTrayAndTheBladeCutsAtTheSlab()
    {
        using var player = Player.Playing(Id);
        Enumerable.Range(0, Candy.All.Count).ToList().ForEach(Toy.Toy.Unlock);
        var (scraper, view) = (Scenes.FindAll<Scrapper>().Single(), Scenes.FindAll<View3D>().Single());
        var (settled, strikes, pieces) = (0, 0, Toy._candyObj.Candy_des.Count);
        // Counts the consecutive frames in which a piece hangs above its support; touching down
        // sets it back to 0.
        var floating = new Dictionary<CandyDestruction, int>();
        player.RunFrame = launch =>
        {
            launch.Step();
            // A count that fell without reaching zero marks a strike in this frame, when the blade
            // must be at slab height.
            if (Toy._candyObj.Candy_des.Count < pieces && Toy._candyObj.Candy_des.Count > 0)
            {
                strikes++;
                Assert.InRange(scraper.Node.LocalPosition.Y, -0.01f, 0.05f);
            }
            pieces = Toy._candyObj.Candy_des.Count;
            var lying = Scenes.FindAll<CandyDestruction>().Where(piece => piece.IsSettled).ToList();
            settled = Math.Max(settled, lying.Count);
            foreach (var piece in lying)
            {
                var (at, reach, half) = (piece.Node.LocalPosition3D, piece.Kind.Reach, Candy.PieceLength / 2 * piece.Node.ScaleZ);
                // Its support may have gone in this frame: it then falls in the next.
                var above = at.Y - scraper.Heap.GroundUnder(piece) - Candy.PieceLength / 2;
                Assert.True(above > -0.01f, $"{piece.Kind.Name} at {at} sinks {-above}");
                floating[piece] = above > 0.01f ? floating.GetValueOrDefault(piece) + 1 : 0;
                Assert.True(floating[piece] <= 2, $"{piece.Kind.Name} at {at} floats {above}");
                // The piece's long axis must be vertical; the absolute value accepts either end
                // up.
                Assert.Equal(1, MathF.Abs(Vector3.Transform(Vector3.UnitZ, piece.Node.Orientation).Y), 0.01f);
                Assert.True(Heap.Room(reach).Grown(0.2f).Contains(new(at.X, at.Z)), $"{piece.Kind.Name} at {at}");
                foreach (var side in new[] { -Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ })
                {
                    var seen = view.ToCanvas(at + side * reach + Vector3.UnitY * half);
                    Assert.True(MathF.Abs(seen.X) < Screen.Width / 2 && MathF.Abs(seen.Y) < Screen.Height / 2,
                        $"{piece.Kind.Name} at {at} is seen at {seen}");
                }
                // Only pieces whose circles overlap from above can collide; their centres must
                // then be at least both half heights apart, less a small tolerance.
                foreach (var other in lying.Where(other => other != piece
                    && Vector2.Distance(new(at.X, at.Z), new(other.Node.LocalPosition3D.X, other.Node.LocalPosition3D.Z))
                    < reach + other.Kind.Reach))
                    Assert.True(MathF.Abs(at.Y - other.Node.LocalPosition3D.Y) >= half + Candy.PieceLength / 2 * other.Node.ScaleZ - 0.01f,
                        $"{piece.Kind.Name} at {at} is in {other.Kind.Name} at {other.Node.LocalPosition3D}");
            }
        };
        foreach (var candy in new[] { 0, 2, 5, 1, 3, 4 })
        {
            player.Click(ItemBar.ButtonName(candy));
            player.Wait(0.5f);
            for (var tap = 0; tap < 8; tap++)
            {
                player.Tap(new Vector2(0, -200));
                player.Wait(0.16f);
            }
        }
        player.Wait(1);
        // The checks in the frame routine would pass with nothing to look at, so this demands
        // enough settled pieces and at least 40 strikes from the 48 taps.
        Assert.True(settled >= 12 && strikes >= 40, $"{settled} pieces lay at once, {strikes} strikes");
    }

    /// <summary>
    /// Only a rim under a face in sight goes unsoftened: that of the stick's end, and the top one of a piece that has come down,
    /// whichever end it lies on; the rim on the tray keeps its softening, and so does the stick's end while the candy fades out.
    /// </summary>
    [Fact]
    public void ARimIsLeftHardOnlyUnderAFaceInSight()
    {
        using var player = Player.Playing(Id);
        // Collects which end came to lie upwards, so that the test proves it met both cases.
        var ends = new HashSet<bool>();
        for (var tap = 0; tap < 6; tap++)
        {
            var piece = Toy._candyObj.Candy_des[^1];
            Assert.Same(piece.Kind.WallUnderNearFace, piece.Node.Require<Model>().Mesh);
            player.Tap(new Vector2(0, -200));
            player.Wait(1.2f);
            Assert.True(piece.IsSettled);
            // The near face looks along the piece's own Z axis; if that axis points up after the
            // fall, the near face is the one in sight.
            var isNearEndUp = Vector3.Transform(Vector3.UnitZ, piece.Node.Orientation).Y > 0;
            ends.Add(isNearEndUp);
            Assert.Same(isNearEndUp ? piece.Kind.WallUnderNearFace : piece.Kind.WallUnderFarFace, piece.Node.Require<Model>().Mesh);
        }
        Assert.Equal(2, ends.Count);

        // Kept before the new candy spawns, because the controller then points to the new one
        // while the old fades.
        var end = Toy._candyObj.Candy_des[^1];
        Toy.SpawnCandy();
        player.Wait(0.1f);
        Assert.Same(end.Kind.Wall, end.Node.Require<Model>().Mesh);
    }
}
