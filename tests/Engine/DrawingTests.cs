using SkiaSharp;

namespace Zorvane.Tests;

public sealed class DrawingTests : Sandbox
{
    private static readonly Picture Disc = Picture.Painted(new(100), painter => painter.Circle(default, 50, Color.White));

    [Fact]
    public void APictureKeepsOnlyTheSizesThatOneOfTheLastTwoScenesDrew()
    {
        var renderer = Launch.Renderer;
        void Open(params int[] widths)
        {
            Launch.Stage.Load(new SceneDefinition("Scene", _ => { }));
            Step();
            foreach (var width in widths)
                renderer.Rasterise(Disc, width);
        }
        long Pixels() => renderer.PictureUse.Bytes;

        Open(64, 512);
        var both = Pixels();
        Open(64);
        Open(64);
        Assert.Equal(both, Pixels());
        Open(64);
        var small = renderer.Rasterise(Disc, 64);
        Assert.Equal((1, (long)small.Width * small.Height * 4), (renderer.PictureUse.Pictures, Pixels()));
        Open();
        Open();
        Open();
        Assert.Equal((0, 0L), renderer.PictureUse);
    }

    [Fact]
    public void OnlyAPictureWithoutTransparencyIsKeptOpaque()
    {
        var sheet = Picture.Painted(new(100), painter => painter.Box(Rect.Sized(new(140)), 0, Color.White));
        Assert.Equal(SKAlphaType.Opaque, Launch.Renderer.Rasterise(sheet, 64).AlphaType);
        Assert.NotEqual(SKAlphaType.Opaque, Launch.Renderer.Rasterise(Disc, 64).AlphaType);
    }

    [Fact]
    public void DashesDrawnInOneGoLookAsThoughEachWereALineOfItsOwn()
    {
        Vector2[] path = [new(-300, -200), new(0, 150), new(320, -60)];
        const float width = 14, dash = 40, gap = 30;
        byte[] Look(Action<Node> build)
        {
            Launch.Stage.Load(new SceneDefinition("Scene", scene => build(scene.Canvas)));
            Step();
            using var image = Launch.Renderer.Capture(270);
            return image.PeekPixels().GetPixelSpan<byte>().ToArray();
        }

        var dashed = Look(canvas => canvas.Line(width, Color.Hex(0xE8614F), path).Dashes = (dash, gap));
        var oneByOne = Look(canvas =>
        {
            for (var at = 0f; at <= Geometry.Length(path); at += dash + gap)
                canvas.Line(width, Color.Hex(0xE8614F), Geometry.Along(path, at), Geometry.Along(path, at + dash));
        });
        Assert.NotEqual(Look(_ => { }), dashed);
        Assert.Equal(oneByOne, dashed);
    }
}
