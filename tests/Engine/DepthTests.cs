using SkiaSharp;

namespace Zorvane.Tests;

public sealed class DepthTests
{
    private static readonly Camera3D Above = Camera3D.Orbit(default, 12, 55, 20, 200);

    private static View3D View => Scenes.Find<View3D>()!;

    /// <summary>The volume comes out right only if the surface is closed and every triangle faces outwards.</summary>
    [Fact]
    public void BuildersMakeClosedSolidsThatFaceOutwards()
    {
        Vector2[] ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
        (Mesh Mesh, float Volume)[] solids =
        [
            (Meshes.Sphere(1, 48), 4 * MathF.PI / 3),
            (Meshes.RoundedBox(new(1, 2, 3), 0.05f), 6),
            (Meshes.RoundedBox(new(2), 1, steps: 12), 4 * MathF.PI / 3),
            (Meshes.Lathe([new(0, 0), new(1, 0), new(1, 0), new(1, 2), new(1, 2), new(0, 2)], 48), 2 * MathF.PI),
            (Meshes.Extrusion(ell, 2), 6),
            (Meshes.Extrusion([.. ell.Reverse()], 2).Scaled(-1, 1, 1), 6),
        ];
        Assert.All(solids, solid =>
        {
            var at = solid.Mesh.Moved(1, 2, 3).Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
            var volume = solid.Mesh.Triangles.ToArray().Sum(face => Vector3.Dot(at[face.A], Vector3.Cross(at[face.B], at[face.C]))) / 6;
            Assert.Equal(solid.Volume, volume, solid.Volume * 0.02f);
        });
    }

    [Fact]
    public void TheNearerModelIsSeenAndPicked()
    {
        using var player = PlayerChecks.Staging(scene =>
        {
            var (space, ball) = (scene.View3D(Above, at: new(100, 50)).Space, Meshes.Sphere(1));
            space.Model(ball, Above.Position / 4, new(1, 0, 0), name: "Near").Collider = ball;
            var far = space.Model(ball, color: new(0, 0, 1), name: "Far");
            (far.Collider, far.Node.Scale3D) = (ball, new(2));
        });
        var hit = View.Pick(new(100, 50))!.Value;
        Assert.Equal(("Near", 8), (hit.Node.Name, MathF.Round(hit.Distance)));
        Assert.Equal("Far", View.Pick(new(450, 50))?.Node.Name);
        Assert.Null(View.Pick(new(530, 50)));

        using var pixels = SKBitmap.FromImage(player.Launch.Renderer.Capture(1080));
        Assert.True(pixels.GetPixel(640, 910) is { Red: > 150, Blue: < 100 });
        Assert.True(pixels.GetPixel(990, 910) is { Red: < 100, Blue: > 120 });
    }

