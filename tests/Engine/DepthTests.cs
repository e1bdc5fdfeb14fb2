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
        Assert.InRange(Enumerable.Range(380, 100)
            .Sum(y => Enumerable.Range(160, 110).Count(x => pixels.GetPixel(x, y).Red is > 70 and < 200)), 40, 200);
    }

    /// <summary>
    /// The far side of a ball is neither drawn nor sent: the painter gets the corners of the near side and its outline only.
    /// </summary>
    [Fact]
    public void AModelSendsOnlyTheCornersOfWhatItDraws()
    {
        var ball = Meshes.Sphere(1, 48);
        var triangles = new MeshProjection()
            .Project(new(ball, null, 0, Matrix4x4.Identity, Color.White, Finish.Satin, Above, Light.Studio, 0.01f));

        // Half the ball, its outline's own corners, and the feathers along it, two for each edge.
        Assert.InRange(triangles.Corners, ball.Vertices.Length / 2, ball.Vertices.Length * 3 / 4);
    }

    /// <summary>
    /// A model is drawn wherever a pixel of it or of its softened outline may be in sight, and looks there as the same mesh painted
    /// whole: across each edge of the screen, reaching behind the camera, and off the screen in its own form but not in the one that
    /// it has blended into. What lies wholly beyond the screen is left out.
    /// </summary>
    [Fact]
    public void AModelIsLeftOutOnlyWhereNoneOfItIsInSight()
    {
        var (ball, depth, half) = (Meshes.Sphere(0.25f, 24), Above.DepthOf(default), Screen.Size / 2);
        Vector3 Seen(float x, float y) => Above.Unproject(new(x, y), depth);

        // A tube beside the camera's line of sight, from behind the camera to far ahead of it.
        var along = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Above.Forward)),
            MathF.Acos(Above.Forward.Y));
        var tube = Meshes.Lathe([.. Enumerable.Range(0, 11).Select(i => new Vector2(0.2f, i - 5f))], 12)
            .Transformed(Matrix4x4.CreateFromQuaternion(along));
        (Mesh Mesh, Vector3 At)[] seen =
        [
            (ball, Seen(-half.X - 40, 0)),
            (ball, Seen(half.X + 48, 100)),
            (ball, Seen(0, half.Y + 45)),
            (ball, Seen(-100, -half.Y - 40)),
            (tube, Above.Position + 4 * Above.Forward + 0.5f * Above.Right),
        ];
        byte[] Look(Action<View3D> build)
        {
            using var player = PlayerChecks.Staging(scene => build(scene.View3D(Above)));
            using var image = player.Launch.Renderer.Capture(540);
            using var pixels = SKBitmap.FromImage(image);
            return pixels.Bytes;
        }

        var empty = Look(_ => { });
        var painted = Look(view => view.Node.Add(new Drawing(painter =>
        {
            foreach (var (mesh, at) in seen)
                painter.Mesh(Above, mesh, at);
        })));
        Assert.NotEqual(empty, painted);
        Assert.Equal(painted, Look(view =>
        {
            foreach (var (mesh, at) in seen)
                view.Space.Model(mesh, at);
        }));
        Assert.Equal(painted, Look(view =>
        {
            foreach (var (mesh, at) in seen)
            {
                var model = view.Space.Model(mesh.Moved(-30, 0, 0));
                (model.Morph, model.MorphWeight) = (mesh.Moved(at.X, at.Y, at.Z), 1);
            }
        }));
        Assert.Equal(empty, Look(view => view.Space.Model(ball, Seen(-half.X - 60, 0))));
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

        Assert.Equal(Look(block, block, block),
            Look(Touching(Vector3.UnitX), Touching(Vector3.UnitX, -Vector3.UnitX), Touching(-Vector3.UnitX)));
        Assert.NotEqual(Look(block), Look(Touching(Vector3.UnitY)));
    }

    /// <summary>
    /// Only edges seen against something else are softened: a change of colour once, by the triangle drawn later, and not where
    /// the next piece of a row goes on from a joined end. What is left out is never seen: the row looks as one long piece.
    /// </summary>
    [Fact]
    public void EdgesThatAreCoveredAreNotSoftened()
    {
        static Mesh Tube(float length, float reach, Color first, Color second, int rows = 2) => Mesh.Stack(
            [.. new[] { first, second }.Select((color, i) => Meshes.Patch(rows, 13, (along, around) =>
                new Vector3(Maths.Direction(90 + 180 * (i + around)), length * (along * reach - 0.5f)), (_, _) => color))]);
        var (red, blue) = (new Color(0.9f, 0.1f, 0.1f), new Color(0.1f, 0.2f, 0.9f));
        var camera = Camera3D.Orbit(new(0, 0, 0.5f), 12, 35, 150, 120);
        static int Corners(Mesh mesh, in Camera3D camera) =>
            new MeshProjection()
                .Project(new(mesh, null, 0, Matrix4x4.Identity, Color.White, Finish.Satin, camera, Light.Studio, 1)).Corners;
        byte[] Look(params (Mesh Mesh, float Z)[] row)
        {
            using var player = PlayerChecks.Staging(scene =>
            {
                var view = scene.View3D(camera);
                foreach (var (mesh, z) in row)
                    view.Space.Model(mesh, new(0, 0, z));
            });
            using var image = player.Launch.Renderer.Capture(540);
            using var pixels = SKBitmap.FromImage(image);
            return pixels.Bytes;
        }

        // The seam in sight, one edge long, is softened from one side only: one strip of two corners. The joined end is not softened.
        var piece = Tube(2, 1, red, blue);
        var joined = Tube(2, 1.02f, red, blue).Joining(point => point.Z > 1.001f);
        Assert.Equal(2, Corners(piece, camera) - Corners(Tube(2, 1, red, red), camera));
        Assert.InRange(Corners(piece, camera) - Corners(joined, camera), 2 * 8, 2 * 24);

        // Two pieces in a row look as one twice as long: no gap opens, and no edge is left hard.
        var (whole, row) = (Look((Tube(4, 1, red, blue, rows: 3), 0)), Look((joined, -1), (piece, 1)));
        var differing = whole.Chunk(4).Zip(row.Chunk(4))
            .Count(pair => Enumerable.Range(0, 3).Any(c => Math.Abs(pair.First[c] - pair.Second[c]) > 24));
        Assert.InRange(differing, 0, 20);
    }

    /// <summary>
    /// A twisted stick seen nearly along its length, as a candy on its slab: where it turns away, its thin triangles face the
    /// camera by turns when judged by their corners' order on the screen, and each that does is softened along its sides. Those
    /// beyond the outline that the normals give are left out with their strips, and the stick looks the same but for that fringe.
    /// </summary>
    [Fact]
    public void ATwistedSurfaceFacingByItsNormalsLosesItsRaggedFringe()
    {
        var (red, white) = (new Color(0.9f, 0.1f, 0.2f), new Color(1, 0.97f, 0.95f));
        var stick = Mesh.Stack([.. Enumerable.Range(0, 12).Select(i => Meshes.Patch(5, 6, (along, around) =>
            new Vector3(1.3f * Maths.Direction(90 + 30 * (i + around) + 60 * along), 2 * along - 1), (_, _) => i % 2 == 0 ? red : white))])
            .Joining(point => MathF.Abs(point.Z) > 0.999f);
        var camera = Camera3D.Orbit(new(0.1f, -0.7f, 1), 38, 40, 152, 100);
        var pose = Matrix4x4.CreateTranslation(0, 1, -3);
        int Corners(bool bySurface) => new MeshProjection().Project(new(stick, null, 0, pose, Color.White, Finish.Glossy, camera,
            Light.Studio, 1, bySurface)).Corners;
        byte[] Look(bool? bySurface)
        {
            using var player = PlayerChecks.Staging(scene =>
            {
                var space = scene.View3D(camera).Space;
                if (bySurface is { } faces)
                    space.Model(stick, pose.Translation).FacesBySurface = faces;
            });
            using var image = player.Launch.Renderer.Capture(540);
            using var pixels = SKBitmap.FromImage(image);
            return pixels.Bytes;
        }

        var (byScreen, bySurface) = (Corners(false), Corners(true));
        Assert.True(bySurface < 0.9f * byScreen, $"{bySurface} corners by the normals, {byScreen} by the screen");

        // The pictures differ only in the thin band where the surface turns away, which by the screen is ragged.
        static int Differing(byte[] one, byte[] other) => one.Chunk(4).Zip(other.Chunk(4))
            .Count(pair => Enumerable.Range(0, 3).Any(c => Math.Abs(pair.First[c] - pair.Second[c]) > 24));
        var before = Look(false);
        var (stickPixels, differing) = (Differing(before, Look(null)), Differing(before, Look(true)));
        Assert.InRange(stickPixels, 5_000, 40_000);
        Assert.InRange(differing, 0, stickPixels / 20);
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

    /// <summary>
    /// Meshes painted as a portrait for the camera's place cover the pixels that their models do, in the same colours and with the
    /// nearer over the farther, under a parent that is moved and scaled; they would not if the picture faced the wrong way, stood
    /// elsewhere, were lit by another lamp or laid them in another order. Painted for the view's camera there, it lies parallel to the
    /// screen on its pixels, and is the models' frame to a level of colour, at the window's width and at twice it; half a pixel off
    /// the grid, the edges would differ by a third of the range.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APortraitLooksAsItsModelsFromTheEye(bool forTheView)
    {
        var light = new Light(Vector3.Normalize(new(0.4f, 0.8f, -0.3f)), new(0.3f, 0.5f, 0.4f));
        (Mesh Mesh, Matrix4x4 Pose, Finish Finish)[] parts =
        [
            (Meshes.RoundedBox(new(1, 2, 3), 0.3f).Turned(Vector3.UnitY, 30).Colored(new Color(0.9f, 0.4f, 0.3f)),
                Matrix4x4.CreateTranslation(0.5f, 1, 0), Finish.Glossy),
            (Meshes.Sphere(0.8f).Colored(new Color(0.2f, 0.5f, 0.9f)),
                Matrix4x4.CreateTranslation(new Vector3(0.5f, 1, 0) + Vector3.Normalize(Above.Position) * 1.5f), Finish.Matte),
        ];
        var (place, scale) = (new Vector3(1, 0.5f, -1), 0.5f);
        using var player = PlayerChecks.Staging(scene =>
        {
            var view = scene.View3D(Above);
            view.Light = light;
            var parent = view.Space.Child3D("Parent", place);
            parent.Scale3D = new(scale);
            foreach (var (mesh, pose, finish) in parts)
                parent.Model(mesh, pose.Translation).Finish = finish;
            var eye = new Camera3D((Above.Position - place) / scale, (Above.Target - place) / scale, Above.Zoom * scale);
            _ = forTheView ? parent.Portrait(eye, light, [.. parts.Reverse()]) : parent.Portrait(eye.Position, light, [.. parts.Reverse()]);
        });
        var (models, portrait) = (Scenes.FindAll<Model>().Select(model => model.Node).ToArray(), Scenes.Find<Decal>()!.Node);
        SKColor[] Look(bool modelShown, bool portraitShown, int width)
        {
            foreach (var model in models)
                model.Active = modelShown;
            portrait.Active = portraitShown;
            using var image = player.Launch.Renderer.Capture(width);
            using var pixels = SKBitmap.FromImage(image);
            return pixels.Pixels;
        }
        static int Apart(SKColor one, SKColor other) =>
            Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));

        var (empty, modelled, painted) = (Look(false, false, 540), Look(true, false, 540), Look(false, true, 540));
        var covered = modelled.Where((pixel, i) => Apart(pixel, empty[i]) > 40).Count();
        Assert.InRange(covered, 3000, 60000);
        if (forTheView)
        {
            foreach (var width in (ReadOnlySpan<int>)[540, 1080])
                Assert.InRange(Look(true, false, width).Zip(Look(false, true, width)).Max(pair => Apart(pair.First, pair.Second)), 0, 2);
            return;
        }
        var (byModel, byPortrait) = (modelled.Select((pixel, i) => Apart(pixel, empty[i]) > 40).ToArray(),
            painted.Select((pixel, i) => Apart(pixel, empty[i]) > 40).ToArray());
        var unlike = Enumerable.Range(0, empty.Length).Count(i => byModel[i] != byPortrait[i]);
        var miscoloured = Enumerable.Range(0, empty.Length).Count(i => byModel[i] && byPortrait[i] && Apart(modelled[i], painted[i]) > 24);
        Assert.InRange(unlike, 0, 0.03f * covered);
        Assert.InRange(miscoloured, 0, 0.03f * covered);
    }

    /// <summary>
    /// A decal leaves out the box that what lies on it hides, and so looks as before; without that, the box alone is missing.
    /// </summary>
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