    [Fact]
    public void AMovingModelHasASmoothEdgeAndAllocatesNothing()
    {
        using var player = PlayerChecks.Staging(scene => scene.View3D(Above).Space.Model(Meshes.Sphere(1)).Finish = new(0, 1, Glow: 1));
        using var surface = SKSurface.Create(new SKImageInfo(540, 1030));
        var (canvas, ball) = (surface.Canvas, Scenes.Find<Model>()!.Node);
        long Cost(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                ball.LocalRotation += 7;
                player.Launch.Renderer.Draw(canvas, 540, 1030);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Work that the launch does once, on another thread if it can, may fall in any one stretch on a busy machine.
        long Steady() => Enumerable.Range(0, 3).Min(_ => Cost(10));

        // The loader has every game's card painted, at two sizes, one picture a frame.
        Cost(2 * Catalogue.Games.Count + 20);
        var withBall = Steady();
        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        ball.Active = false;
        Assert.Equal(Steady(), withBall, 64.0);
        Assert.InRange(Enumerable.Range(380, 100).Sum(y => Enumerable.Range(160, 110).Count(x => pixels.GetPixel(x, y).Red is > 70 and < 200)), 40, 200);
    }

    /// <summary>Blocks in a row look the same without the faces where they touch; a face left out in the open is missed.</summary>
    [Fact]
    public void FacesWhereBlocksTouchCanBeLeftOut()
    {
        var block = Meshes.RoundedBox(new(1), 0.1f, steps: 1);
        Mesh Touching(params Vector3[] sides) => block.Covering(facing => sides.Any(side => Vector3.Dot(facing, side) > 0.999f));
        static byte[] Look(params Mesh[] row)
        {
            using var player = PlayerChecks.Staging(scene =>
            {
                var space = scene.View3D(Above).Space;
                for (var i = 0; i < row.Length; i++)
                    space.Model(row[i], new(i - 1, 0, 0), new(1 - 0.3f * i, 0.4f + 0.3f * i, 0.6f));
            });
            using var image = player.Launch.Renderer.Capture(540);
            using var pixels = SKBitmap.FromImage(image);
            return pixels.Bytes;
        }

        Assert.Equal(Look(block, block, block), Look(Touching(Vector3.UnitX), Touching(Vector3.UnitX, -Vector3.UnitX), Touching(-Vector3.UnitX)));
        Assert.NotEqual(Look(block), Look(Touching(Vector3.UnitY)));
    }

    /// <summary>
    /// A floor kept as a picture while the camera rests looks as one drawn anew, and shows what changes on it or around it, whether
    /// the picture is painted at once or in strips over several frames, and when a change comes before its last strip.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AStillBackdropLooksAsOneDrawnEveryFrame(int strips)
    {
        var tile = Picture.Painted(new(2), painter => painter.Box(Rect.Sized(new(1.6f)), 0.3f, Color.White));
        using var player = PlayerChecks.Staging(scene =>
        {
            var space = scene.View3D(Above).Space;
            foreach (var x in (ReadOnlySpan<float>)[-2, 0, 2])
                space.Decal(tile, new(x, 0, 0), name: "Tile").Color = new(0.4f, 0.6f, 0.9f);
            space.Model(Meshes.Sphere(1), new(0, 1, 0), order: 1);
        });
        using var surface = SKSurface.Create(new SKImageInfo(540, 1030));
        var (view, tiles) = (View, Scenes.FindAll<Decal>().ToArray());
        view.StillStrips = strips;
        byte[] Frame(bool kept)
        {
            view.StillBelow = kept ? 1 : int.MinValue;
            player.Launch.Renderer.Draw(surface.Canvas, 540, 1030);
            using var pixels = SKBitmap.FromImage(surface.Snapshot());
            return pixels.Bytes;
        }
        void LooksAsDrawnAnew()
        {
            // Drawn, then painted strip by strip, then copied.
            var frames = Enumerable.Range(0, strips + 2).Select(_ => Frame(kept: true)).ToArray();
            var fresh = Frame(kept: false);
            Assert.All(frames, frame => Assert.Equal(0, frame.Zip(fresh).Count(pair => pair.First != pair.Second)));
        }

        LooksAsDrawnAnew();
        Frame(kept: true);
        Frame(kept: true);
        tiles[0].Color = new(0.9f, 0.8f, 0.3f);
        LooksAsDrawnAnew();
        Scenes.Find<Model>()!.Node.LocalPosition3D = new(1, 1, 0);
        LooksAsDrawnAnew();
        tiles[1].Color = new(1, 0.3f, 0.3f);
        LooksAsDrawnAnew();
        tiles[2].Node.Active = false;
        LooksAsDrawnAnew();
        view.Camera = Camera3D.Orbit(default, 12, 60, 0, 200);
        LooksAsDrawnAnew();

        // Kept and copied only where the tiles are seen; then over another part of the screen.
        view.StillArea = Rect.Enclosing([view.Camera.Project(new(-3.1f, 0, -1.1f)), view.Camera.Project(new(3.1f, 0, 1.1f))]).Grown(4);
        LooksAsDrawnAnew();
        tiles[2].Node.Active = true;
        view.StillArea = Rect.Enclosing([view.Camera.Project(new(-3.1f, 0, -1.1f)), view.Camera.Project(new(3.1f, 0, 1.1f))]).Grown(40);
        LooksAsDrawnAnew();
    }

    /// <summary>A decal leaves out the box that what lies on it hides, and so looks as before; without that, the box alone is missing.</summary>
    [Fact]
    public void ADecalLeavesOutOnlyItsHiddenBox()
    {
        var tile = Picture.Painted(new(2), painter => painter.Box(Rect.Sized(new(2)), 0, Color.White));
        using var player = PlayerChecks.Staging(scene =>
        {
            var space = scene.View3D(Above).Space;
            space.Decal(tile, width: 8).Color = new(0.4f, 0.6f, 0.9f);
            space.Model(Meshes.RoundedBox(new(3, 1, 3), 0.1f), new(0, 0.5f, 0), new(0.9f, 0.5f, 0.2f), order: 1);
        });
        var (decal, block) = (Scenes.Find<Decal>()!, Scenes.Find<Model>()!.Node);
        SKColor[] Look()
        {
            using var image = player.Launch.Renderer.Capture(540);
            using var pixels = SKBitmap.FromImage(image);
            return pixels.Pixels;
        }
        int Differing(SKColor[] one, SKColor[] other) => one.Zip(other).Count(pair => pair.First != pair.Second);

        var hidden = Rect.Around(View.Camera.Project(new(0, 1, 0)), new(120, 80));
        var whole = Look();
        decal.Hidden = hidden;
        Assert.Equal(0, Differing(whole, Look()));

        block.Active = false;
        var holed = Look();
        decal.Hidden = null;
        var pixels = hidden.Width * hidden.Height * MathF.Pow(540 / Screen.Width, 2);
        Assert.InRange(Differing(holed, Look()), 0.9f * pixels, 1.1f * pixels);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void DebrisBouncesOffAWallAndComesToRestOnASide(int fps)
    {
        var bounces = 0;
        using var player = PlayerChecks.Staging(scene => scene.World.Child3D("Piece", new(0, 2, 0)).Add(new Debris
        {
            Velocity = new(3, 1, 0),
            Spin = new(400, 150, -300),
            Radius = 0.2f,
            Ground = point => point.X > 1 ? 9 : 0.5f,
            Landed = _ => bounces++,
        }), options: new PlayerOptions { Fps = fps });
        player.Wait(4);

        var piece = Scenes.Find("Piece")!;
        Assert.Equal(0.7f, piece.LocalPosition.Y, 3);
        Assert.InRange(piece.LocalPosition.X, -1, 1);
        Assert.InRange(bounces, 1, 5);
        var up = Vector3.Abs(Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(piece.Orientation)));
        Assert.Equal(1, Math.Max(up.X, Math.Max(up.Y, up.Z)), 0.001);
    }
}
